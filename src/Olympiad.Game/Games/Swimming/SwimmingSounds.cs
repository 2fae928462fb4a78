/*
 * Builds each sound from tones, noise and sweeps the first time it is asked for, then hands out
 * that same clip on later requests. The private lazy fields hold the recipes and the public
 * properties read them. Noise seeds are fixed, so each run produces the same sounds.
 */
using Olympiad.Engine;
using Olympiad.Engine.Synthesis;

namespace Olympiad.Game.Games.Swimming;

/// <summary>The pool's sounds, synthesised once: splashes, the wrong-colour buzz, the crowd at the wall and the race music.</summary>
public static class SwimmingSounds
{
    /// <summary>
    /// Two falling tones: the second starts at 0.16, just before the first ends at 0.18, and is
    /// over by 0.40 of the 0.42 seconds.
    /// </summary>
    private static readonly Lazy<AudioClip> Buzz = new(() => new SoundBuilder(0.42f)
        .Tone(196, 0, 0.18f, 0.6f, Waveform.Square, Envelope.Percussive(0.16f))
        .Tone(147, 0.16f, 0.24f, 0.6f, Waveform.Square, Envelope.Percussive(0.22f))
        .Noise(0, 0.08f, 0.25f, Envelope.Percussive(0.06f), brightness: 0.4f, seed: 71)
        .Normalize(0.7f).Build("WrongColour"));

    private static readonly Lazy<AudioClip> Crowd = new(BuildApplause);

    /// <summary>
    /// Asking for the splashes builds all three together, from dull to bright.
    /// </summary>
    private static readonly Lazy<AudioClip[]> Splash = new(() => [BuildSplash(0, 0.3f), BuildSplash(1, 0.45f), BuildSplash(2, 0.6f)]);

    /// <summary>
    /// The three tracks must add up to the same length, here 16 beats: two melody phrases of 8,
    /// fourteen single bass notes and one of 2, and 16 pairs of half beats. The space that ends the
    /// first melody string keeps its last note apart from the next.
    /// </summary>
    private static readonly Lazy<AudioClip> Music = new(() => new Tune(138)
        .Track("C5:0.5 E5:0.5 G5:1 A5:0.5 G5:0.5 E5:1 D5:0.5 E5:0.5 F5:0.5 A5:0.5 G5:2 " +
               "C5:0.5 E5:0.5 G5:1 C6:0.5 B5:0.5 A5:1 G5:0.5 F5:0.5 E5:0.5 D5:0.5 C5:2",
            Waveform.Triangle, Envelope.Percussive(0.25f), 0.3f)
        .Track("C3:1 G3:1 C3:1 G3:1 F2:1 C3:1 G2:1 D3:1 C3:1 G3:1 A2:1 E3:1 F2:1 G2:1 C3:2",
            Waveform.Sine, Envelope.Percussive(0.3f), 0.5f)
        .Track(string.Concat(Enumerable.Repeat("G6:0.5 -:0.5 ", 16)), Waveform.Sine, Envelope.Percussive(0.04f), 0.08f)
        .Render().Normalize(0.7f).Build("PoolMusic"));

    public static AudioClip WrongColour => Buzz.Value;
    public static AudioClip Applause => Crowd.Value;
    public static IReadOnlyList<AudioClip> Splashes => Splash.Value;
    public static AudioClip PoolMusic => Music.Value;

    // A slap of water, then its spray; brighter versions sound like a harder stroke.
    private static AudioClip BuildSplash(int index, float brightness) => new SoundBuilder(0.32f)
        .Noise(0, 0.06f, 0.9f, Envelope.Percussive(0.05f), brightness: brightness, seed: 80 + index)
        .Noise(0.02f, 0.28f, 0.5f, new Envelope(0.02f, 0.1f, 0.3f, 0.14f), brightness: brightness * 0.6f, seed: 90 + index)
        .Sweep(420 - index * 60, 180, 0, 0.08f, 0.25f, Waveform.Sine, Envelope.Percussive(0.07f))
        .Normalize(0.5f).Build($"Splash{index}");

    // The hall's echo under a crowd that claps and cheers.
    private static AudioClip BuildApplause()
    {
        const float Seconds = 2.6f;
        var sound = new SoundBuilder(Seconds)
            .Noise(0, Seconds, 0.6f, new Envelope(0.2f, 0.6f, 0.6f, 1.4f), brightness: 0.2f, seed: 61);
        var random = new System.Random(62);
        for (int i = 0; i < 80; i++)
        {
            // Stops 0.3 seconds short of the end, so the latest clap still fits whole.
            float start = (float)(random.NextDouble() * (Seconds - 0.3f));
            // Claps fade as the crowd tires: volume is 0.5 at the start and 0.25 at 1.3 seconds.
            // Each has its own seed, so no two repeat the same noise.
            sound.Noise(start, 0.04f, 0.5f * (1 - start / Seconds), Envelope.Percussive(0.03f), brightness: 0.8f, seed: 100 + i);
        }
        sound.Sweep(1300, 2000, 0.15f, 0.3f, 0.1f, Waveform.Sine, Envelope.Soft(0.07f));
        // Levels the sum of all layers, so making one louder makes the others quieter in the
        // finished clip.
        return sound.Normalize(0.75f).Build("PoolApplause");
    }
}
