using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Games.Shared.Racing;

namespace Olympiad.Game.Games.Swimming;

/// <summary>
/// One lane of the pool: only a tap of the marker's colour counts as a stroke, the rhythm of the strokes sets the
/// swimmer's speed, and a wrong colour locks the player's buttons for a moment. The floor and ropes scroll past the
/// swimmer until the finish tile reaches the middle. A CPU lane taps the right colour on a fixed rhythm.
/// </summary>
public sealed partial class SW_TrackManager : RaceLane, IRaceDistance
{
    /// <summary>The stroke animation runs at this share of the lane's speed.</summary>
    public const float AnimationPerSpeed = 0.5f;

    /// <summary>Above this speed the water splashes.</summary>
    public const float SplashSpeed = 1f;

    /// <summary>0 for lane 1, 1 for lane 2: the index of its player's button group.</summary>
    public int m_playerIndex;

    public SW_RailManager? m_topRailManager;
    public SW_RailManager? m_botRailManager;
    public SW_TileManager? m_tileManager;
    public SW_Player? m_player;

    public bool m_isInteractable;

    public bool m_started;
    public float m_lastPress;
    public float m_pressRate;

    /// <summary>Floor travelled since the start, UI units.</summary>
    public float m_distanceSwum;

    private static SW_GameManager? Manager => SW_GameManager.Instance;

    protected override IRaceManager? Race => Manager;

    float IRaceDistance.DistanceCovered => m_distanceSwum;

    /// <summary>Floor to travel from the start to the wall, UI units (known once the tiles are laid out).</summary>
    public float RaceLength => m_tileManager is { } tiles ? MathF.Max(0, (Manager?.m_trackPartsToFinish ?? 0) - 1) * tiles.m_tilePartWidth : 0;

    protected override void Start() => SetMarkerColor();

    /// <summary>The lock and the CPU's tap first, then a moving lane's speed, stroke, scrolling and the one-second decay.</summary>
    protected override void FixedUpdate()
    {
        RunPenalization();
        if (CpuPressDue())
        {
            Tap(m_markerColor);
        }
        if (!m_isMoving || m_speedModel is null)
        {
            return;
        }
        SetSpeed();
        if (!SetAnimationSpeed())
        {
            return;
        }
        MoveWorld();
        // Reaching the finish has stopped the lane.
        if (m_isMoving)
        {
            m_speedModel.Decay();
        }
    }

    /// <summary>One tap of a colour on this lane.</summary>
    public void Tap(SW_Color color)
    {
        if (!m_isInteractable)
        {
            return;
        }
        if (color != m_markerColor)
        {
            AudioManager.Instance?.PlaySound(Manager?.m_errorClip, 1f, true);
            SetMarkerColor();
            CR_Penalization();
            return;
        }
        float now = Time.time;
        if (!m_started)
        {
            // The first stroke only takes the rhythm; the swimmer sets off on the second.
            m_started = true;
            m_lastPress = now;
        }
        else
        {
            SetMoving(true);
            m_pressRate = now - m_lastPress;
            m_lastPress = now;
            SetTargetSpeed(GetSpeed(m_pressRate));
        }
        SetMarkerColor();
    }

    public float GetSpeed(float pressRate) => Manager?.GetSpeed(pressRate) ?? 0;

    public override void SetSpeed()
    {
        base.SetSpeed();
        m_player?.SetSplash(m_speed > SplashSpeed);
    }

    /// <summary>A swimmer whose speed has run out comes to a stand; false when it did.</summary>
    public bool SetAnimationSpeed()
    {
        if (m_speed < float.Epsilon)
        {
            SetMoving(false);
            return false;
        }
        m_player?.SetAnimationSpeed(m_speed * AnimationPerSpeed);
        return true;
    }

    /// <summary>The ropes and the floor scroll by this tick's travel; the near rope twice as fast.</summary>
    public void MoveWorld()
    {
        float movement = (Race?.BaseMovement ?? 0) * m_speed;
        m_topRailManager?.Move(movement);
        m_botRailManager?.Move(2 * movement);
        m_distanceSwum += movement * Time.deltaTime;
        if (m_tileManager?.Move(movement) == true)
        {
            Manager?.ArrivedToFinish(this);
        }
    }

    /// <summary>Swimming from a stand, or coming to one: a stand clears the rhythm, so the next stroke starts it over.</summary>
    public void SetMoving(bool move)
    {
        if (move)
        {
            if (!m_isMoving)
            {
                m_isMoving = true;
                m_speedModel?.Stamp();
                m_player?.Swim();
            }
            return;
        }
        m_started = false;
        m_speedModel?.Halt();
        m_player?.SetSplash(false);
        m_player?.SetAnimationSpeed(1);
        m_player?.Idle();
        m_isMoving = false;
    }

    /// <summary>The race is over: the swimmer stands, idle.</summary>
    public override void Stop()
    {
        base.Stop();
        SetMoving(false);
    }
}
