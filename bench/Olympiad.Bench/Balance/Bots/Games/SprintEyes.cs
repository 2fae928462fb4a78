using Olympiad.Game.Games.Athletics;

namespace Olympiad.Bench.Balance.Bots.Games;

/// <summary>Taps the run key as fast as the hand goes, from the gun to the line.</summary>
public sealed class SprintEyes(int player) : PlayerEyes(player)
{
    public override Want Look(BotSkill skill, System.Random random) =>
        AT_GameManager.Instance is { m_state: AT_STATE.GAME } ? Want.PressIn(Action, 0) : Want.Nothing;
}
