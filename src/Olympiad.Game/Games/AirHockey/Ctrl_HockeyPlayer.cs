using Olympiad.Engine;

namespace Olympiad.Game.Games.AirHockey;

/// <summary>
/// One striker. A finger that went down in its half, away from the centre line, steers it: the striker glides towards
/// the finger at a fixed top speed and never leaves its own half. The CPU steers it instead in a one-player match.
/// </summary>
public sealed partial class Ctrl_HockeyPlayer : Behaviour
{
    public const float Speed = 15f;                 // world units per second

    public Rigidbody2D? body;
    public Vector3 posObj;
    public Vector3 posIni;

    /// <summary>1 is the top striker, 2 the bottom one.</summary>
    public int numJugador = 2;

    public RectTransform? imgCentro;
    public Ctrl_GameHockey? ctrlGame;
    public readonly List<int> lIdsTouchesValidos = [];
    public bool mover;

    /// <summary>Where the striker's centre may go: its half of the table, a striker's radius in from every edge.</summary>
    public RectTransform? m_reach;

    private bool Iniciado => ctrlGame is { iniciado: true };

    protected override void Awake()
    {
        posIni = body?.position ?? Vector2.zero;
        posObj = posIni;
    }

    protected override void Update()
    {
        mover = controladoCPU;
        if (!controladoCPU)
        {
            FollowFingers();
        }
        if (!Iniciado)
        {
            body?.velocity = Vector2.zero;
        }
    }

    protected override void FixedUpdate()
    {
        if (mover && Iniciado)
        {
            MoverHaciaPos(posObj);
        }
        else
        {
            body?.velocity = Vector2.zero;
        }
    }

    /// <summary>One physics tick towards the target, kept within the striker's half.</summary>
    public void MoverHaciaPos(Vector3 position)
    {
        if (body is null)
        {
            return;
        }
        var target = WithinReach(position);
        var d = target - body.position;
        float speed = controladoCPU && cpuDefendiendo && d.magnitude < GuardSlowRadius ? GuardSlowSpeed : Speed;
        if (d.magnitude <= speed * Time.fixedDeltaTime)
        {
            body.velocity = Vector2.zero;
            body.MovePosition(target);
        }
        else
        {
            body.velocity = d.normalized * speed;
        }
    }

    /// <summary>The nearest point to <paramref name="position"/> the striker's centre may reach, in world units.</summary>
    public Vector2 WithinReach(Vector2 position)
    {
        if (m_reach is null)
        {
            return position;
        }
        var rect = m_reach.rect;
        Vector2 min = Camera.main.ScreenToWorldPoint(m_reach.TransformPoint(rect.min));
        Vector2 max = Camera.main.ScreenToWorldPoint(m_reach.TransformPoint(rect.max));
        return new Vector2(Mathf.Clamp(position.x, min.x, max.x), Mathf.Clamp(position.y, min.y, max.y));
    }

    public void Reiniciar()
    {
        if (body is not null)
        {
            body.position = posIni;
            body.velocity = Vector2.zero;
        }
        posObj = posIni;
    }
}
