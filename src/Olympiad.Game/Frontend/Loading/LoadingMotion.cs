using Olympiad.Engine;

namespace Olympiad.Game.Frontend.Loading;

/// <summary>Keeps the loading screen alive: the arc turns, the emblem breathes and the dots bounce one after another.</summary>
public sealed class LoadingMotion : Behaviour
{
    private const float ArcDegreesPerSecond = 240;
    private const float BreathsPerSecond = 0.8f;
    private const float BounceHeight = 34;
    private const float BouncesPerSecond = 1.6f;

    public RectTransform? arc;
    public RectTransform? emblem;
    public RectTransform[] dots = [];

    private float _seconds;

    protected override void Update()
    {
        // Real time: a paused clock must not freeze a loading screen.
        _seconds += Time.unscaledDeltaTime;
        if (arc is not null)
        {
            arc.localEulerAngles = new Vector3(0, 0, -_seconds * ArcDegreesPerSecond);
        }
        if (emblem is not null)
        {
            float breath = 1 + 0.04f * MathF.Sin(_seconds * BreathsPerSecond * 2 * MathF.PI);
            emblem.localScale = new Vector3(breath, breath, 1);
        }
        for (int i = 0; i < dots.Length; i++)
        {
            float phase = (_seconds * BouncesPerSecond - i * 0.18f) % 1f;
            float lift = phase is > 0 and < 0.5f ? MathF.Sin(phase * 2 * MathF.PI) : 0;
            dots[i].anchoredPosition = new Vector2(dots[i].anchoredPosition.x, lift * BounceHeight);
        }
    }
}
