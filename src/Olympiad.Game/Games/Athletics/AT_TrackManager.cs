using Olympiad.Engine;
using Olympiad.Game.Games.Shared.Racing;
using Olympiad.Game.Model;

namespace Olympiad.Game.Games.Athletics;

/// <summary>
/// One lane of the sprint: the runner stays at a fixed place while the track scrolls under it at the lane's speed,
/// until the part with the finish line reaches the runner. A CPU lane presses on its own rhythm.
/// </summary>
public sealed partial class AT_TrackManager : Behaviour
{
    /// <summary>The player who runs this lane, 1 or 2.</summary>
    public int m_playerNumber = 1;

    public bool m_isMoving;
    public bool m_isIA;

    public AT_Player? m_player;

    /// <summary>The runner's rectangle; the x of its lower-left anchor is the runner's place across the lane.</summary>
    public RectTransform? m_playerRT;

    public PressIntervalSpeed? m_speedModel;
    public RecycledStrip? m_strip;
    public RhythmPresser? m_presser;

    /// <summary>Track travelled since the start, UI units.</summary>
    public float m_distanceRun;

    private static AT_GameManager? Manager => AT_GameManager.Instance;

    /// <summary>The lane's current speed, in multiples of the base movement.</summary>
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
            SetUpParts(Manager?.m_trackPartsToFinish ?? AT_GameManager.DefaultTrackPartsToFinish);
        }
    }

    /// <summary>The CPU's press first, then a moving lane's speed, pose, track and the one-second decay.</summary>
    protected override void FixedUpdate()
    {
        PressForCpu();
        if (!m_isMoving || m_speedModel is null)
        {
            return;
        }
        SetSpeed();
        SetAnimationSpeed();
        MoveTrack();
        // Reaching the finish has stopped the lane.
        if (m_isMoving)
        {
            m_speedModel.Decay();
        }
    }

    private void PressForCpu()
    {
        if (m_isIA && Manager is { m_state: AT_STATE.GAME } manager && m_presser is not null && m_speedModel is not null
            && m_presser.ShouldPress(m_speedModel.m_lastSpeedSet))
        {
            manager.PressButton(m_playerNumber);
        }
    }

    /// <summary>Starts the CPU on this lane: one press sets the runner going, then it keeps its rhythm.</summary>
    public void StartIA()
    {
        if (Manager is not { } manager)
        {
            return;
        }
        m_presser?.StartIA(manager.m_IApressRates, OlympicGames.ATHLETICS);
        manager.PressButton(m_playerNumber);
    }

    public void SetTargetSpeed(float targetSpeed) => m_speedModel?.SetTargetSpeed(targetSpeed);

    /// <summary>A lane once set moving stays so during the race; the first call also sets the runner running.</summary>
    public void SetMoving(bool move)
    {
        if (move && !m_isMoving)
        {
            m_isMoving = true;
            m_speedModel?.Stamp();
            m_player?.Run();
        }
        else if (!move)
        {
            m_isMoving = false;
        }
    }

    /// <summary>Stops the lane dead: no speed, a frozen runner, no more CPU presses.</summary>
    public void Stop()
    {
        m_speedModel?.Halt();
        m_player?.SetAnimationSpeed(0);
        m_presser?.StopIA();
        SetMoving(false);
    }

    public void SetSpeed() => m_speedModel?.SetSpeed(Manager?.m_speedChangePace ?? AT_GameManager.DefaultSpeedChangePace);

    public void SetAnimationSpeed() => m_player?.SetAnimationSpeed(m_speed);
}
