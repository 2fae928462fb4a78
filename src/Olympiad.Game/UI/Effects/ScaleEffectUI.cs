using Olympiad.Engine;

namespace Olympiad.Game.UI.Effects;

/// <summary>
/// Pulses its object's scale while it is shown: from the low limit up to the high one and back, one pulse each
/// <see cref="m_duration"/> seconds of game time, starting small each time it is shown.
/// </summary>
public sealed class ScaleEffectUI : Behaviour
{
    /// <summary>Seconds for one grow and shrink.</summary>
    public float m_duration = 1;

    /// <summary>The smallest (x) and largest (y) scale.</summary>
    public Vector2 m_scaleLimits = new(0.8f, 1.1f);

    public bool m_growing = true;

    private float _halfStart;
    private bool _playing;

    protected override void OnEnable()
    {
        SetScale(m_scaleLimits.x);
        _halfStart = Time.time;
        m_growing = true;
        _playing = true;
    }

    protected override void OnDisable() => _playing = false;

    protected override void Update()
    {
        if (!_playing)
        {
            return;
        }
        float t = Mathf.Clamp01((Time.time - _halfStart) / (m_duration * 0.5f));
        // Game time read as a float can fall a hair short of the half; waiting a frame for it would stretch every pulse.
        if (Mathf.Approximately(t, 1))
        {
            t = 1;
        }
        SetScale(m_scaleLimits.x + (m_scaleLimits.y - m_scaleLimits.x) * (m_growing ? t : 1 - t));
        if (t >= 1)
        {
            _halfStart = Time.time;
            m_growing = !m_growing;
        }
    }

    private void SetScale(float scale) => transform.localScale = new Vector3(scale, scale, scale);
}
