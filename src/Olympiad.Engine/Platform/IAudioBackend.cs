namespace Olympiad.Engine;

/// <summary>The sound device. The engine tracks playback itself; the backend only mirrors it to the speakers.</summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>False when no device opened: the game runs silent.</summary>
    bool IsAvailable { get; }

    void Play(int voice, AudioClip clip, float volume, bool loop, float startSeconds);

    void SetVolume(int voice, float volume);

    /// <summary>Playback speed, 1 the clip as made (2 an octave up and twice as fast); a new voice starts at 1.</summary>
    void SetPitch(int voice, float pitch)
    {
    }

    void Stop(int voice);

    /// <summary>Called once per frame so a backend can service its streams.</summary>
    void Update();
}

/// <summary>No device: every call is accepted and nothing is heard.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public bool IsAvailable => false;
    public void Play(int voice, AudioClip clip, float volume, bool loop, float startSeconds)
    {
    }

    public void SetVolume(int voice, float volume)
    {
    }

    public void Stop(int voice)
    {
    }

    public void Update()
    {
    }

    public void Dispose()
    {
    }
}
