using Olympiad.Engine;
using Raylib_cs;

namespace Olympiad.Desktop.Audio;

/// <summary>Turns clips into raylib sounds: one loaded sound per clip, and one-off sounds for playback that starts midway.</summary>
internal sealed class ClipSounds : IDisposable
{
    private readonly Dictionary<int, Sound> _byClip = [];

    /// <summary>The clip's own sound, loaded on first use; voices play aliases of it so the same clip can overlap.</summary>
    public Sound For(AudioClip clip)
    {
        if (!_byClip.TryGetValue(clip.id, out var sound))
        {
            sound = Load(clip.samples, clip.frequency, clip.channels);
            _byClip[clip.id] = sound;
        }
        return sound;
    }

    /// <summary>A sound of the clip from <paramref name="startSeconds"/> to its end; the caller unloads it.</summary>
    public static Sound Tail(AudioClip clip, double startSeconds)
    {
        int startFrame = Math.Clamp((int)(startSeconds * clip.frequency), 0, clip.sampleCount);
        return Load(clip.samples.AsSpan(startFrame * clip.channels), clip.frequency, clip.channels);
    }

    private static unsafe Sound Load(ReadOnlySpan<float> samples, int frequency, int channels)
    {
        short[] pcm = Pcm16.From(samples);
        fixed (short* data = pcm)
        {
            var wave = new Wave
            {
                // raylib counts frames (one sample per channel) here.
                SampleCount = (uint)(pcm.Length / Math.Max(1, channels)),
                SampleRate = (uint)frequency,
                SampleSize = 16,
                Channels = (uint)channels,
                Data = data,
            };
            // raylib copies the samples, so the buffer may go once this returns.
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    public void Dispose()
    {
        foreach (var sound in _byClip.Values)
        {
            Raylib.UnloadSound(sound);
        }
        _byClip.Clear();
    }
}
