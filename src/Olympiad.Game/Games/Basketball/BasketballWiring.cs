/*
 * Connects the separately built basketball parts by filling in the public fields of the manager,
 * the placer, the CPU's limits and both courts. Connect only assigns references, so both courts,
 * the placer and the CPU must exist before it runs. UseAreas does the part that is the same for
 * either court.
 */
using Olympiad.Engine;

namespace Olympiad.Game.Games.Basketball;

/// <summary>Hands each court's parts to the manager, the placer and the other court's scoreboard.</summary>
internal static class BasketballWiring
{
    public static void Connect(BA_GameManager manager, BA_CourtPlacer placer, BA_IA cpu, CourtParts bottom, CourtParts top)
    {
        manager.m_courtPlacer = placer;
        manager.m_IA = cpu;
        manager.m_botCourt = bottom.Court;
        manager.m_topCourt = top.Court;
        // In the manager's arrays index 0 is the bottom court and index 1 the top one; the clocks,
        // scores and controls must keep that order.
        manager.m_timers = [bottom.Board.Clock, top.Board.Clock];
        manager.m_p1Scores = [bottom.Board.Player1, top.Board.Player1];
        manager.m_p2Scores = [bottom.Board.Player2, top.Board.Player2];
        manager.m_buttonsCG = [bottom.Controls, top.Controls];

        // Each court's score shows on both boards.
        (bottom.Court.txtPuntos, bottom.Court.txtPuntos2) = (bottom.Board.Player1, top.Board.Player1);
        (top.Court.txtPuntos, top.Court.txtPuntos2) = (top.Board.Player2, bottom.Board.Player2);
        UseAreas(bottom);
        UseAreas(top);

        placer.m_botCourtBG = bottom.Background.transform;
        placer.m_topCourtBG = top.Background.transform;
        placer.m_courtBGImage = bottom.Background.GetComponent<Image>();
        placer.m_botColliders = bottom.Colliders;
        placer.m_topColliders = top.Colliders;
        placer.m_botLimits = bottom.BallArea;
        placer.m_topLimits = top.BallArea;
        // The placer takes CPU limits from the top court alone, since that is the court the CPU
        // plays.
        placer.m_iaLimits = top.CpuArea;
        placer.m_botGround = bottom.Ground;
        placer.m_topGround = top.Ground;
        placer.m_botCeiling = bottom.Beam;
        placer.m_topCeiling = top.Beam;
        // Top and bot here mean the areas at a basket, not the courts: each array holds the bottom
        // court's area, then the top court's.
        placer.m_topBasketAreas = [bottom.TopArea.transform, top.TopArea.transform];
        placer.m_botBasketAreas = [bottom.BotArea.transform, top.BotArea.transform];
        placer.m_iaTargetRT = top.CpuAim;
    }

    /// <summary>
    /// Both area arrays need at least two entries, the minimum marker first and the maximum second;
    /// a shorter one throws here.
    /// </summary>
    private static void UseAreas(CourtParts parts)
    {
        parts.Court.goPosMin = parts.BallArea[0];
        parts.Court.goPosMax = parts.BallArea[1];
        parts.Court.goIAPosMin = parts.CpuArea[0];
        parts.Court.goIAPosMax = parts.CpuArea[1];
    }
}
