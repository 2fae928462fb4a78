namespace Olympiad.Engine.Tests.Audio;

/// <summary>A host with a "Room/Speaker" object carrying an audio source, and a recording device.</summary>
public sealed class AudioRig : IDisposable
{
    public static readonly AudioClip HalfSecond = new("half", new float[22050], 44100);
    public static readonly AudioClip Second = new("second", new float[44100], 44100);

    public AudioRig(Action<AudioSource>? setUp = null)
    {
        Host = new GameHost(new SceneRegistry().Add("Audio", _ =>
        {
            var room = new GameObject("Room");
            var source = new GameObject("Speaker", room.transform).AddComponent<AudioSource>();
            source.playOnAwake = false;
            setUp?.Invoke(source);
        }), audio: Backend);
        Host.LoadScene("Audio");
        Source = Host.Get<AudioSource>("Room/Speaker");
    }

    public RecordingAudioBackend Backend { get; } = new();
    public GameHost Host { get; }
    public AudioSource Source { get; }
    public AudioSystem Audio => Host.Runtime.Audio;

    /// <summary>What the engine says is sounding, as voice id to volume, to compare with the device's mirror.</summary>
    public Dictionary<int, float> EngineSounding() => Audio.Voices.Where(v => !v.isPaused).ToDictionary(v => v.id, v => v.volume);

    public void Dispose() => Host.Dispose();
}
