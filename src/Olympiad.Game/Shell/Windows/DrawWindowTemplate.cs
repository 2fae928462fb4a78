using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Shell.Windows;

/// <summary>The tie window: an orange ribbon and the level score on both sides.</summary>
public static class DrawWindowTemplate
{
    public static DrawWindow Build(GameObject parent, StandardGameManager manager, RectTransform? gameArea)
    {
        var (root, content) = ResultWindowParts.Frame(parent, "TieWindow", gameArea);
        var ribbon = WidgetParts.Ribbon(content, "Ribbon", Palette.Orange, 460);
        ribbon.Title.gameObject.LocalLabel("TIE_TITLE", "DRAW", 78, Color.white);
        var score = ResultWindowParts.ScoreLine(content, 140);
        var (replay, home) = ResultWindowParts.ReplayAndHome(content, manager);
        var window = root.Add<DrawWindow>(w =>
        {
            w.m_iGameManager = manager;
            w.m_contentRT = content.transform;
            w.m_scoreText = score;
            w.m_playAgainButton = replay;
            w.m_goHomeButton = home;
            w.m_homeButtonGO = home.gameObject;
            w.m_replayButtonRT = replay.transform;
            w.m_clapsClip = ResultWindowParts.Claps;
        });
        ResultWindowParts.Animate(root);
        return window;
    }
}
