/*
 * Fits out the sprint's manager for AthleticsScene, which uses the two entry points at different
 * moments. Sounds is the callback run as the manager is added. DebugLabels comes later, once both
 * players' sides exist, because it hangs its labels under them. No state is kept here; the results
 * live in the manager's fields.
 */
using Olympiad.Engine;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Athletics;

/// <summary>The sprint manager's clips and its tapping-statistics labels.</summary>
public static class AthleticsSetup
{
    public static void Sounds(AT_GameManager manager)
    {
        manager.m_backgroundMusic = AthleticsSounds.RaceMusic;
        manager.m_footstepClip = AthleticsSounds.Footstep;
        manager.m_shootClip = AthleticsSounds.StartPistol;
        manager.m_applauseClip = AthleticsSounds.FinishCheer;
    }

    /// <summary>Three small labels per player in the lower left of their deck, shown only when the statistics are switched on.</summary>
    public static void DebugLabels(GameObject side1, GameObject side2, AT_GameManager manager)
    {
        var (rate1, average1, min1) = Labels(side1, 1);
        var (rate2, average2, min2) = Labels(side2, 2);
        manager.m_P1_PushrateText = rate1;
        manager.m_P1_AverageText = average1;
        manager.m_P1_MinText = min1;
        manager.m_P2_PushrateText = rate2;
        manager.m_P2_AverageText = average2;
        manager.m_P2_MinText = min2;
    }

    private static (Text Rate, Text Average, Text Min) Labels(GameObject side, int player)
    {
        var stats = side.Child($"Stats{player}").Pinned(new Vector2(0, 0), 300, 120, 30, 20);
        // Lines are 40 high and hang from the box's top left corner, so offsets 0, -40 and -80
        // fill its height of 120 exactly; a fourth line needs a taller box.
        Text Line(string name, float y) => stats.Child(name).Pinned(new Vector2(0, 1), 300, 40, 0, y)
            .Label("", 30, Color.white, TextAnchor.MiddleLeft).Get<Text>();
        return (Line("PushRate", 0), Line("Average", -40), Line("Min", -80));
    }
}
