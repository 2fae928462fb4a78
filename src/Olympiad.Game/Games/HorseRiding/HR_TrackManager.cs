using Olympiad.Engine;
using Olympiad.Game.Games.Shared.Racing;

namespace Olympiad.Game.Games.HorseRiding;

/// <summary>
/// One lane of the horse race: the horse stays at a fixed place while the track scrolls under it at the lane's
/// speed. A horse that slows to a stand goes idle and needs presses again; while it jumps its speed holds. A CPU lane
/// presses on its own rhythm and jumps each fence at the fence's jump point, give or take its level's timing error.
/// </summary>
public sealed partial class HR_TrackManager : StripLane<HR_TrackPart>
{
    public bool m_isJumping;

    public HR_Player? m_player;

    public HR_RunButton? m_RunButton;
    public HR_JumpButton? m_JumpButton;

    /// <summary>Fences this horse has knocked over.</summary>
    public int m_obstaclesHit;

    private static HR_GameManager? Manager => HR_GameManager.Instance;

    protected override IRaceManager? Race => Manager;

    /// <summary>A horse covers twice the base movement.</summary>
    protected override float TravelPerSecond => 2 * base.TravelPerSecond;

    protected override void Start()
    {
        if (SetSizes())
        {
            SetUpParts(Manager?.m_trackPartsToFinish ?? HR_GameManager.DefaultTrackPartsToFinish,
                Manager?.m_obstacleInterval ?? HR_GameManager.DefaultObstacleInterval);
        }
    }

    /// <summary>The CPU first; then a moving lane's speed (held in the air), pose, track, fences and the one-second decay.</summary>
    protected override void FixedUpdate()
    {
        if (CpuPressDue(m_RunButton is { m_isInteractable: true }))
        {
            Manager?.PressRunButton(m_playerNumber);
        }
        if (!m_isMoving || m_speedModel is null)
        {
            return;
        }
        if (!m_isJumping)
        {
            SetSpeed();
            if (m_speed < float.Epsilon)
            {
                SetMoving(false);
                return;
            }
            SetAnimationSpeed();
        }
        MoveTrack();
        // Reaching the finish has stopped the lane.
        if (m_isMoving)
        {
            CheckObstacleContacts();
            m_speedModel.Decay();
        }
    }

    /// <summary>Starts the CPU on this lane: one press sets the horse going, then it keeps its rhythm.</summary>
    public override void StartIA()
    {
        if (Manager is not { } manager)
        {
            return;
        }
        base.StartIA();
        QueueObstaclesAhead();
        manager.PressRunButton(m_playerNumber);
    }

    /// <summary>
    /// The jump button follows the lane: usable only while the horse moves. Stopping stands the horse still and idle;
    /// starting a standing lane sets the horse galloping.
    /// </summary>
    public void SetMoving(bool move)
    {
        m_JumpButton?.Enable(move);
        if (!move)
        {
            m_isMoving = false;
            if (m_speedModel is not null)
            {
                m_speedModel.m_speed = 0;
            }
            m_player?.SetAnimationSpeed(1);
            m_player?.Idle();
        }
        else if (!m_isMoving)
        {
            m_isMoving = true;
            m_speedModel?.Stamp();
            m_player?.Run();
        }
    }

    /// <summary>Take-off: both buttons off until landing, the jump played at its own pace.</summary>
    public void Jump()
    {
        if (!m_isMoving || m_isJumping)
        {
            return;
        }
        m_JumpButton?.Enable(false);
        m_RunButton?.Enable(false);
        m_isJumping = true;
        m_player?.SetAnimationSpeed(1);
        m_player?.Jump();
    }

    /// <summary>Landing gives the buttons back, unless the race ended while the horse was in the air.</summary>
    public void EndJump()
    {
        m_isJumping = false;
        if (Manager is { m_state: HR_STATE.GAME })
        {
            m_JumpButton?.Enable(m_isMoving);
            m_RunButton?.Enable(true);
        }
    }

    /// <summary>Stops the lane at the finish: an idle horse, no more CPU presses.</summary>
    public override void Stop()
    {
        base.Stop();
        SetMoving(false);
    }

    public void SetAnimationSpeed() => m_player?.SetAnimationSpeed(m_speed);

    /// <summary>A knocked fence: the speed (not the target) drops to a fraction and climbs back at the normal pace.</summary>
    public void OnObstacleHit()
    {
        m_obstaclesHit++;
        if (m_speedModel is not null)
        {
            m_speedModel.m_speed *= Manager?.ObstacleHitPenalty() ?? 1;
        }
    }

    protected override void ArrivedToFinish() => Manager?.ArrivedToFinish(this);
}
