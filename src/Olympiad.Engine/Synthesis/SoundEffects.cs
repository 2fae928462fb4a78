namespace Olympiad.Engine.Synthesis;

/// <summary>Whole-sound shaping applied after the notes are in: taming bright waveforms and adding a sense of space.</summary>
public static class SoundEffects
{
    /// <summary>
    /// A gentle one-pole low-pass: tones well above <paramref name="cutoffHertz"/> lose their edge, so a square or
    /// saw sounds warm instead of buzzing.
    /// </summary>
    public static SoundBuilder LowPass(this SoundBuilder sound, float cutoffHertz)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(cutoffHertz);
        float[] samples = sound.Samples;
        float smoothing = 1f - MathF.Exp(-2f * MathF.PI * cutoffHertz / SoundBuilder.SampleRate);
        float filtered = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            filtered += smoothing * (samples[i] - filtered);
            samples[i] = filtered;
        }
        return sound;
    }

    /// <summary>
    /// Repeats the sound every <paramref name="delaySeconds"/>, each repeat <paramref name="feedback"/> times the
    /// one before, within the sound's own length (leave room at the end for the tail to ring out).
    /// </summary>
    public static SoundBuilder Echo(this SoundBuilder sound, float delaySeconds, float feedback)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(delaySeconds);
        // A feedback of 1 or more would grow without end.
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(Math.Abs(feedback), 1f);
        float[] samples = sound.Samples;
        int delay = Math.Max(1, (int)Math.Round(delaySeconds * SoundBuilder.SampleRate));
        for (int i = delay; i < samples.Length; i++)
        {
            samples[i] += feedback * samples[i - delay];
        }
        return sound;
    }
}
