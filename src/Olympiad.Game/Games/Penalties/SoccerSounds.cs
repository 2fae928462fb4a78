/*
 * Holds each clip behind a Lazy, so loading the class synthesises nothing: the first read of a
 * property runs that clip's recipe, and later reads return the same AudioClip object.
 * SoccerShotParts and SoccerHalf read the effects while the scene is being built, so that cost
 * falls there and not on the first shot.
 */
using Olympiad.Engine;
using Olympiad.Engine.Synthesis;

namespace Olympiad.Game.Games.Penalties;

/// <summary>The shoot-out's sounds, synthesised once: the kick, a goal, a save or miss, a target hit, and the music.</summary>
public static class SoccerSounds
{
    private static readonly Lazy<AudioClip> KickClip = new(() => new SoundBuilder(0.18f)
        .Sweep(180, 60, 0, 0.14f, 0.9f, Waveform.Sine, Envelope.Percussive(0.1f))
        .Noise(0, 0.05f, 0.6f, Envelope.Percussive(0.03f), brightness: 0.35f, seed: 61)
        .Normalize(0.85f).Build("SoccerKick"));

    /// <summary>
    /// The notes start 0.12 s apart but last 0.14 s, so each runs 0.02 s into the next; the last
    /// ends at 0.24 + 0.4 = 0.64 s, leaving the noise alone to fill the 1.1 s. The low-pass comes
    /// before Normalize, so the final level is set on the filtered sound.
    /// </summary>
    private static readonly Lazy<AudioClip> GoalClip = new(() => new SoundBuilder(1.1f)
        .Noise(0, 1.1f, 0.5f, new Envelope(0.05f, 0.5f, 0.4f, 0.4f), brightness: 0.15f, seed: 62)
        .Tone(Pitch.Hertz("C5"), 0, 0.14f, 0.5f, Waveform.Square, Envelope.Percussive(0.12f))
        .Tone(Pitch.Hertz("E5"), 0.12f, 0.14f, 0.5f, Waveform.Square, Envelope.Percussive(0.12f))
        .Tone(Pitch.Hertz("G5"), 0.24f, 0.4f, 0.5f, Waveform.Square, Envelope.Percussive(0.35f))
        .LowPass(4000).Normalize(0.75f).Build("SoccerGoal"));

    private static readonly Lazy<AudioClip> BlockClip = new(() => new SoundBuilder(0.4f)
        .Noise(0, 0.08f, 0.8f, Envelope.Percussive(0.06f), brightness: 0.2f, seed: 63)
        .Sweep(320, 140, 0.05f, 0.3f, 0.5f, Waveform.Triangle, Envelope.Percussive(0.25f))
        .Normalize(0.7f).Build("SoccerBlock"));

    private static readonly Lazy<AudioClip> TargetClip = new(() => new SoundBuilder(0.9f)
        .Chord([Pitch.Hertz("C6"), Pitch.Hertz("E6"), Pitch.Hertz("G6")], 0, 0.8f, 0.45f, Waveform.Sine, Envelope.Percussive(0.6f))
        .Tone(Pitch.Hertz("C7"), 0.08f, 0.6f, 0.3f, Waveform.Sine, Envelope.Percussive(0.45f))
        .Normalize(0.75f).Build("SoccerTarget"));

    /// <summary>
    /// The three tracks each add up to 16 beats: four melody phrases of 4, four bass groups of 4 ×
    /// (0.5 + 0.5), and 16 × (0.5 + 0.5) for the pulse. Lengthen one and the others must follow, or
    /// they end apart. The space closing each repeated piece keeps its last note separate from the
    /// next.
    /// </summary>
    private static readonly Lazy<AudioClip> Music = new(() => new Tune(132)
        .Track("C5:0.5 E5:0.5 G5:1 E5:0.5 G5:0.5 A5:1 G5:0.5 E5:0.5 C5:0.5 D5:0.5 E5:2 " +
               "F5:0.5 A5:0.5 C6:1 A5:0.5 G5:0.5 E5:1 D5:0.5 E5:0.5 F5:0.5 D5:0.5 C5:2",
            Waveform.Square, Envelope.Percussive(0.2f), 0.2f)
        .Track(string.Concat(Enumerable.Repeat("C3:0.5 G3:0.5 ", 4)) + string.Concat(Enumerable.Repeat("F2:0.5 C3:0.5 ", 4)) +
               string.Concat(Enumerable.Repeat("F2:0.5 C3:0.5 ", 4)) + string.Concat(Enumerable.Repeat("G2:0.5 D3:0.5 ", 4)),
            Waveform.Triangle, Envelope.Percussive(0.16f), 0.4f)
        .Track(string.Concat(Enumerable.Repeat("C2:0.5 -:0.5 ", 16)), Waveform.Sine, Envelope.Percussive(0.08f), 0.5f)
        .Render().Normalize(0.65f).Build("SoccerMusic"));

    public static AudioClip Kick => KickClip.Value;
    public static AudioClip Goal => GoalClip.Value;
    public static AudioClip Block => BlockClip.Value;
    public static AudioClip TargetHit => TargetClip.Value;
    public static AudioClip GameMusic => Music.Value;
}
