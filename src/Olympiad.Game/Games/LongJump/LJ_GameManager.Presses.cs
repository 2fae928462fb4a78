namespace Olympiad.Game.Games.LongJump;

/// <summary>The run and jump presses of both players.</summary>
public sealed partial class LJ_GameManager
{
    /// <summary>A run press of player 1 or 2; it counts only once the match is on (the lane is already moving).</summary>
    public void PressRunButton(int playerIndex)
    {
        int index = playerIndex - 1;
        if (m_state != LJ_STATE.GAME || LaneOf(index) is not { } lane)
        {
            return;
        }
        lane.RunPressed();
        CountRunPress(index, lane, lane.m_isfell ? 0 : m_minimumSpeed);
    }

    /// <summary>A jump press of player 1 or 2.</summary>
    public void PressJumpButton(int playerIndex)
    {
        if (m_state == LJ_STATE.GAME)
        {
            LaneOf(playerIndex - 1)?.Jump();
        }
    }

    private LJ_TrackManager? LaneOf(int index) => index is 0 or 1 ? m_trackmanagers[index] : null;
}
