using Olympiad.Engine;
using Olympiad.Game.Games.Shared.Racing;

namespace Olympiad.Game.Games.LongJump;

/// <summary>
/// One lane of the long jump: the runner stays put while the lane's whole track, runway, board and pit, slides left
/// under them at the lane's speed. The track's x falls as the runner advances; the take-off mark and the pit are
/// places on that scale. A CPU lane presses on its own rhythm and takes off at its drawn place.
/// </summary>
public sealed partial class LJ_TrackManager : RaceLane
{
    /// <summary>The player who runs this lane, 1 or 2.</summary>
    public int m_playerIndex = 1;

    public bool m_isJumping;

    /// <summary>Passed the take-off mark without jumping.</summary>
    public bool m_missedjump;

    /// <summary>The attempt is over: landed or fallen.</summary>
    public bool m_isfell;

    public LJ_RunButton? m_RunButton;
    public LJ_JumpButton? m_JumpButton;
    public LJ_Player? m_player;

    /// <summary>The lane's whole track; its anchored x is the lane's position.</summary>
    public RectTransform? m_trackRT;

    /// <summary>A flag on the track that marks the landing in the pit.</summary>
    public RectTransform? m_landingMark;

    private static LJ_GameManager? Manager => LJ_GameManager.Instance;

    protected override IRaceManager? Race => Manager;

    /// <summary>The track's position now: falls from the start place as the runner advances.</summary>
    public float TrackX => m_trackRT?.anchoredPosition.x ?? 0;

    private int Index => m_playerIndex - 1;

    /// <summary>The CPU's press, then a moving lane's speed, track, the CPU's jump, the mark, a missed jump and the decay.</summary>
    protected override void FixedUpdate()
    {
        if (CpuPressDue(m_RunButton is { m_isInteractable: true }))
        {
            Manager?.PressRunButton(m_playerIndex);
        }
        if (!m_isMoving || Manager is not { } manager)
        {
            return;
        }
        if (!m_isJumping)
        {
            SetSpeed();
            SetAnimationSpeed();
        }
        MoveTrack();
        float x = TrackX;
        if (m_isIA && !m_isJumping && !m_isfell && m_presser is { m_IAplaying: true } && x <= manager.m_IAJumpPos)
        {
            manager.PressJumpButton(m_playerIndex);
        }
        if (x <= manager.m_jumpMarkPos)
        {
            manager.DisableButtons(Index);
            m_missedjump |= !m_isJumping && !m_isfell;
        }
        if (m_missedjump && !m_isfell && x <= manager.m_SandStartPos)
        {
            FallAtThePit(manager);
        }
        Decay(manager);
    }

    public void PlaceTrack(float x)
    {
        if (m_trackRT is not null)
        {
            m_trackRT.anchoredPosition = new Vector2(x, m_trackRT.anchoredPosition.y);
        }
    }

    /// <summary>The countdown is over: the runner sets off.</summary>
    public void StartMoving()
    {
        m_player?.StartRunning();
        m_isMoving = true;
    }

    /// <summary>Starts the CPU on this lane: one press, then it keeps its level's rhythm.</summary>
    public override void StartIA()
    {
        if (Manager is not { } manager)
        {
            return;
        }
        base.StartIA();
        manager.PressRunButton(m_playerIndex);
    }

    /// <summary>Every run press, the first included, resets the lane's decay clock.</summary>
    public void RunPressed() => m_speedModel?.Stamp();

    /// <summary>Once down, the lane slides to rest at twice the pace.</summary>
    public override void SetSpeed()
    {
        float pace = Race?.SpeedChangePace ?? 0;
        m_speedModel?.SetSpeed(m_isfell ? 2 * pace : pace);
    }

    /// <summary>
    /// The stride follows the speed; a lane standing still leaves the pose as it was. Once down, the runner's moves
    /// (the tumble, the cheer) play at their own pace while the lane slides to rest.
    /// </summary>
    public void SetAnimationSpeed()
    {
        if (m_speed >= float.Epsilon && !m_isfell)
        {
            m_player?.SetAnimationSpeed(m_speed);
        }
    }

    public void MoveTrack()
    {
        // A runner covers twice the base movement a second at speed 1.
        float baseMovement = Race?.BaseMovement ?? 0;
        PlaceTrack(TrackX - 2 * baseMovement * m_speed * Time.fixedDeltaTime);
    }

    /// <summary>A second without a press: the runner drops to a jog, or a fallen runner's lane comes to rest.</summary>
    private void Decay(LJ_GameManager manager)
    {
        if (m_speedModel is not null && m_speedModel.Decay(m_isfell ? 0 : manager.m_minimumSpeed) && m_isfell)
        {
            m_isMoving = false;
        }
    }
}
