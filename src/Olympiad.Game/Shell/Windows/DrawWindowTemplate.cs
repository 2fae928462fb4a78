/*
 * Lays out the tie window's parts from the top of a shared result frame, then hands the ones that
 * change to a DrawWindow component. The manager passed in supplies the scores and serves the
 * replay and home buttons.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Shell.Windows;

/// <summary>The tie window: an orange ribbon, both players' colours side by side and the level score.</summary>
public static class DrawWindowTemplate
{
    public static DrawWindow Build(GameObject parent, StandardGameManager manager, RectTransform? gameArea)
    {
        var frame = ResultWindowParts.Frame(parent, "TieWindow", gameArea);
        var content = frame.Content;
        // Centres 140 apart with a width of 200 make the discs overlap by 60, with player 2's,
        // added later, drawn on top.
        content.Child("Player1Disc").Centered(200, 200, -70, frame.Top + 70).Image(SharedArt.Disc, Palette.Player1);
        content.Child("Player2Disc").Centered(200, 200, 70, frame.Top + 70).Image(SharedArt.Disc, Palette.Player2);
        var ribbon = ResultWindowParts.Ribbon(frame, Palette.Orange);
        ribbon.Title.gameObject.Localised("TIE_TITLE");
        // Rows are placed by their centres: this one, 150 high, spans 135 to 285 below the frame's
        // top, and the score's centre follows at 390.
        content.Child("Level").Centered(860, 150, 0, frame.Top - 210).LocalLabel("TIE_TEXT", "Nobody wins this time!", 64, Palette.Ink);
        var score = ResultWindowParts.ScoreLine(content, frame.Top - 390);
        var measured = ResultWindowParts.MeasuredLine(content, frame.Top - 540);
        var (replay, home) = ResultWindowParts.ReplayAndHome(frame, manager);
        var window = frame.Root.Add<DrawWindow>(w =>
        {
            w.m_iGameManager = manager;
            w.m_contentRT = content.transform;
            w.m_scoreText = score;
            w.m_measuredText = measured;
            w.m_playAgainButton = replay;
            w.m_goHomeButton = home;
            // The home object and the replay transform belong to the two buttons above; DrawWindow
            // needs them to hide one and centre the other in an Olympics run.
            w.m_homeButtonGO = home.gameObject;
            w.m_replayButtonRT = replay.transform;
            w.m_clapsClip = ResultWindowParts.Claps;
        });
        ResultWindowParts.Animate(frame.Root);
        return window;
    }
}
