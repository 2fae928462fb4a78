using Olympiad.Engine;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.AirHockey;

/// <summary>The puck: never faster than its top speed, a goal when it drops into a goal area, a sound when it hits.</summary>
public sealed class Ctrl_HockeyPuck : Behaviour
{
    public const float GoalBurstSeconds = 2f;

    public Rigidbody2D? body;
    public Ctrl_GameHockey? ctrlGame;
    public Vector3 posIni;

    /// <summary>The burst a goal throws up, made where the puck went in; <see cref="m_burstParent"/> holds it.</summary>
    public Template? pfPartGol;
    public RectTransform? m_burstParent;

    /// <summary>Keeps the bursts once made, so a goal makes nothing new.</summary>
    public HockeyGoalBursts? m_bursts;

    /// <summary>World units per second.</summary>
    public float velMax = 10f;

    protected override void Awake() => posIni = body?.position ?? Vector2.zero;

    protected override void Update()
    {
        if (body is not null && body.velocity.magnitude > velMax)
        {
            body.velocity = body.velocity.normalized * velMax;
        }
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(HockeyTags.Porteria1))
        {
            GoalBurst(Palette.Player1, towards: -90);
            ctrlGame?.Gol(1);
        }
        else if (other.CompareTag(HockeyTags.Porteria2))
        {
            GoalBurst(Palette.Player2, towards: 90);
            ctrlGame?.Gol(2);
        }
    }

    protected override void OnCollisionEnter2D(Collision2D collision) => ctrlGame?.SonidoHolpe();

    public void Reiniciar(Vector3 position)
    {
        if (body is null)
        {
            return;
        }
        body.position = position;
        body.velocity = Vector2.zero;
        body.angularVelocity = 0f;
    }

    // Fanned back over the table, away from the goal (degrees anticlockwise from the right).
    private void GoalBurst(Color colour, float towards)
    {
        if (m_bursts is not null)
        {
            m_bursts.m_template ??= pfPartGol;
            m_bursts.Play(transform.position, colour, towards, GoalBurstSeconds);
        }
    }
}
