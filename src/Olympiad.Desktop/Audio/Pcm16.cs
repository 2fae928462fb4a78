namespace Olympiad.Desktop.Audio;

/// <summary>Float samples (-1 to 1) as the 16-bit integers a sound device takes.</summary>
internal static class Pcm16
{
    public static short[] From(ReadOnlySpan<float> samples)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            float sample = float.IsFinite(samples[i]) ? Math.Clamp(samples[i], -1f, 1f) : 0f;
            pcm[i] = (short)MathF.Round(sample * short.MaxValue);
        }
        return pcm;
    }
}
