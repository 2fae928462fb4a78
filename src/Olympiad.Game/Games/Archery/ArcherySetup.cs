namespace Olympiad.Game.Games.Archery;

/// <summary>The range's tuning and sounds, and the wiring of both fields to the match.</summary>
internal static class ArcherySetup
{
    /// <summary>
    /// Half a second of flight: at the engine's fifty ticks a second, the strongest wind then turns an arrow about 13
    /// degrees, which is what the CPU's aim table answers and what the sway can still make up for.
    /// </summary>
    public const float ShootSeconds = 0.5f;

    public static void Tuned(AR_GameManager manager)
    {
        manager.m_shootDuration = ShootSeconds;
        manager.m_scoreAngleThresholds = [.. ArcheryGeometry.ScoreAngleThresholds];
        manager.m_scoreIncrementTemplate = ArcheryPopupTemplate.Create();
        manager.m_releaseBowClip_ = ArcherySounds.Release;
        manager.m_impactOutClip_ = ArcherySounds.ImpactOut;
        manager.m_impactBoardClip_ = ArcherySounds.ImpactBoard;
        manager.m_normalClip_ = ArcherySounds.Points;
        manager.m_dianaClip_ = ArcherySounds.Bullseye;
        manager.m_timerWarnClip_ = ArcherySounds.TimerWarn;
        manager.m_finalWhistleClip_ = ArcherySounds.FinalWhistle;
    }

    public static void Connect(AR_GameManager manager, FieldParts player1, FieldParts player2)
    {
        manager.m_topGO = player2.TouchArea;
        manager.m_windometers = [player1.Windometer, player2.Windometer];
        manager.m_arrowManagers = [player1.Archer, player2.Archer];
        manager.m_scoreTexts = [player1.Card.Score, player2.Card.Score];
        manager.m_timers = [player1.Card.Timer, player2.Card.Timer];
    }
}
