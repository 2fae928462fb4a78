using Olympiad.Game.Games.LongJump;

namespace Olympiad.Bench.Balance.Bots.Games;

/// <summary>Taps the run key as fast as the hand goes and takes off just before the board, timing it by the run-up.</summary>
public sealed class LongJumpEyes(int player) : PlayerEyes(player)
{
    // Units short of the foul line a jumper aims for: close, with a little room for a late foot. A jumper who knows
    // their timing is loose leaves half of it spare as well, as a late jump scores nothing.
    private const float Margin = 20;

    public override Want Look(BotSkill skill, System.Random random)
    {
        if (LJ_GameManager.Instance is not { m_state: LJ_STATE.GAME or LJ_STATE.START_RUN } jump
            || jump.m_trackmanagers[Player - 1] is not { m_isJumping: false, m_isfell: false } lane)
        {
            return Want.Nothing;
        }
        float perFrame = 2 * jump.m_baseMovement * lane.m_speed / 60f;
        if (jump.m_state == LJ_STATE.GAME && perFrame > 0)
        {
            float frames = (lane.TrackX - jump.m_jumpMarkPos - Margin) / perFrame - skill.TimingErrorFrames / 2f;
            if (frames <= skill.TimingErrorFrames + 2)
            {
                return Want.PressIn(SecondAction, (int)frames);
            }
        }
        return Want.PressIn(Action, 0);
    }
}
