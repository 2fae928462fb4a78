using Olympiad.Engine;
using Olympiad.Engine.Synthesis;

namespace Olympiad.Game.Games.LongJump;

/// <summary>The jumper's sounds, synthesised once: the take-off effort, a thump on landing, an "ow" and a face in the sand.</summary>
public static class LongJumpSounds
{
    // A short voiced "hup!" over the whoosh of the take-off.
    private static readonly Lazy<AudioClip> JumpEffort = new(() => new SoundBuilder(0.45f)
        .Sweep(420, 620, 0, 0.14f, 0.55f, Waveform.Triangle, new Envelope(0.01f, 0.08f, 0.5f, 0.05f))
        .Sweep(840, 1240, 0, 0.14f, 0.18f, Waveform.Sine, new Envelope(0.01f, 0.08f, 0.4f, 0.05f))
        .Noise(0.02f, 0.4f, 0.35f, new Envelope(0.08f, 0.1f, 0.5f, 0.2f), brightness: 0.45f, seed: 61)
        .Normalize(0.8f).Build("JumpEffort"));

    // A dull body thump with a puff of sand.
    private static readonly Lazy<AudioClip> Thump = new(() => new SoundBuilder(0.4f)
        .Sweep(110, 50, 0, 0.22f, 1f, Waveform.Sine, Envelope.Percussive(0.18f))
        .Noise(0, 0.35f, 0.55f, Envelope.Percussive(0.3f), brightness: 0.3f, seed: 62)
        .Normalize(0.85f).Build("LandingThump"));

    // "Ow!": a voice that falls in pitch.
    private static readonly Lazy<AudioClip> Ouch = new(() => new SoundBuilder(0.5f)
        .Sweep(560, 300, 0, 0.42f, 0.6f, Waveform.Triangle, new Envelope(0.02f, 0.1f, 0.7f, 0.15f))
        .Sweep(1120, 600, 0, 0.42f, 0.2f, Waveform.Sine, new Envelope(0.02f, 0.1f, 0.6f, 0.15f))
        .Normalize(0.75f).Build("Ouch"));

    // A soft splat: the face meets the ground and sand scatters.
    private static readonly Lazy<AudioClip> Face = new(() => new SoundBuilder(0.5f)
        .Sweep(90, 45, 0, 0.15f, 0.8f, Waveform.Sine, Envelope.Percussive(0.12f))
        .Noise(0, 0.45f, 0.7f, new Envelope(0.005f, 0.15f, 0.3f, 0.25f), brightness: 0.6f, seed: 63)
        .Normalize(0.8f).Build("FaceInSand"));

    public static AudioClip Jump => JumpEffort.Value;
    public static AudioClip Fall => Thump.Value;
    public static AudioClip Ow => Ouch.Value;
    public static AudioClip FaceGround => Face.Value;
}
