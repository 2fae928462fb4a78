namespace Olympiad.Engine.Synthesis;

public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,
}

/// <summary>One cycle of each waveform, read by phase (0 to 1), peaking at ±1.</summary>
public static class Oscillator
{
    /// <param name="step">
    /// The phase advanced per sample (hertz / sample rate). When given, the jumps of the square and the saw are
    /// smoothed over a sample each side, so high notes do not fold back into a harsh, out-of-tune buzz.
    /// </param>
    public static float Sample(Waveform wave, double phase, double step = 0)
    {
        double p = phase - Math.Floor(phase);
        double half = p < 0.5 ? p + 0.5 : p - 0.5;
        return wave switch
        {
            Waveform.Sine => (float)Math.Sin(2 * Math.PI * p),
            Waveform.Square => (float)((p < 0.5 ? 1 : -1) + Smoothing(p, step) - Smoothing(half, step)),
            // Starts at 0 rising, like the sine, so notes begin without a jump.
            Waveform.Triangle => (float)(p < 0.25 ? 4 * p : p < 0.75 ? 2 - 4 * p : 4 * p - 4),
            Waveform.Saw => (float)(2 * half - 1 - Smoothing(half, step)),
            _ => throw new ArgumentOutOfRangeException(nameof(wave), wave, null),
        };
    }

    /// <summary>The correction that rounds off a downward jump of 2 at phase 0 (a two-sample polynomial step).</summary>
    private static double Smoothing(double t, double step)
    {
        if (t < step)
        {
            t /= step;
            return t + t - t * t - 1;
        }
        if (t > 1 - step)
        {
            t = (t - 1) / step;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
