using Olympiad.Engine;

namespace Olympiad.Game.Games.Shared.Racing;

/// <summary>
/// One lane of a race: its speed under the press-interval model and, on lane 2 in one-player mode, the CPU that
/// presses on a fixed rhythm. Each game's lane adds how its runner moves, presses and stops.
/// </summary>
public abstract class RaceLane : Behaviour
{
    /// <summary>The lane is run by the CPU.</summary>
    public bool m_isIA;

    public bool m_isMoving;

    public PressIntervalSpeed? m_speedModel;
    public RhythmPresser? m_presser;

    /// <summary>The lane's current speed, in multiples of the game's base movement.</summary>
    public float m_speed => m_speedModel?.m_speed ?? 0;

    public float m_targetSpeed => m_speedModel?.m_targetSpeed ?? 0;

    public float m_lastSpeedSet => m_speedModel?.m_lastSpeedSet ?? 0;

    /// <summary>The race this lane runs in; null outside its scene.</summary>
    protected abstract IRaceManager? Race { get; }

    protected override void Awake()
    {
        m_speedModel ??= GetComponent<PressIntervalSpeed>();
        m_presser ??= GetComponent<RhythmPresser>();
    }

    /// <summary>Starts the CPU on this lane at the rhythm of the game's stored difficulty.</summary>
    public virtual void StartIA()
    {
        if (Race is { } race)
        {
            m_presser?.StartIA(race.CpuPressRates, race.Game);
        }
    }

    /// <summary>
    /// True on the physics tick a CPU press is due: on a CPU lane, while the race is on and the game lets it press
    /// (<paramref name="mayPress"/>), once its rhythm's interval has passed since the target was last set.
    /// </summary>
    protected bool CpuPressDue(bool mayPress = true) =>
        m_isIA && Race is { IsRacing: true } && mayPress && m_presser is not null && m_speedModel is not null
        && m_presser.ShouldPress(m_speedModel.m_lastSpeedSet);

    public void SetTargetSpeed(float targetSpeed) => m_speedModel?.SetTargetSpeed(targetSpeed);

    /// <summary>One physics tick towards the target at the game's pace.</summary>
    public virtual void SetSpeed() => m_speedModel?.SetSpeed(Race?.SpeedChangePace ?? 0);

    /// <summary>The race is over: the lane stands at once and its CPU presses no more.</summary>
    public virtual void Stop()
    {
        m_presser?.StopIA();
        m_speedModel?.Halt();
        m_isMoving = false;
    }
}
