using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Frontend.MainMenu;
using Olympiad.Game.Services.Review;
using Olympiad.Game.Shell;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Frontend.Rating;

/// <summary>
/// The rating window, on a canvas of the GameManager's that travels with it between scenes: a card like the menu's
/// popups with a ribbon question, five gold stars, a line of thanks, the rate button and "not now", which closes it
/// (the card is too narrow for a corner button beside the ribbon's tails). The card takes its share of the screen's
/// width and its picture's shape (<see cref="PopupWindowSize"/>), so everything on it is placed from its edges.
/// </summary>
public static class RatingPopup
{
    public const string Name = "RateWindow";

    /// <summary>Over the menu and its popups, under the menu's focus frame and the curtain.</summary>
    public const int SortingOrder = 40;
    public const float RibbonWidth = 620;
    public const float StarSize = 128;
    public const float StarStep = 138;

    /// <summary>Builds the window, hidden, with the review runner, once per run.</summary>
    public static GameObject AttachTo(GameManager manager)
    {
        var canvas = Scene.Canvas("RateWindowCanvas", SortingOrder);
        GameObject.DontDestroyOnLoad(canvas);
        manager.canvases_.Add(canvas.Get<Canvas>());
        var window = canvas.Child(Name).Stretch().Group().Hidden();
        WidgetParts.Backdrop(window);
        var card = window.Child("Content").Stretch().Child("Card").Centered(800, 800).SlicedImage(RatingArt.Card, Palette.Paper);
        var size = window.Add<PopupWindowSize>(sizer =>
        {
            sizer.popupRT = card.transform;
            sizer.totalRT = window.transform;
            sizer.popupImage = card.Get<Image>();
        });

        Ribbon(card);
        Stars(card);
        MenuParts.Caption(card, "Message", "RATE_TEXT", "If you have fun playing, please take a moment to rate us. Thank you!", 44)
            .Span(new Vector2(0, 0.38f), new Vector2(1, 0.68f), 50).ShrinkToFit(28, wrap: true);
        // Built first of the window's controls, so the keys start on it.
        var rate = MenuParts.WideButton(card, "Rate", Palette.Go, RatingArt.StarIcon, "RATE_BUTTON", "RATE", 560, () =>
        {
            manager.PressRate();
            size.PressPopupCloseButton();
        });
        rate.gameObject.Pinned(new Vector2(0.5f, 0), 560, MenuParts.ButtonHeight, 0, 170);
        Later(card, size.PressPopupCloseButton);

        size.animator = window.Add<Animator>(animator =>
        {
            animator.controller = RatingAnimations.Window();
            animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        });
        manager.RateWindow = window;
        manager.gameObject.With<AndroidRate>();
        return window;
    }

    private static void Ribbon(GameObject card)
    {
        var ribbon = WidgetParts.Ribbon(card, "Ribbon", Palette.GoldDeep, 0, RibbonWidth);
        ribbon.Title.text = "Enjoying the game?";
        ribbon.Title.gameObject.Localised("RATE_TITLE");
        ribbon.Title.transform.parent!.gameObject.Pinned(new Vector2(0.5f, 1), RibbonWidth, 150, 0, 75);
    }

    /// <summary>Five stars in an arc, the middle one highest and largest.</summary>
    private static void Stars(GameObject card)
    {
        var row = card.Child("Stars").Pinned(new Vector2(0.5f, 1), 5 * StarStep, 200, 0, -120);
        for (int i = 0; i < 5; i++)
        {
            int fromMiddle = Math.Abs(i - 2);
            float size = StarSize * (1.2f - 0.1f * fromMiddle);
            row.Child("Star" + (i + 1)).Centered(size, size, (i - 2) * StarStep, 24 - 18 * fromMiddle).Image(Awards.Star);
        }
    }

    private static void Later(GameObject card, Action close)
    {
        var later = card.Child("Later").Pinned(new Vector2(0.5f, 0), 360, 96, 0, 50).With<Image>(image =>
        {
            image.sprite = SharedArt.Pill;
            image.type = Image.Type.Sliced;
            image.color = Palette.PaperShade;
        });
        later.Child("Caption").Stretch(24, 0, 24, 0).LocalLabel("RATE_LATER", "NOT NOW", 40, Palette.Ink).ShrinkToFit(24);
        later.Add<Button>(button =>
        {
            button.colors = MenuParts.Tints;
            button.onClick.AddListener(close);
        });
    }
}
