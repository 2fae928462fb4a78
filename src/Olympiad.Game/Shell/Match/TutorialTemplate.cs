/*
 * Builds the tutorial's object tree under a hidden root and gives the parts that vary by game to a
 * TutorialWindow, which fills them whenever it is enabled. The play button calls the window's
 * Close, whose event reaches the manager's CloseTutorial. That hides the window and starts the
 * match only if it is still in its first state.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Shell.Match;

/// <summary>
/// How to play: the game's name on a ribbon, its icon, its first description, each player's keys and a play button.
/// Built hidden.
/// </summary>
public static class TutorialTemplate
{
    public static TutorialWindow Build(GameObject parent, StandardGameManager manager)
    {
        var root = parent.Child("Tutorial").Stretch().Hidden();
        WidgetParts.Backdrop(root);
        var content = root.Child("Content").Stretch();
        WidgetParts.Card(content, 940, 1360, -40);
        var ribbon = WidgetParts.Ribbon(content, "Ribbon", Palette.Player2, 600, 820);
        content.Child("Heading").Centered(800, 60, 0, 470).LocalLabel("TUTO_TITLE", "HOW TO PLAY", 44, Palette.Ink);
        content.Child("IconDisc").Centered(340, 340, 0, 250).Image(SharedArt.Disc, Palette.Sky);
        var icon = content.Child("Icon").Centered(240, 240, 0, 250).With<Image>(image =>
        {
            image.preserveAspect = true;
            image.raycastTarget = false;
        }).Get<Image>();
        // Left empty here because TutorialWindow.OnEnable writes the text; a game without
        // description codes leaves it as it was.
        var description = content.Child("Description").Centered(800, 310, 0, -70)
            .Label("", 52, Palette.Ink, TextAnchor.MiddleCenter).ShrinkToFit(30, wrap: true);
        // Two players give two lines joined by a newline, so both must fit in the one pill.
        var keys = content.Child("Keys").Centered(840, 170, 0, -330).SlicedImage(SharedArt.Pill, Palette.PaperShade)
            .Child("Lines").Stretch(30, 10, 30, 10).Label("", 40, Palette.Ink, TextAnchor.MiddleCenter).ShrinkToFit(24, wrap: true);
        var window = root.Add<TutorialWindow>(w =>
        {
            w.m_titleText = ribbon.Title;
            w.m_gameIcon = icon;
            w.m_descriptionText = description;
            w.m_keysText = keys;
        });
        // Made after the window because its click handler is that window's Close.
        WidgetParts.WideButton(content, "Play", Palette.Go, SharedIcons.Continue, "TUTO_OK", "GOT IT!", 560, 0, -560,
            window.Close, KeyCode.Space, KeyCode.Return);
        window.OnCloseEvent.AddListener(manager.CloseTutorial);
        return window;
    }
}
