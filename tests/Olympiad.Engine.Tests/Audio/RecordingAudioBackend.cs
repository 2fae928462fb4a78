namespace Olympiad.Engine.Tests.Audio;

public sealed record BackendCall(string Kind, int Voice, float Volume = 0, float StartSeconds = 0, float Pitch = 0);

/// <summary>A device that records what it is told and mirrors which voices would be sounding, at what volume.</summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    public List<BackendCall> Calls { get; } = [];

    /// <summary>Voice id to volume, for every voice the device is playing now.</summary>
    public Dictionary<int, float> Sounding { get; } = [];

    public bool IsAvailable => true;

    public void Play(int voice, AudioClip clip, float volume, bool loop, float startSeconds)
    {
        Calls.Add(new BackendCall("Play", voice, volume, startSeconds));
        Sounding[voice] = volume;
    }

    public void SetVolume(int voice, float volume)
    {
        Calls.Add(new BackendCall("SetVolume", voice, volume));
        Assert.True(Sounding.ContainsKey(voice), $"volume set on voice {voice}, which is not playing");
        Sounding[voice] = volume;
    }

    public void SetPitch(int voice, float pitch)
    {
        Calls.Add(new BackendCall("SetPitch", voice, Pitch: pitch));
        Assert.True(Sounding.ContainsKey(voice), $"pitch set on voice {voice}, which is not playing");
    }

    public void Stop(int voice)
    {
        Calls.Add(new BackendCall("Stop", voice));
        Sounding.Remove(voice);
    }

    public void Update()
    {
    }

    public void Dispose()
    {
    }
}
