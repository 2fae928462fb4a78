using Olympiad.Engine.Painting;

namespace Olympiad.Engine;

/// <summary>
/// A burst of dots flung out from its object's pivot when it is shown: each flies at up to <see cref="speed"/>, shrinks
/// and fades over <see cref="lifetime"/> seconds of game time. When the last one is gone the burst removes itself (or
/// hides, or stays, by <see cref="stopAction"/>). Particles live in the object's local space and move with it.
/// </summary>
public sealed class ParticleBurst : Graphic, IFrameAnimated
{
    public enum StopAction
    {
        None,
        Disable,
        Destroy,
    }

    private const int DefaultCount = 20;

    private readonly List<Particle> _particles = new(DefaultCount);
    // Its own mesh rather than the frame's scratch one, sized with the particles, so a first burst grows nothing.
    private readonly MeshBuilder _mesh = new();
    private int _count = DefaultCount;
    private int _bursts;
    // Its own stream, seeded again for every burst: a burst plays many times in a match.
    private readonly SeededSequence _random = new();
    private bool _playing;

    public ParticleBurst()
    {
        raycastTarget = false;
        _mesh.ReserveRects(DefaultCount);
    }

    public Color startColor { get; set; } = Color.white;

    /// <summary>Particles a burst throws; the list is sized for them when set, so the first burst in play grows nothing.</summary>
    public int count
    {
        get => _count;
        set
        {
            _count = value;
            _particles.EnsureCapacity(value);
            _mesh.ReserveRects(value);
        }
    }

    /// <summary>Seconds each particle lives.</summary>
    public float lifetime { get; set; } = 1f;

    /// <summary>Top speed in canvas units per second; each particle gets between half of it and all of it.</summary>
    public float speed { get; set; } = 400f;

    /// <summary>Diameter at birth in canvas units; it shrinks to <see cref="endSize"/>.</summary>
    public float startSize { get; set; } = 24f;
    public float endSize { get; set; }

    /// <summary>Direction of the burst's middle, degrees anticlockwise from +x, and how wide a fan it sprays.</summary>
    public float angle { get; set; } = 90f;
    public float spread { get; set; } = 360f;

    /// <summary>Acceleration in canvas units per second squared (negative y pulls down).</summary>
    public Vector2 gravity { get; set; }

    /// <summary>The share of its life a particle stays fully opaque before it fades out (0: it fades from birth).</summary>
    public float fadeStart { get; set; }

    public bool playOnEnable { get; set; } = true;
    public StopAction stopAction { get; set; } = StopAction.Destroy;

    /// <summary>The picture of one particle; a soft round dot when unset.</summary>
    public Sprite? sprite { get; set; }

    public bool isPlaying => _playing;
    public int particleCount => _particles.Count;

    protected internal override void OnEnable()
    {
        if (playOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisable()
    {
        _particles.Clear();
        _playing = false;
    }

    /// <summary>Throws a fresh burst, replacing any still flying.</summary>
    public void Play()
    {
        _particles.Clear();
        _playing = true;
        // Seeded from the host's seed, so a burst never shifts the game's random draws.
        var random = _random;
        random.Reseed(runtime.Options.Seed * 7919 + Time.frameCount * 31 + _bursts++);
        for (int i = 0; i < count; i++)
        {
            float heading = (angle + (random.NextSingle() - 0.5f) * spread) * Mathf.Deg2Rad;
            float pace = speed * (0.5f + 0.5f * random.NextSingle());
            _particles.Add(new Particle(Vector2.zero, new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * pace, 0));
        }
    }

    void IFrameAnimated.AdvanceAnimation()
    {
        if (!_playing)
        {
            return;
        }
        float delta = Time.deltaTime;
        for (int i = _particles.Count - 1; i >= 0; i--)
        {
            var p = _particles[i];
            var velocity = p.Velocity + gravity * delta;
            p = new Particle(p.Position + velocity * delta, velocity, p.Age + delta);
            if (p.Age >= lifetime)
            {
                _particles.RemoveAt(i);
            }
            else
            {
                _particles[i] = p;
            }
        }
        if (_particles.Count == 0)
        {
            Finish();
        }
    }

    private void Finish()
    {
        _playing = false;
        switch (stopAction)
        {
            case StopAction.Destroy:
                Destroy(gameObject);
                break;
            case StopAction.Disable:
                gameObject.SetActive(false);
                break;
        }
    }

    protected internal override void Populate(DrawContext context)
    {
        var tint = drawColor * startColor;
        if (tint.a <= 0 || _particles.Count == 0)
        {
            return;
        }
        var dot = sprite ?? DefaultDot;
        var mesh = _mesh;
        mesh.Clear();
        foreach (var p in _particles)
        {
            float t = Mathf.Clamp01(p.Age / MathF.Max(lifetime, 1e-4f));
            float half = Mathf.Lerp(startSize, endSize, t) / 2;
            var area = new Rect(p.Position.x - half, p.Position.y - half, half * 2, half * 2);
            float fade = t <= fadeStart ? 1 : (1 - t) / MathF.Max(1 - fadeStart, 1e-4f);
            mesh.AddRect(area, new Vector2(0, 1), new Vector2(1, 0), tint.WithAlpha(tint.a * fade));
        }
        context.AddMesh(dot, mesh);
    }

    private static Sprite DefaultDot => SpriteCache.Shared.GetOrPaint("engine/particle-dot", 32, 32, painter =>
        painter.Fill(new Circle(new Vector2(16, 16), 15), new RadialGradient(new Vector2(16, 16), 15, Color.white, Color.white.WithAlpha(0.6f))));

    private readonly record struct Particle(Vector2 Position, Vector2 Velocity, float Age);
}
