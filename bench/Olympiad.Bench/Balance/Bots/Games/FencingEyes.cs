using Olympiad.Game.Games.Fencing;

namespace Olympiad.Bench.Balance.Bots.Games;

/// <summary>
/// Attacking, lunges after a wait of its own choosing (a second or two, as a person feints); defending, parries once
/// when the rival's lunge starts, and never presses before it.
/// </summary>
public sealed class FencingEyes(int player) : PlayerEyes(player)
{
    private const double LungeChancePerFrame = 1 / 90.0;

    private bool _sawLunge;

    public override Want Look(BotSkill skill, System.Random random)
    {
        if (FE_GameManager.Instance is not { m_state: FE_STATE.GAME } bout)
        {
            _sawLunge = false;
            return Want.Nothing;
        }
        if (bout.m_currentAttacker == Player - 1)
        {
            return !bout.m_isAttacking && bout.m_buttonsEnabled[Player - 1] && random.NextDouble() < LungeChancePerFrame
                ? Want.PressIn(Action, 0)
                : Want.Nothing;
        }
        bool lunge = bout is { m_isAttacking: true, m_isDefending: false };
        bool starts = lunge && !_sawLunge;
        _sawLunge = lunge;
        return starts ? Want.Press(Action) : Want.Nothing;
    }
}
