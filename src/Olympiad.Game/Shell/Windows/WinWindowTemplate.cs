/*
 * Builds the win window as a hidden object tree under the parent. Build takes the frame, ribbon,
 * score lines and buttons from the shared parts, adds the star and the winner's name, then puts
 * the WinWindow component on the root with references to what it must fill or recolour. Player 1's
 * colour is only a starting value, since SetUp repaints ribbon and name for whoever won.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Content.Sounds;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Shell.Windows;

/// <summary>The win window: a star over a ribbon in the winner's colour, the winner's name and the score line.</summary>
public static class WinWindowTemplate
{
    public static WinWindow Build(GameObject parent, StandardGameManager manager, RectTransform? gameArea)
    {
        var frame = ResultWindowParts.Frame(parent, "WinWindow", gameArea);
        var content = frame.Content;
        content.Child("Star").Centered(240, 240, 0, frame.Top + 80).Image(Awards.Star);
        var ribbon = ResultWindowParts.Ribbon(frame, ResultWindow.Player1Colour);
        ribbon.Title.gameObject.Localised("WIN_TITLE");
        var player = content.Child("Player").Centered(860, 150, 0, frame.Top - 210).Label("", 104, ResultWindow.Player1Colour, style: FontStyle.Bold);
        var score = ResultWindowParts.ScoreLine(content, frame.Top - 390);
        var measured = ResultWindowParts.MeasuredLine(content, frame.Top - 540);
        var (replay, home) = ResultWindowParts.ReplayAndHome(frame, manager);
        var window = frame.Root.Add<WinWindow>(w =>
        {
            w.m_iGameManager = manager;
            w.m_contentRT = content.transform;
            w.m_scoreText = score;
            w.m_measuredText = measured;
            w.m_playerText = player.Get<Text>();
            // SetUp recolours the three ribbon pieces one by one; a piece not passed on would keep
            // player 1's red when player 2 wins.
            w.m_ribbonFront = ribbon.Front;
            w.m_ribbonLeft = ribbon.Left;
            w.m_ribbonRight = ribbon.Right;
            w.m_playAgainButton = replay;
            w.m_goHomeButton = home;
            w.m_soundClip = SharedSounds.WinJingle;
            w.m_clapsClip = ResultWindowParts.Claps;
        });
        ResultWindowParts.Animate(frame.Root);
        return window;
    }
}
