using Olympiad.Game.Games.Sumo;
using Olympiad.Game.Shell.Match;

namespace Olympiad.Bench.Balance.Bots.Games;

/// <summary>Presses the colour on show; a row turned to face the top runs its buttons the other way.</summary>
public sealed class SumoEyes(int player) : PlayerEyes(player)
{
    public override Want Look(BotSkill skill, System.Random random)
    {
        if (SU_GameManager.Instance is not { m_state: SU_STATE.GAME } match)
        {
            return Want.Nothing;
        }
        int colour = (int)match.m_currentColor;
        bool turned = Player == 2 && MatchSeating.TopTurned;
        return Want.Press(RowKey(turned ? 2 - colour : colour));
    }
}
