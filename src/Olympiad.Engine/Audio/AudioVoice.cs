namespace Olympiad.Engine;

/// <summary>One sound playing (or paused) on the device: a source's clip, or one of its overlapping one-shots.</summary>
public sealed class AudioVoice
{
    internal AudioVoice(int id, AudioSource owner, AudioClip clip, float volume, bool loop, double time) =>
        Reuse(id, owner, clip, volume, loop, time);

    /// <summary>A stopped voice made ahead, which <see cref="Reuse"/> makes a sound.</summary>
    internal AudioVoice()
    {
    }

    public int id { get; private set; }
    public AudioSource owner { get; private set; } = null!;
    public AudioClip clip { get; private set; } = null!;

    /// <summary>The volume the device was last given (mute and one-shot scale applied).</summary>
    public float volume { get; internal set; }

    /// <summary>Playback speed: the clip's position moves this many seconds per real second.</summary>
    public float pitch { get; internal set; } = 1f;

    public bool loop { get; internal set; }
    public bool isPaused { get; internal set; }

    /// <summary>Seconds into the clip.</summary>
    public float time => (float)Position;

    /// <summary>A one-shot's factor on its source's volume (1 for the source's own clip).</summary>
    internal float VolumeScale { get; set; } = 1f;

    // Kept in double so a long loop does not drift from the frames that advanced it.
    internal double Position { get; set; }

    /// <summary>Makes a stopped voice a new one, as if just made: sounds start many times a second in play.</summary>
    internal void Reuse(int id, AudioSource owner, AudioClip clip, float volume, bool loop, double time)
    {
        this.id = id;
        this.owner = owner;
        this.clip = clip;
        this.volume = volume;
        this.loop = loop;
        pitch = 1f;
        isPaused = false;
        VolumeScale = 1f;
        Position = time;
    }

    public override string ToString() => $"voice {id}: {clip.name} at {time:0.###} s, volume {volume:0.###}{(pitch != 1f ? $", pitch {pitch:0.###}" : "")}{(loop ? ", looping" : "")}{(isPaused ? ", paused" : "")}";
}
