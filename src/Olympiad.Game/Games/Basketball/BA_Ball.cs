using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Shell.Match;

namespace Olympiad.Game.Games.Basketball;

/// <summary>One ball: waits frozen with its aura, previews and takes a throw, sounds its contacts, leaves after the floor.</summary>
public sealed class BA_Ball : Behaviour
{
    public const int PreviewPointCount = 50;
    public const float PreviewStepSeconds = 0.02f;
    public const float NextBallDelaySeconds = 1.5f;
    public const float RemoveAfterFloorSeconds = 2f;

    // A ball settling against the rim or the floor touches again and again; softer or quicker contacts stay silent.
    public float m_silentBelowSpeed = 0.4f;    // metres per second
    public float m_soundIntervalSeconds = 0.06f;

    public Rigidbody2D? body;
    public BA_DottedLine? lineR;
    public RectTransform? imgPelota;
    public bool encestado;
    public BA_BasketCourt? campo;
    public GameObject? goAura1;
    public GameObject? goAura2;
    public bool m_touchingBot;
    public bool m_passedThroughTop;

    /// <summary>The ball has left play and waits, out of sight, to be thrown again.</summary>
    public bool IsPutAway { get; private set; }

    private readonly Vector3[] _preview = new Vector3[PreviewPointCount];
    private bool _leaving;
    private GameAlarm _leave;
    private GameAlarm _nextBall;
    private float _lastSoundTime = float.NegativeInfinity;

    /// <summary>Where the previewed flight starts: the ball image's centre, in world units.</summary>
    public Vector2 StartPoint => Camera.main.ScreenToWorldPoint(imgPelota?.position ?? transform.position);

    protected override void Awake()
    {
        if (body is not null)
        {
            body.constraints = RigidbodyConstraints2D.FreezeAll;
        }
        lineR?.gameObject.SetActive(false);
    }

    public Vector2 PlotTrajectoryAtTime(Vector2 start, Vector2 startVelocity, float time) =>
        BA_Trajectory.PlotTrajectoryAtTime(start, startVelocity, time, body?.gravityScale ?? 1f);

    /// <summary>Shows where a throw with this velocity (world units per second) would fly.</summary>
    public void MostrarTiro(Vector2 v2Velocidad)
    {
        if (lineR is null)
        {
            return;
        }
        var start = StartPoint;
        for (int k = 0; k < PreviewPointCount; k++)
        {
            var point = Camera.main.WorldToScreenPoint(PlotTrajectoryAtTime(start, v2Velocidad, k * PreviewStepSeconds));
            _preview[k] = new Vector3(point.x, point.y, 0);
        }
        lineR.SetPositions(_preview);
        lineR.gameObject.SetActive(true);
    }

    public void RealizarTiro(Vector2 v2Velocidad)
    {
        goAura1?.SetActive(false);
        goAura2?.SetActive(false);
        lineR?.gameObject.SetActive(false);
        if (body is not null)
        {
            body.constraints = RigidbodyConstraints2D.None;
            body.velocity = v2Velocidad;
        }
        // The court's next ball comes a while after each throw, whatever becomes of this one.
        _nextBall.Set(NextBallDelaySeconds);
    }

    protected override void Update()
    {
        if (_nextBall.Rings())
        {
            campo?.PlaceNewBall();
        }
        if (_leave.Rings())
        {
            campo?.PutAway(this);
        }
    }

    /// <summary>
    /// Makes a put-away ball a fresh one, frozen and without its glows, so the court can throw it again: a ball
    /// a throw would otherwise be a new object, and its body a new one in the physics world, at every throw.
    /// </summary>
    public void Renew()
    {
        encestado = false;
        m_touchingBot = false;
        m_passedThroughTop = false;
        IsPutAway = false;
        _leaving = false;
        _leave.Clear();
        _nextBall.Clear();
        _lastSoundTime = float.NegativeInfinity;
        Freeze();
        imgPelota?.gameObject.SetActive(true);
    }

    /// <summary>Takes the ball out of play: still, hidden and far from everything, until the court throws it again.</summary>
    public void Park(Vector3 away)
    {
        IsPutAway = true;
        _leaving = false;
        // Taken away from wherever it lies, it must not pass for a ball leaving the hoop.
        m_touchingBot = false;
        m_passedThroughTop = false;
        Freeze();
        goAura1?.SetActive(false);
        goAura2?.SetActive(false);
        lineR?.gameObject.SetActive(false);
        imgPelota?.gameObject.SetActive(false);
        transform.position = away;
    }

    private void Freeze()
    {
        if (body is null)
        {
            return;
        }
        body.constraints = RigidbodyConstraints2D.FreezeAll;
        body.velocity = Vector2.zero;
        body.angularVelocity = 0;
        transform.eulerAngles = Vector3.zero;
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.collider;
        PlayContactSound(other.CompareTag(BA_Tags.Basket), collision.relativeVelocity.magnitude);
        if (!other.CompareTag(BA_Tags.Ground))
        {
            return;
        }
        if (!encestado)
        {
            campo?.FailedShoot();
        }
        if (!_leaving)
        {
            _leaving = true;
            _leave.Set(RemoveAfterFloorSeconds);
        }
    }

    private void PlayContactSound(bool rim, float impactSpeed)
    {
        var manager = BA_GameManager.Instance;
        if (manager is null || impactSpeed < m_silentBelowSpeed || Time.time - _lastSoundTime < m_soundIntervalSeconds)
        {
            return;
        }
        _lastSoundTime = Time.time;
        AudioManager.Instance?.PlaySound(rim ? manager.m_ballHitsRimClip : manager.m_ballBounceClip, 1f, true);
    }
}
