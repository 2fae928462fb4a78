/*
 * Synthesises the climbing race's music and effects in code, with no audio files. Each clip sits
 * behind a Lazy field: the first read of its property runs the recipe, and later reads return the
 * same clip. A recipe layers its sounds and then normalises the mix before building, so the
 * volumes inside it set the balance between layers and Normalize sets the final level.
 */
using Olympiad.Engine;
using Olympiad.Engine.Synthesis;

namespace Olympiad.Game.Games.Climbing;

/// <summary>The climbing wall's sounds, synthesised once: the music, a good and a perfect pull, a miss and the count-in tick.</summary>
public static class ClimbingSounds
{
    /// <summary>
    /// Melody, bass and ticking each add up to 16 beats; the ticking is a one-beat pattern repeated
    /// 16 times. A change to one track's length must be matched in the others, or they no longer
    /// end together.
    /// </summary>
    private static readonly Lazy<AudioClip> Music = new(() => new Tune(128)
        .Track("E5:0.5 G5:0.5 A5:1 G5:0.5 A5:0.5 C6:1 B5:0.5 A5:0.5 G5:0.5 E5:0.5 D5:2 " +
               "E5:0.5 G5:0.5 A5:1 C6:0.5 D6:0.5 E6:1 D6:0.5 C6:0.5 A5:0.5 G5:0.5 A5:2",
            Waveform.Triangle, Envelope.Percussive(0.22f), 0.3f)
        .Track("A2:1 E3:1 A2:1 E3:1 F2:1 C3:1 G2:1 D3:1 A2:1 E3:1 C3:1 G3:1 F2:1 G2:1 A2:2",
            Waveform.Sine, Envelope.Percussive(0.3f), 0.5f)
        .Track(string.Concat(Enumerable.Repeat("A6:0.25 -:0.25 E6:0.25 -:0.25 ", 16)), Waveform.Sine, Envelope.Percussive(0.03f), 0.07f)
        .Render().Normalize(0.7f).Build("ClimbingMusic"));

    // A quick pull on the rope: a soft thud and a rising blip.
    private static readonly Lazy<AudioClip> GoodClip = new(() => new SoundBuilder(0.22f)
        .Noise(0, 0.06f, 0.5f, Envelope.Percussive(0.05f), brightness: 0.2f, seed: 31)
        .Sweep(520, 780, 0, 0.14f, 0.6f, Waveform.Triangle, Envelope.Percussive(0.12f))
        .Normalize(0.6f).Build("ClimbingGood"));

    // Two bright rising notes with a sparkle: a double pull.
    private static readonly Lazy<AudioClip> PerfectClip = new(() => new SoundBuilder(0.4f)
        .Tone(Pitch.Hertz("E6"), 0, 0.12f, 0.6f, Waveform.Triangle, Envelope.Percussive(0.1f))
        .Tone(Pitch.Hertz("B6"), 0.09f, 0.25f, 0.6f, Waveform.Triangle, Envelope.Percussive(0.22f))
        .Tone(Pitch.Hertz("E7"), 0.12f, 0.25f, 0.15f, Waveform.Sine, Envelope.Percussive(0.2f))
        .Normalize(0.65f).Build("ClimbingPerfect"));

    // A dull falling buzz.
    private static readonly Lazy<AudioClip> MissClip = new(() => new SoundBuilder(0.28f)
        .Sweep(220, 110, 0, 0.26f, 0.6f, Waveform.Square, Envelope.Percussive(0.22f))
        .Noise(0, 0.08f, 0.3f, Envelope.Percussive(0.06f), brightness: 0.1f, seed: 33)
        .LowPass(1200).Normalize(0.55f).Build("ClimbingMiss"));

    /// <summary>
    /// The tone lasts 0.12 in a clip of 0.15, which leaves a short silent tail.
    /// </summary>
    private static readonly Lazy<AudioClip> TickClip = new(() => new SoundBuilder(0.15f)
        .Tone(Pitch.Hertz("A5"), 0, 0.12f, 0.7f, Waveform.Sine, Envelope.Percussive(0.1f))
        .Normalize(0.6f).Build("ClimbingTick"));

    /// <summary>
    /// ClimbingScene.Build reads all five properties, so the synthesis cost falls while the scene
    /// is being built, not at the first tap. A recipe that throws would throw again on each read,
    /// as Lazy keeps the exception.
    /// </summary>
    public static AudioClip GameMusic => Music.Value;
    public static AudioClip Good => GoodClip.Value;
    public static AudioClip Perfect => PerfectClip.Value;
    public static AudioClip Miss => MissClip.Value;
    public static AudioClip Tick => TickClip.Value;
}
