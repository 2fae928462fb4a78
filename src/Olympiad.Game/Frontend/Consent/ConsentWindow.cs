using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Frontend.MainMenu;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Frontend.Consent;

/// <summary>
/// The data-use notice over the menu: a dark curtain, and on it a card like the menu's popups with a ribbon title,
/// the shield, the notice whose blue words open the privacy policy (tapped, or selected and pressed with the keys), and
/// the accept button. No way to close it but accepting. Its own canvas sits over the menu and under the keys' focus frame.
/// </summary>
public static class ConsentWindow
{
    public const int SortingOrder = 30;
    public const float Width = 940;
    public const float Height = 1320;
    public const float RibbonWidth = 600;

    /// <summary>Built before the menu's canvas, so the decision is made before the menu sets itself up.</summary>
    public static GDPR Build()
    {
        var canvas = Scene.Canvas("Consent", SortingOrder);
        var consent = canvas.Add<GDPR>();
        consent.blackCurtain = canvas.Child("BlackCurtain").Stretch()
            .Image(null, Palette.Backdrop.WithAlpha(0.85f), raycastTarget: true).Hidden();
        var window = canvas.Child("GDPRWindow").Stretch().Group().Hidden();
        var card = MenuParts.Card(window.Child("Content").Stretch(), "Card", Palette.Paper).Centered(Width, Height);
        Ribbon(card);
        card.Child("Shield").Pinned(new Vector2(0.5f, 1), 170, 187, 0, -110).Image(ConsentArt.Shield);
        var notice = card.Child("Notice").Stretch(64, 290, 64, 320).Label("", 46, Palette.Ink);
        notice.Get<Text>().raycastTarget = true;
        notice.Get<Text>().lineSpacing = 1.08f;
        consent.GDPRText = notice.ShrinkToFit(26, wrap: true);
        notice.Add<TextLink>(link =>
        {
            link.onLinkClicked = consent.OpenPrivacyPolicy;
            link.m_keyTarget = LinkKeyTarget(notice, consent.OpenPrivacyPolicy);
        });
        consent.acceptButtonText = AcceptButton(card, consent.AcceptGDPR);
        consent.acceptButton = consent.acceptButtonText.GetComponentInParent<Button>();
        window.Add<Animator>(animator =>
        {
            animator.controller = Show();
            animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        });
        consent.GDPRWindow = window;
        return consent;
    }

    private static void Ribbon(GameObject card)
    {
        var ribbon = WidgetParts.Ribbon(card, "Ribbon", Palette.Player2, 0, RibbonWidth);
        ribbon.Title.text = "Your privacy";
        ribbon.Title.gameObject.Localised("GDPR_TITLE");
        ribbon.Title.transform.parent!.gameObject.Pinned(new Vector2(0.5f, 1), RibbonWidth, 150, 0, 75);
    }

    /// <summary>An unseen button over the link words, so the keys can select and press them like the accept button.</summary>
    private static RectTransform LinkKeyTarget(GameObject notice, Action open)
    {
        var target = notice.Child("LinkWords").Centered(0, 0).Image(null, Color.clear, raycastTarget: true)
            .With<Button>(button => button.onClick.AddListener(open));
        return (RectTransform)target.transform;
    }

    /// <summary>The button's caption comes from the notice of the player's language, not from the text table.</summary>
    private static Text AcceptButton(GameObject card, Action accept)
    {
        const float ButtonWidth = 600;
        var button = card.Child("Accept").Pinned(new Vector2(0.5f, 0), ButtonWidth, MenuParts.ButtonHeight, 0, 90).With<Image>(image =>
        {
            image.sprite = SharedArt.WideButton;
            image.type = Image.Type.Sliced;
            image.color = Palette.Go;
        });
        button.Child("Icon").Pinned(new Vector2(0, 0.5f), 92, 92, 44, 6).Image(MenuWidgetArt.Check);
        var caption = button.Child("Caption").Stretch(150, 20, 36, 0).Label("Accept", 58, Color.white, style: FontStyle.Bold)
            .With<Shadow>(shadow => shadow.effectDistance = new Vector2(0, -3));
        button.Add<Button>(b =>
        {
            b.colors = MenuParts.Tints;
            b.onClick.AddListener(accept);
        });
        return caption.ShrinkToFit(30);
    }

    /// <summary>The card pops in over the darkened menu.</summary>
    private static AnimatorController Show()
    {
        const float Seconds = 0.35f;
        var show = new AnimationClip("Show", Seconds)
            .GroupAlpha(AnimationCurve.Linear(0, 0, Seconds * 0.6f, 1))
            .Scale(AnimationCurve.EaseOutBack(0, 0.75f, Seconds, 1, 0.15f), "Content");
        return new AnimatorController().State("Show", show);
    }
}
