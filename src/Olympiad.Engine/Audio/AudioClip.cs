/*
 * Wraps a sample array and derives its duration from the channel count and frequency.
 */
namespace Olympiad.Engine;

/// <summary>Sound as PCM samples (interleaved floats from -1 to 1).</summary>
public sealed class AudioClip
{
    private static int _nextId;

    public AudioClip(string name, float[] samples, int frequency, int channels = 1)
    {
        this.name = name;
        this.samples = samples;
        this.frequency = frequency;
        this.channels = channels;
        // Atomic, so clips created on different threads get different ids.
        id = Interlocked.Increment(ref _nextId);
    }

    public int id { get; }
    public string name { get; }
    public float[] samples { get; }
    public int frequency { get; }
    public int channels { get; }
    /// <summary>
    /// Samples per channel: 88200 floats in 2 channels count as 44100, one second at 44100 Hz.
    /// </summary>
    public int sampleCount => samples.Length / channels;
    public float length => (float)sampleCount / frequency;

    public override string ToString() => name;
}
