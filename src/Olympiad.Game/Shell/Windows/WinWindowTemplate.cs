using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Content.Sounds;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Shell.Windows;

/// <summary>The win window: a star on a ribbon in the winner's colour, the winner's name and the score line.</summary>
public static class WinWindowTemplate
{
    public static WinWindow Build(GameObject parent, StandardGameManager manager, RectTransform? gameArea)
    {
        var (root, content) = ResultWindowParts.Frame(parent, "WinWindow", gameArea);
        var ribbon = WidgetParts.Ribbon(content, "Ribbon", ResultWindow.Player1Colour, 460);
        ribbon.Title.gameObject.LocalLabel("WIN_TITLE", "WINNER!", 78, Color.white);
        content.Child("Star").Centered(230, 230, 0, 620).Image(Awards.Star);
        var player = content.Child("Player").Centered(860, 150, 0, 250).Label("", 104, ResultWindow.Player1Colour, style: FontStyle.Bold);
        var score = ResultWindowParts.ScoreLine(content, 40);
        var (replay, home) = ResultWindowParts.ReplayAndHome(content, manager);
        var window = root.Add<WinWindow>(w =>
        {
            w.m_iGameManager = manager;
            w.m_contentRT = content.transform;
            w.m_scoreText = score;
            w.m_playerText = player.Get<Text>();
            w.m_ribbonFront = ribbon.Front;
            w.m_ribbonLeft = ribbon.Left;
            w.m_ribbonRight = ribbon.Right;
            w.m_playAgainButton = replay;
            w.m_goHomeButton = home;
            w.m_soundClip = SharedSounds.WinJingle;
            w.m_clapsClip = ResultWindowParts.Claps;
        });
        ResultWindowParts.Animate(root);
        return window;
    }
}
