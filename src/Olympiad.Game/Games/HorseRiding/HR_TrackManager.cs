using Olympiad.Engine;
using Olympiad.Game.Games.Shared.Racing;
using Olympiad.Game.Model;

namespace Olympiad.Game.Games.HorseRiding;

/// <summary>
/// One lane of the horse race: the horse stays at a fixed place while the track scrolls under it at the lane's
/// speed. A horse that slows to a stand goes idle and needs presses again; while it jumps its speed holds. A CPU lane
/// presses on its own rhythm and jumps each fence at the fence's jump point.
/// </summary>
public sealed partial class HR_TrackManager : Behaviour
{
    /// <summary>The player who rides this lane, 1 or 2.</summary>
    public int m_playerNumber = 1;

    public bool m_isMoving;
    public bool m_isJumping;
    public bool m_isIA;

    public HR_Player? m_player;

    /// <summary>The horse's rectangle; the x of its lower-left anchor is the horse's place across the lane.</summary>
    public RectTransform? m_playerRT;

    public HR_RunButton? m_RunButton;
    public HR_JumpButton? m_JumpButton;

    public PressIntervalSpeed? m_speedModel;
    public RecycledStrip? m_strip;
    public RhythmPresser? m_presser;

    /// <summary>Track travelled since the start, UI units.</summary>
    public float m_distanceRun;

    /// <summary>Fences this horse has knocked over.</summary>
    public int m_obstaclesHit;

    private static HR_GameManager? Manager => HR_GameManager.Instance;

    /// <summary>The lane's current speed, in multiples of twice the base movement.</summary>
    public float m_speed => m_speedModel?.m_speed ?? 0;

    protected override void Awake()
    {
        m_speedModel ??= GetComponent<PressIntervalSpeed>();
        m_strip ??= GetComponent<RecycledStrip>();
        m_presser ??= GetComponent<RhythmPresser>();
    }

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
        PressForCpu();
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

    private void PressForCpu()
    {
        if (m_isIA && Manager is { m_state: HR_STATE.GAME } manager && m_RunButton is { m_isInteractable: true }
            && m_presser is not null && m_speedModel is not null && m_presser.ShouldPress(m_speedModel.m_lastSpeedSet))
        {
            manager.PressRunButton(m_playerNumber);
        }
    }

    /// <summary>Starts the CPU on this lane: one press sets the horse going, then it keeps its rhythm.</summary>
    public void StartIA()
    {
        if (Manager is not { } manager)
        {
            return;
        }
        m_presser?.StartIA(manager.m_IApressRates, OlympicGames.HORSE_RIDING);
        QueueObstaclesAhead();
        manager.PressRunButton(m_playerNumber);
    }

    public void SetTargetSpeed(float targetSpeed) => m_speedModel?.SetTargetSpeed(targetSpeed);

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
    public void Stop()
    {
        m_presser?.StopIA();
        m_speedModel?.Halt();
        SetMoving(false);
    }

    public void SetSpeed() => m_speedModel?.SetSpeed(Manager?.m_speedChangePace ?? HR_GameManager.DefaultSpeedChangePace);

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
}
