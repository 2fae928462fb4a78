/*
 * Builds the defeat window as a hidden object tree under the parent. Build lays out the texts and
 * buttons on the shared frame, then adds the LoseWindow component to the root with references to
 * them, and the show animation last.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Content.Sounds;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Shell.Windows;

/// <summary>The lose window: a dark ribbon, a word of comfort and the score line, facing player 1.</summary>
public static class LoseWindowTemplate
{
    public static LoseWindow Build(GameObject parent, StandardGameManager manager, RectTransform? gameArea)
    {
        // At the default card height of 900 the top edge is at 410, which puts the comfort line at
        // 200, the score at 20 and the measured line at -130.
        var frame = ResultWindowParts.Frame(parent, "LoseWindow", gameArea);
        var content = frame.Content;
        var ribbon = ResultWindowParts.Ribbon(frame, Palette.Ink);
        ribbon.Title.gameObject.Localised("LOSE_TITLE");
        content.Child("Comfort").Centered(860, 150, 0, frame.Top - 210).LocalLabel("LOSE_TEXT", "Keep trying!", 72, Palette.Ink);
        var score = ResultWindowParts.ScoreLine(content, frame.Top - 390);
        var measured = ResultWindowParts.MeasuredLine(content, frame.Top - 540);
        var (replay, home) = ResultWindowParts.ReplayAndHome(frame, manager);
        // SetUp reads these fields when the window is enabled, so they must be filled before the
        // root is shown.
        var window = frame.Root.Add<LoseWindow>(w =>
        {
            w.m_iGameManager = manager;
            w.m_contentRT = content.transform;
            w.m_scoreText = score;
            w.m_measuredText = measured;
            w.m_playAgainButton = replay;
            w.m_goHomeButton = home;
            w.m_soundClip = SharedSounds.LoseJingle;
        });
        ResultWindowParts.Animate(frame.Root);
        return window;
    }
}
