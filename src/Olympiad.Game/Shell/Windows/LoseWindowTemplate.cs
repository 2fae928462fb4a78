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
        var (root, content) = ResultWindowParts.Frame(parent, "LoseWindow", gameArea);
        var ribbon = WidgetParts.Ribbon(content, "Ribbon", Palette.Ink, 460);
        ribbon.Title.gameObject.LocalLabel("LOSE_TITLE", "YOU LOSE", 78, Color.white);
        content.Child("Comfort").Centered(860, 120, 0, 250).LocalLabel("LOSE_TEXT", "Keep trying!", 72, Palette.Ink);
        var score = ResultWindowParts.ScoreLine(content, 40);
        var (replay, home) = ResultWindowParts.ReplayAndHome(content, manager);
        var window = root.Add<LoseWindow>(w =>
        {
            w.m_iGameManager = manager;
            w.m_contentRT = content.transform;
            w.m_scoreText = score;
            w.m_playAgainButton = replay;
            w.m_goHomeButton = home;
            w.m_soundClip = SharedSounds.LoseJingle;
        });
        ResultWindowParts.Animate(root);
        return window;
    }
}
