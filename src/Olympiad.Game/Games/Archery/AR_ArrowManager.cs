using Olympiad.Engine;

namespace Olympiad.Game.Games.Archery;

/// <summary>
/// One archer's bow and arrow: the aim sways on its own between the two bounds, a tap releases the arrow at the
/// angle the bow shows, and the CPU releases when its aim crosses the angle it chose against the wind.
/// </summary>
public sealed partial class AR_ArrowManager : Behaviour
{
    public int m_playerIndex;
    public float m_angle;
    public bool m_increasingAngle = true;
    public bool m_isInteractable;
    public AR_PlayerState m_state = AR_PlayerState.PREPARING;
    public bool m_isIA;
    public float m_shootAngleIA;
    public float m_iaStartMoving;

    public RectTransform? m_containerRT;
    public AR_Windometer? m_windometer;

    /// <summary>Raised when an arrow lands, with its points (0 for a miss).</summary>
    public SceneEvent<int> OnArrowLanded { get; } = new();

    private static AR_GameManager? Manager => AR_GameManager.Instance;

    protected override void Start() => SetBases();

    protected override void FixedUpdate()
    {
        if (m_state == AR_PlayerState.MOVING)
        {
            MoveArrow();
        }
        TickArrow();
    }

    protected override void Update() => WatchNextArrow();

    protected override void OnDisable() => StopArrow();

    /// <summary>The player's tap on their half: a shot, when the archer is ready.</summary>
    public void Click()
    {
        if (m_isInteractable)
        {
            Shoot();
        }
    }

    public void Shoot()
    {
        m_isInteractable = false;
        m_state = AR_PlayerState.SHOOTING;
        StartFlight();
    }

    public void ShootTime()
    {
        m_state = AR_PlayerState.MOVING;
        m_isInteractable = true;
        if (m_isIA)
        {
            m_iaStartMoving = Time.time;
        }
    }

    /// <summary>One tick of sway; the CPU lets go once it has waited its level's time and its aim meets its target.</summary>
    public void MoveArrow()
    {
        float step = Manager?.m_arrowAngleIncrement ?? 0f;
        float bound = Manager?.m_maxArrowAngle ?? 0f;
        m_angle += m_increasingAngle ? step : -step;
        if (m_increasingAngle && m_angle >= bound)
        {
            m_increasingAngle = false;
        }
        else if (!m_increasingAngle && m_angle <= -bound)
        {
            m_increasingAngle = true;
        }
        if (m_isIA && Manager is { } manager && Time.time - m_iaStartMoving >= manager.CpuShootInterval() &&
            MathF.Abs(m_angle - m_shootAngleIA) < step)
        {
            Shoot();
        }
        m_containerRT?.localEulerAngles = new Vector3(0, 0, m_angle);
    }

    /// <summary>The match is over: the arrow in the air, if any, is dropped.</summary>
    public void EndGame()
    {
        StopArrow();
        if (m_state == AR_PlayerState.SHOOTING)
        {
            m_ArrowCG?.alpha = 0;
        }
        m_state = AR_PlayerState.END;
        m_isInteractable = false;
    }
}
