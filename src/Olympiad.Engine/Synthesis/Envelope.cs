namespace Olympiad.Engine.Synthesis;

/// <summary>
/// Attack, decay, sustain, release, in seconds (sustain is a level from 0 to 1). The release happens inside the
/// note's length, so a note never rings past its end and a tune loops cleanly.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Full level with just enough ramp at each end to avoid clicks.</summary>
    public static readonly Envelope Flat = new(0.003f, 0f, 1f, 0.003f);

    /// <summary>A struck sound: a fast attack, then it dies away over <paramref name="decaySeconds"/>.</summary>
    public static Envelope Percussive(float decaySeconds) => new(0.002f, decaySeconds, 0f, 0.003f);

    /// <summary>A held note that fades in and out over <paramref name="rampSeconds"/>.</summary>
    public static Envelope Soft(float rampSeconds) => new(rampSeconds, rampSeconds, 0.7f, rampSeconds);

    /// <summary>The level <paramref name="t"/> seconds into a note lasting <paramref name="duration"/> seconds.</summary>
    public float Level(float t, float duration)
    {
        if (t < 0 || t >= duration)
        {
            return 0f;
        }
        // A long release on a short note would swallow it: it gets at most half the note.
        float release = Math.Min(Release, duration * 0.5f);
        float gateOff = duration - release;
        if (t < gateOff)
        {
            return Held(t);
        }
        return release <= 0 ? 0f : Held(gateOff) * (1f - (t - gateOff) / release);
    }

    private float Held(float t)
    {
        if (t < Attack)
        {
            return t / Attack;
        }
        t -= Attack;
        return t < Decay ? 1f + (Sustain - 1f) * (t / Decay) : Sustain;
    }
}
