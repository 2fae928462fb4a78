using Olympiad.Engine;

namespace Olympiad.Game.Games.LongJump;

/// <summary>The lane's attempt: take-off, landing and its distance, a fall at the pit edge, the face in the sand.</summary>
public sealed partial class LJ_TrackManager
{
    /// <summary>UI units of track per metre.</summary>
    public const float UnitsPerMetre = 50;

    /// <summary>Takes off at the speed of the moment, which holds for the whole jump. One attempt per lane.</summary>
    public void Jump()
    {
        // Once in the air or down, a late press (or one after the buttons came back on) must not jump again.
        if (m_isJumping || m_isfell)
        {
            return;
        }
        Manager?.DisableButtons(Index);
        m_isJumping = true;
        m_player?.SetAnimationSpeed(1);
        m_player?.Jump();
    }

    /// <summary>The jump lands where the track is now: short of the pit is a fall, in the pit a distance.</summary>
    public void TouchGround()
    {
        if (Manager is not { } manager || m_isfell)
        {
            return;
        }
        m_player?.FallSound();
        m_isfell = true;
        float x = TrackX;
        if (x > manager.m_SandStartPos)
        {
            m_player?.Fall();
            manager.SetJumpDistance(Index, 0);
            m_player?.FallOuchSound();
            return;
        }
        m_player?.ShowSand();
        MarkLanding(x);
        manager.SetJumpDistance(Index, JumpDistance(x, manager.m_SandStartPos));
    }

    /// <summary>Plants the flag on the track under the runner, where the jump is measured to.</summary>
    private void MarkLanding(float x)
    {
        if (m_landingMark is null || m_player is null)
        {
            return;
        }
        float runnerX = m_player.transform.anchorMin.x * (transform.rect.width);
        m_landingMark.anchoredPosition = new Vector2(runnerX - x, m_landingMark.anchoredPosition.y);
        m_landingMark.gameObject.SetActive(true);
    }

    /// <summary>Metres into the pit to the hundredth, from the track's position at the landing; halves go to the even hundredth.</summary>
    public static float JumpDistance(float trackX, float sandStartPos)
    {
        float hundredths = MathF.Abs(trackX - sandStartPos) * 10f / 500f * 100f;
        return MathF.Round(hundredths, MidpointRounding.ToEven) / 100f;
    }

    /// <summary>
    /// The jump animation is over. The buttons come back on only short of the mark: past it they stay off, as a lane
    /// already at rest would never reach the tick that switches them off again.
    /// </summary>
    public void EndJump()
    {
        m_isJumping = false;
        if (Manager is { } manager && TrackX > manager.m_jumpMarkPos)
        {
            manager.EnableJumpButton(m_playerIndex);
            manager.EnableRunButton(m_playerIndex);
        }
    }

    /// <summary>In a fall, the face hits the ground: sand flies if that is in the pit.</summary>
    public void FaceGround()
    {
        m_player?.FaceGroundSound();
        if (Manager is { } manager && TrackX <= manager.m_faceSandStartPos)
        {
            m_player?.ShowSand();
        }
    }

    /// <summary>Ran past the mark without jumping: the runner tumbles at the pit edge and scores nothing.</summary>
    private void FallAtThePit(LJ_GameManager manager)
    {
        m_player?.SetAnimationSpeed(1);
        m_player?.Fall();
        m_isfell = true;
        manager.SetJumpDistance(Index, 0);
    }
}
