using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Content.Sounds;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;
using Olympiad.Game.UI.Effects;

namespace Olympiad.Game.Shell.Windows;

/// <summary>The frame of every result window: a hidden root with veil, scalable content and card, and its show animation.</summary>
public static class ResultWindowParts
{
    public const float CardWidth = 920;
    public const float CardHeight = 900;

    /// <summary>The card sits a little low, so the badge above its ribbon stays clear of the screen's top.</summary>
    public const float CardCentreY = -40;

    /// <summary>The window's root (hidden), its content (the part the show animation scales) and the card's top edge.</summary>
    public static WindowFrame Frame(GameObject parent, string name, RectTransform? gameArea, float cardHeight = CardHeight)
    {
        var root = parent.Child(name).Stretch().Hidden();
        WidgetParts.Backdrop(root);
        var content = root.Child("Content").Stretch();
        if (gameArea is not null)
        {
            content.Add<EndWindowContentPlacer>(placer => placer.m_gameAreaRT = gameArea);
        }
        WidgetParts.Card(content, CardWidth, cardHeight, CardCentreY);
        NewBest(content, CardCentreY + cardHeight / 2);
        return new WindowFrame(root, content, CardCentreY + cardHeight / 2, CardCentreY - cardHeight / 2);
    }

    /// <summary>A gold sticker over the card's top right corner, clear of every line the window shows.</summary>
    private static void NewBest(GameObject content, float cardTop)
    {
        var holder = content.Child("NewBest").Centered(300, 90, CardWidth / 2 - 110, cardTop + 60).Rotated(-12);
        var badge = holder.Child("Badge").Stretch().SlicedImage(SharedArt.Pill, Palette.Gold).Hidden();
        badge.Child("Text").Stretch().LocalLabel("RECORDS_NEW_BEST", "New best!", 50, Palette.Ink, style: FontStyle.Bold).ShrinkToFit(30);
        holder.Add<NewBestBadge>(b => b.m_badge = badge);
    }

    public static void Animate(GameObject root)
    {
        root.Add<Animator>(animator =>
        {
            animator.controller = WidgetAnimations.ResultShow();
            animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        });
        root.Add<MotionSpeed>();
    }

    /// <summary>The title ribbon across the card's top edge.</summary>
    public static RibbonParts Ribbon(WindowFrame frame, Color colour) => WidgetParts.Ribbon(frame.Content, "Ribbon", colour, frame.Top - 40);

    /// <summary>The score line on a pill; long decimal scores shrink to fit it.</summary>
    public static Text ScoreLine(GameObject content, float y)
    {
        content.Child("ScorePill").Centered(760, 170, 0, y).SlicedImage(SharedArt.Pill, Palette.PaperShade);
        return content.Child("Score").Centered(700, 150, 0, y).Label("", 110, Palette.Ink, style: FontStyle.Bold).ShrinkToFit(56);
    }

    /// <summary>What the sides measured, in smaller type under the score line.</summary>
    public static Text MeasuredLine(GameObject content, float y) =>
        content.Child("Measured").Centered(760, 80, 0, y).Label("", 54, Palette.Ink, style: FontStyle.Bold).ShrinkToFit(32);

    /// <summary>Play again (wide, green) and home (round) along the card's foot.</summary>
    public static (Button Replay, Button Home) ReplayAndHome(WindowFrame frame, StandardGameManager manager)
    {
        var replay = WidgetParts.WideButton(frame.Content, "PlayAgain", Palette.Go, SharedIcons.Replay, "BUTTON_PLAY_AGAIN", "PLAY AGAIN",
            540, -100, frame.ButtonsY, manager.ReloadScene, KeyCode.Space, KeyCode.Return);
        return (replay, HomeButton(frame, manager));
    }

    /// <summary>The round home button at the right of the card's foot; the back key does the same.</summary>
    public static Button HomeButton(WindowFrame frame, StandardGameManager manager)
    {
        var home = WidgetParts.RoundButton(frame.Content, "Home", Palette.Player2, SharedIcons.Home, 170, new Vector2(0.5f, 0.5f),
            280, frame.ButtonsY, manager.GoToMenu);
        home.gameObject.KeyHint(KeyCode.Escape);
        return home;
    }

    public static AudioClip Claps => SharedSounds.Applause;
}

/// <summary>A result window's root and content, and the heights of its card's top and bottom edges.</summary>
public sealed record WindowFrame(GameObject Root, GameObject Content, float Top, float Bottom)
{
    /// <summary>The row of buttons, clear of the bottom edge with room for the key hints under them.</summary>
    public float ButtonsY => Bottom + 200;
}
