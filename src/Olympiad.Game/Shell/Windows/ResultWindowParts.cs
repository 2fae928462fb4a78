using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Content.Sounds;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Shell.Windows;

/// <summary>The frame of every result window: a hidden root with veil, scalable content and card, and its show animation.</summary>
public static class ResultWindowParts
{
    public const float CardWidth = 920;
    public const float CardHeight = 1180;

    /// <summary>The window's root (hidden) and its content, the part the show animation scales.</summary>
    public static (GameObject Root, GameObject Content) Frame(GameObject parent, string name, RectTransform? gameArea)
    {
        var root = parent.Child(name).Stretch().Hidden();
        WidgetParts.Backdrop(root);
        var content = root.Child("Content").Stretch();
        if (gameArea is not null)
        {
            content.Add<EndWindowContentPlacer>(placer => placer.m_gameAreaRT = gameArea);
        }
        WidgetParts.Card(content, CardWidth, CardHeight, -30);
        return (root, content);
    }

    public static void Animate(GameObject root) => root.Add<Animator>(animator =>
    {
        animator.controller = WidgetAnimations.ResultShow();
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;
    });

    /// <summary>The score line on a pill in the middle of the card.</summary>
    public static Text ScoreLine(GameObject content, float y)
    {
        content.Child("ScorePill").Centered(640, 170, 0, y).With<Image>(image =>
        {
            image.sprite = SharedArt.Pill;
            image.type = Image.Type.Sliced;
            image.color = Palette.PaperShade;
            image.raycastTarget = false;
        });
        return content.Child("Score").Centered(640, 170, 0, y).Label("", 110, Palette.Ink, style: FontStyle.Bold)
            .With<Text>(text => text.horizontalOverflow = HorizontalWrapMode.Overflow).Get<Text>();
    }

    /// <summary>Play again (wide, green) and home (round) at the foot of the card.</summary>
    public static (Button Replay, Button Home) ReplayAndHome(GameObject content, StandardGameManager manager)
    {
        var replay = WidgetParts.WideButton(content, "PlayAgain", Palette.Go, SharedIcons.Replay, "BUTTON_PLAY_AGAIN", "PLAY AGAIN",
            520, -110, -430, manager.ReloadScene, KeyCode.Space, KeyCode.Return);
        var home = WidgetParts.RoundButton(content, "Home", Palette.Player2, SharedIcons.Home, 170, new Vector2(0.5f, 0.5f),
            260, -430, manager.GoToMenu);
        return (replay, home);
    }

    public static AudioClip Claps => SharedSounds.Applause;
}
