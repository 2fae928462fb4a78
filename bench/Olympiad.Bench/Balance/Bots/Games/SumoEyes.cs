using Olympiad.Game.Games.Sumo;

namespace Olympiad.Bench.Balance.Bots.Games;

/// <summary>Presses the colour on show; player 2's row is turned, so its buttons run the other way.</summary>
public sealed class SumoEyes(int player) : PlayerEyes(player)
{
    public override Want Look(BotSkill skill, System.Random random) =>
        SU_GameManager.Instance is { m_state: SU_STATE.GAME } match
            ? Want.Press(RowKey(Player == 1 ? (int)match.m_currentColor : 2 - (int)match.m_currentColor))
            : Want.Nothing;
}
