using Olympiad.Engine;

namespace Olympiad.Game.Games.Shared.Racing;

/// <summary>
/// A lane's speed under the press-interval model: a press sets a target from the time since the player's previous
/// press, the speed climbs or falls towards it by a fixed pace each physics tick, and a target left alone for a
/// second drops to rest. Speeds are multiples of the game's base movement.
/// </summary>
public sealed class PressIntervalSpeed : Component
{
    /// <summary>Seconds without a new target before the target falls to rest.</summary>
    public const float DecaySeconds = 1f;

    public float m_speed;
    public float m_targetSpeed;

    /// <summary>Game time at which the target was last set, seconds.</summary>
    public float m_lastSpeedSet;

    /// <summary>The target a press interval aims at: 0 s gives the limit, 1 s or longer gives 0.</summary>
    public static float GetSpeed(float pressRate, float speedLimit) => (1 - Mathf.Clamp01(pressRate)) * speedLimit;

    public void SetTargetSpeed(float targetSpeed)
    {
        m_targetSpeed = targetSpeed;
        Stamp();
    }

    /// <summary>Marks now as the moment the target was set, without changing it.</summary>
    public void Stamp() => m_lastSpeedSet = Time.time;

    /// <summary>One physics tick towards the target, by at most <paramref name="pace"/>.</summary>
    public void SetSpeed(float pace)
    {
        float gap = m_targetSpeed - m_speed;
        m_speed = MathF.Abs(gap) >= pace ? m_speed + MathF.Sign(gap) * pace : m_targetSpeed;
    }

    /// <summary>After a second without a new target, the target becomes <paramref name="restTarget"/>; true when it did.</summary>
    public bool Decay(float restTarget = 0)
    {
        if (Time.time - m_lastSpeedSet < DecaySeconds)
        {
            return false;
        }
        SetTargetSpeed(restTarget);
        return true;
    }

    /// <summary>Stands the lane still at once.</summary>
    public void Halt()
    {
        m_speed = 0;
        m_targetSpeed = 0;
    }
}
