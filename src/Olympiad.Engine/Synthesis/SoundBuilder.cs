namespace Olympiad.Engine.Synthesis;

/// <summary>
/// Writes a sound into a mono buffer at 44100 Hz: tones, sweeps, chords and noise are added at a start time,
/// then the mix is normalised and turned into a clip. Every step returns the builder so a recipe reads in one chain.
/// </summary>
public sealed class SoundBuilder
{
    public const int SampleRate = 44100;

    private readonly float[] _samples;

    public SoundBuilder(float seconds) => _samples = new float[Math.Max(0, (int)Math.Round(seconds * SampleRate))];

    public float[] Samples => _samples;

    public float Seconds => (float)_samples.Length / SampleRate;

    public SoundBuilder Tone(float hertz, float start, float duration, float amplitude = 1f, Waveform wave = Waveform.Sine,
        Envelope? envelope = null) =>
        Sweep(hertz, hertz, start, duration, amplitude, wave, envelope);

    /// <summary>A tone whose pitch glides from one frequency to another (evenly in musical steps).</summary>
    public SoundBuilder Sweep(float fromHertz, float toHertz, float start, float duration, float amplitude = 1f,
        Waveform wave = Waveform.Sine, Envelope? envelope = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(fromHertz);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(toHertz);
        var shape = envelope ?? Envelope.Flat;
        var (first, count) = Span(start, duration);
        double glidePerSample = Math.Pow(toHertz / fromHertz, 1.0 / Math.Max(1, duration * SampleRate));
        double hertz = fromHertz;
        double phase = 0;
        for (int i = 0; i < count; i++)
        {
            double step = hertz / SampleRate;
            _samples[first + i] += amplitude * shape.Level((float)i / SampleRate, duration) * Oscillator.Sample(wave, phase, step);
            phase += step;
            hertz *= glidePerSample;
        }
        return this;
    }

    /// <summary>Several tones at once; <paramref name="amplitude"/> is shared among them so a chord is no louder than a note.</summary>
    public SoundBuilder Chord(IReadOnlyList<float> hertz, float start, float duration, float amplitude = 1f,
        Waveform wave = Waveform.Sine, Envelope? envelope = null)
    {
        foreach (float note in hertz)
        {
            Tone(note, start, duration, amplitude / hertz.Count, wave, envelope);
        }
        return this;
    }

    /// <summary>
    /// White noise through a one-pole low-pass: <paramref name="brightness"/> 1 is a hiss, near 0 a dull thud.
    /// The seed makes the same recipe give the same sound every run.
    /// </summary>
    public SoundBuilder Noise(float start, float duration, float amplitude = 1f, Envelope? envelope = null, float brightness = 1f,
        int seed = 1)
    {
        var shape = envelope ?? Envelope.Flat;
        var (first, count) = Span(start, duration);
        var random = new System.Random(seed);
        float smoothing = Math.Clamp(brightness, 0.01f, 1f);
        float filtered = 0f;
        for (int i = 0; i < count; i++)
        {
            float white = (float)(random.NextDouble() * 2 - 1);
            filtered += smoothing * (white - filtered);
            _samples[first + i] += amplitude * shape.Level((float)i / SampleRate, duration) * filtered;
        }
        return this;
    }

    /// <summary>Adds another sound into this one at <paramref name="start"/> seconds.</summary>
    public SoundBuilder Mix(SoundBuilder other, float start = 0f, float gain = 1f)
    {
        var (first, count) = Span(start, other.Seconds);
        for (int i = 0; i < count; i++)
        {
            _samples[first + i] += gain * other._samples[i];
        }
        return this;
    }

    public SoundBuilder Gain(float factor)
    {
        for (int i = 0; i < _samples.Length; i++)
        {
            _samples[i] *= factor;
        }
        return this;
    }

    /// <summary>Scales the whole sound so its loudest sample reaches <paramref name="peak"/>; silence stays silence.</summary>
    public SoundBuilder Normalize(float peak = 0.9f)
    {
        float loudest = 0f;
        foreach (float sample in _samples)
        {
            loudest = Math.Max(loudest, Math.Abs(sample));
        }
        return loudest > 0f ? Gain(peak / loudest) : this;
    }

    /// <summary>The clip, clamped to -1..1 so an unnormalised mix clips instead of wrapping on the device.</summary>
    public AudioClip Build(string name)
    {
        var pcm = new float[_samples.Length];
        for (int i = 0; i < pcm.Length; i++)
        {
            pcm[i] = Math.Clamp(_samples[i], -1f, 1f);
        }
        return new AudioClip(name, pcm, SampleRate);
    }

    private (int First, int Count) Span(float start, float duration)
    {
        int first = Math.Clamp((int)Math.Round(start * SampleRate), 0, _samples.Length);
        int count = Math.Clamp((int)Math.Round(duration * SampleRate), 0, _samples.Length - first);
        return (first, count);
    }
}
