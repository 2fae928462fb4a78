using Olympiad.Engine;
using Raylib_cs;

namespace Olympiad.Desktop.Audio;

/// <summary>
/// Mirrors the engine's voices to the sound card. Each voice plays an alias of its clip's sound, so one clip can
/// overlap itself; a looping voice is restarted when it runs out.
/// </summary>
internal sealed class RaylibAudioBackend : IAudioBackend
{
    private const double MidwayThresholdSeconds = 0.005;

    private sealed record Voice(Sound Sound, bool OwnsSamples, AudioClip Clip, bool Loop, float Volume, float Pitch = 1f)
    {
        /// <summary>At pitch 0 the clip stands still; raylib ignores such a pitch, so the sound is paused instead.</summary>
        public bool Held => Pitch <= 0f;
    }

    private readonly ClipSounds _sounds = new();
    private readonly Dictionary<int, Voice> _voices = [];

    private RaylibAudioBackend()
    {
    }

    /// <summary>Opens the default sound device; without one the game runs silent, and says so once.</summary>
    public static IAudioBackend Open(Action<string> warn)
    {
        AlsaErrors.Silence();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            return new RaylibAudioBackend();
        }
        warn("No sound device could be opened: the game plays silent.");
        return new SilentAudioBackend();
    }

    public bool IsAvailable => true;

    public void Play(int voice, AudioClip clip, float volume, bool loop, float startSeconds)
    {
        Stop(voice);
        if (clip.sampleCount == 0)
        {
            return;
        }
        bool midway = startSeconds > MidwayThresholdSeconds && startSeconds < clip.length;
        var sound = midway ? ClipSounds.Tail(clip, startSeconds) : Raylib.LoadSoundAlias(_sounds.For(clip));
        Start(voice, new Voice(sound, midway, clip, loop, volume));
    }

    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var playing))
        {
            Raylib.SetSoundVolume(playing.Sound, volume);
            _voices[voice] = playing with { Volume = volume };
        }
    }

    public void SetPitch(int voice, float pitch)
    {
        if (!_voices.TryGetValue(voice, out var playing))
        {
            return;
        }
        var changed = playing with { Pitch = pitch };
        ApplyPitch(changed, wasHeld: playing.Held);
        _voices[voice] = changed;
    }

    public void Stop(int voice)
    {
        if (_voices.Remove(voice, out var playing))
        {
            Release(playing);
        }
    }

    public void Update()
    {
        foreach (var (id, voice) in _voices.ToArray())
        {
            if (voice.Held || Raylib.IsSoundPlaying(voice.Sound))
            {
                continue;
            }
            _voices.Remove(id);
            Release(voice);
            if (voice.Loop)
            {
                // A loop resumed midway comes round again from the start of the whole clip.
                Start(id, voice with { Sound = Raylib.LoadSoundAlias(_sounds.For(voice.Clip)), OwnsSamples = false });
            }
        }
    }

    private void Start(int id, Voice voice)
    {
        Raylib.SetSoundVolume(voice.Sound, voice.Volume);
        Raylib.PlaySound(voice.Sound);
        ApplyPitch(voice, wasHeld: false);
        _voices[id] = voice;
    }

    private static void ApplyPitch(Voice voice, bool wasHeld)
    {
        if (voice.Held)
        {
            Raylib.PauseSound(voice.Sound);
            return;
        }
        Raylib.SetSoundPitch(voice.Sound, voice.Pitch);
        if (wasHeld)
        {
            Raylib.ResumeSound(voice.Sound);
        }
    }

    private static void Release(Voice voice)
    {
        Raylib.StopSound(voice.Sound);
        if (voice.OwnsSamples)
        {
            Raylib.UnloadSound(voice.Sound);
        }
        else
        {
            Raylib.UnloadSoundAlias(voice.Sound);
        }
    }

    public void Dispose()
    {
        foreach (var voice in _voices.Values)
        {
            Release(voice);
        }
        _voices.Clear();
        _sounds.Dispose();
        Raylib.CloseAudioDevice();
    }
}
