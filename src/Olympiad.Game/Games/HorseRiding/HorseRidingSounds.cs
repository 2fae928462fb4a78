/*
 * Builds the race's audio clips in code by layering tones, sweeps and noise, then normalising the
 * mix and building a named clip. Each recipe sits in a Lazy, so it runs on the first read of its
 * public property and later reads return the same clip. HorseRidingScene reads the properties
 * while setting up the game manager, so the synthesis happens then and not in the middle of a
 * race.
 */
using Olympiad.Engine;
using Olympiad.Engine.Synthesis;

namespace Olympiad.Game.Games.HorseRiding;

/// <summary>The race's sounds, synthesised once: the start bell, a hoof on turf, a pole struck and falling, the crowd and the music.</summary>
public static class HorseRidingSounds
{
    private static readonly Lazy<AudioClip> Bell = new(() => new SoundBuilder(1.2f)
        .Tone(880, 0, 1.1f, 0.6f, Waveform.Sine, Envelope.Percussive(0.9f))
        .Tone(1320, 0, 0.8f, 0.3f, Waveform.Sine, Envelope.Percussive(0.6f))
        .Tone(2210, 0, 0.4f, 0.15f, Waveform.Sine, Envelope.Percussive(0.3f))
        .Normalize(0.9f).Build("StartBell"));

    /// <summary>
    /// A falling sweep gives the thud and a short dull noise the turf. It is normalised to 0.4, the
    /// lowest level of the six clips.
    /// </summary>
    private static readonly Lazy<AudioClip> Hoof = new(() => new SoundBuilder(0.12f)
        .Sweep(140, 60, 0, 0.08f, 0.8f, Waveform.Sine, Envelope.Percussive(0.07f))
        .Noise(0, 0.06f, 0.5f, Envelope.Percussive(0.05f), brightness: 0.15f, seed: 21)
        .Normalize(0.4f).Build("Hoof"));

    private static readonly Lazy<AudioClip> PoleHit = new(() => new SoundBuilder(0.4f)
        .Tone(420, 0, 0.3f, 0.6f, Waveform.Triangle, Envelope.Percussive(0.25f))
        .Tone(610, 0, 0.2f, 0.35f, Waveform.Triangle, Envelope.Percussive(0.15f))
        .Noise(0, 0.05f, 0.6f, Envelope.Percussive(0.04f), brightness: 0.6f, seed: 22)
        .Normalize(0.8f).Build("PoleHit"));

    /// <summary>
    /// The second tone starts 0.14 after the first and slightly lower, so the fall is heard as two
    /// knocks.
    /// </summary>
    private static readonly Lazy<AudioClip> PoleFall = new(() => new SoundBuilder(0.6f)
        .Tone(330, 0, 0.25f, 0.5f, Waveform.Triangle, Envelope.Percussive(0.2f))
        .Tone(300, 0.14f, 0.25f, 0.45f, Waveform.Triangle, Envelope.Percussive(0.2f))
        .Noise(0, 0.5f, 0.4f, Envelope.Percussive(0.35f), brightness: 0.25f, seed: 23)
        .Normalize(0.7f).Build("PoleFall"));

    /// <summary>
    /// Two noise layers of different brightness run the clip's full 2.6, with a short rising
    /// whistle near the start.
    /// </summary>
    private static readonly Lazy<AudioClip> Cheer = new(() => new SoundBuilder(2.6f)
        .Noise(0, 2.6f, 0.7f, new Envelope(0.25f, 0.5f, 0.6f, 1.4f), brightness: 0.2f, seed: 24)
        .Noise(0, 2.6f, 0.35f, new Envelope(0.3f, 0.5f, 0.5f, 1.3f), brightness: 0.55f, seed: 25)
        .Sweep(1300, 2000, 0.15f, 0.35f, 0.12f, Waveform.Sine, Envelope.Soft(0.08f))
        .Normalize(0.75f).Build("RaceCheer"));

    /// <summary>
    /// Both tracks must add up to the same number of beats, here 16 each, or melody and bass would
    /// end apart. The space that closes each first string keeps its last note separate from the
    /// next string's first.
    /// </summary>
    private static readonly Lazy<AudioClip> Music = new(() => new Tune(132)
        .Track("G5:0.5 B5:0.5 D6:1 B5:0.5 D6:0.5 G6:1 F#6:0.5 E6:0.5 D6:0.5 B5:0.5 A5:2 " +
               "G5:0.5 B5:0.5 D6:1 E6:0.5 D6:0.5 B5:1 A5:0.5 B5:0.5 A5:0.5 F#5:0.5 G5:2",
            Waveform.Square, Envelope.Percussive(0.2f), 0.2f)
        .Track("G2:1 D3:0.5 D3:0.5 G2:1 D3:0.5 D3:0.5 D2:1 A2:0.5 A2:0.5 D2:1 A2:0.5 A2:0.5 " +
               "G2:1 D3:0.5 D3:0.5 C3:1 G3:0.5 G3:0.5 D2:1 A2:0.5 A2:0.5 G2:1 D3:0.5 D3:0.5",
            Waveform.Triangle, Envelope.Percussive(0.16f), 0.4f)
        .Render().Normalize(0.7f).Build("RidingMusic"));

    public static AudioClip StartBell => Bell.Value;
    public static AudioClip Hoofbeat => Hoof.Value;
    public static AudioClip ObstacleHit => PoleHit.Value;
    public static AudioClip ObstacleFall => PoleFall.Value;
    public static AudioClip FinishCheer => Cheer.Value;
    public static AudioClip RidingMusic => Music.Value;
}
