namespace Olympiad.Engine;

/// <summary>
/// Tracks every voice on real time, so playback state is right with or without a device, and mirrors each
/// start, volume change and stop to the backend.
/// </summary>
public sealed class AudioSystem : IDisposable
{
    // A frame's worth of float error must not keep a finished clip alive for another frame.
    private const double EndTolerance = 1e-6;

    /// <summary>Voices made ahead, enough for the sounds of a busy moment, so the first of them allocate nothing.</summary>
    private const int VoicesAhead = 16;

    private readonly List<AudioVoice> _voices = new(VoicesAhead);
    // Voices that stopped, and nothing holds any more, kept to be reused by the next sounds.
    private readonly Stack<AudioVoice> _stopped = new(VoicesAhead);
    private readonly EngineLog _log;
    private int _nextVoiceId;
    private bool _silenceReported;

    internal AudioSystem(IAudioBackend backend, EngineLog log)
    {
        Backend = backend;
        _log = log;
        for (int i = 0; i < VoicesAhead; i++)
        {
            _stopped.Push(new AudioVoice());
        }
    }

    public IAudioBackend Backend { get; }

    /// <summary>Every voice now playing or paused, oldest first.</summary>
    public IReadOnlyList<AudioVoice> Voices => _voices;

    /// <summary>The voices now sounding (not paused) that play <paramref name="clip"/>.</summary>
    public IEnumerable<AudioVoice> Playing(AudioClip clip) => _voices.Where(v => !v.isPaused && v.clip == clip);

    internal AudioVoice Start(AudioSource owner, AudioClip clip, float volume, float pitch, bool loop, double startSeconds)
    {
        ReportSilenceOnce();
        double start = Math.Clamp(startSeconds, 0, clip.length);
        if (_stopped.TryPop(out var voice))
        {
            voice.Reuse(++_nextVoiceId, owner, clip, volume, loop, start);
        }
        else
        {
            voice = new AudioVoice(++_nextVoiceId, owner, clip, volume, loop, start);
        }
        voice.pitch = pitch;
        _voices.Add(voice);
        PlayOnDevice(voice);
        return voice;
    }

    internal void Stop(AudioVoice voice)
    {
        if (!_voices.Remove(voice))
        {
            return;
        }
        if (!voice.isPaused)
        {
            Backend.Stop(voice.id);
        }
        _stopped.Push(voice);
    }

    internal void SetVolume(AudioVoice voice, float volume)
    {
        if (voice.volume == volume)
        {
            return;
        }
        voice.volume = volume;
        if (!voice.isPaused)
        {
            Backend.SetVolume(voice.id, volume);
        }
    }

    internal void SetPitch(AudioVoice voice, float pitch)
    {
        if (voice.pitch == pitch)
        {
            return;
        }
        voice.pitch = pitch;
        if (!voice.isPaused)
        {
            Backend.SetPitch(voice.id, pitch);
        }
    }

    internal void Pause(AudioVoice voice)
    {
        if (voice.isPaused)
        {
            return;
        }
        voice.isPaused = true;
        Backend.Stop(voice.id);
    }

    internal void Resume(AudioVoice voice)
    {
        if (!voice.isPaused)
        {
            return;
        }
        voice.isPaused = false;
        PlayOnDevice(voice);
    }

    /// <summary>Moves a voice to a new position or loop setting; the device restarts it there.</summary>
    internal void Reposition(AudioVoice voice, double seconds, bool loop)
    {
        voice.Position = Math.Clamp(seconds, 0, voice.clip.length);
        voice.loop = loop;
        if (!voice.isPaused)
        {
            Backend.Stop(voice.id);
            PlayOnDevice(voice);
        }
    }

    internal void Advance(float realSeconds)
    {
        // Backwards, so a voice that ends can leave the list without a copy of it each frame.
        for (int i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].isPaused)
            {
                AdvanceVoice(_voices[i], realSeconds);
            }
        }
        Backend.Update();
    }

    private void AdvanceVoice(AudioVoice voice, double seconds)
    {
        double length = voice.clip.length;
        voice.Position += seconds * voice.pitch;
        if (voice.Position + EndTolerance < length)
        {
            return;
        }
        if (voice.loop && length > 0)
        {
            voice.Position = Math.Max(0, voice.Position - length * Math.Floor((voice.Position + EndTolerance) / length));
            return;
        }
        Stop(voice);
        voice.owner.VoiceEnded(voice);
    }

    private void PlayOnDevice(AudioVoice voice)
    {
        Backend.Play(voice.id, voice.clip, voice.volume, voice.loop, voice.time);
        if (voice.pitch != 1f)
        {
            Backend.SetPitch(voice.id, voice.pitch);
        }
    }

    private void ReportSilenceOnce()
    {
        if (Backend.IsAvailable || _silenceReported)
        {
            return;
        }
        _silenceReported = true;
        _log.Write(LogLevel.Info, "No sound device: sounds are tracked but not heard.");
    }

    public void Dispose()
    {
        foreach (var voice in _voices.ToArray())
        {
            Stop(voice);
        }
        Backend.Dispose();
    }
}
