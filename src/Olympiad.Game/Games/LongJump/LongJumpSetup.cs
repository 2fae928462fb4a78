using Olympiad.Engine;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.LongJump;

/// <summary>The long jump manager's clips and its tapping-statistics labels.</summary>
public static class LongJumpSetup
{
    public static void Sounds(LJ_GameManager manager)
    {
        manager.m_floatScores = true;
        manager.m_girlJumpClip = LongJumpSounds.Jump;
        manager.m_girlFallClip = LongJumpSounds.Fall;
        manager.m_girlOuchClip = LongJumpSounds.Ow;
        manager.m_girlFaceClip = LongJumpSounds.FaceGround;
    }

    /// <summary>Three small labels per player at the corner of their deck, shown only when the statistics are switched on.</summary>
    public static void DebugLabels(GameObject side1, GameObject side2, LJ_GameManager manager)
    {
        (manager.m_P1_PushrateText, manager.m_P1_AverageText, manager.m_P1_MinText) = Labels(side1, 1);
        (manager.m_P2_PushrateText, manager.m_P2_AverageText, manager.m_P2_MinText) = Labels(side2, 2);
    }

    private static (Text Rate, Text Average, Text Min) Labels(GameObject side, int player)
    {
        var stats = side.Child($"Stats{player}").Pinned(new Vector2(0, 0), 300, 120, 30, 20);
        Text Line(string name, float y) => stats.Child(name).Pinned(new Vector2(0, 1), 300, 40, 0, y)
            .Label("", 30, Color.white, TextAnchor.MiddleLeft).Get<Text>();
        return (Line("PushRate", 0), Line("Average", -40), Line("Min", -80));
    }
}
