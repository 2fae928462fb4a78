/*
 * Synthesises the sprint's four clips in code, each behind a Lazy field that builds it on first
 * read and returns the same clip from then on. AthleticsSetup.Sounds reads all four as the manager
 * is added, so the first sprint scene pays for the whole synthesis and later ones reuse it. Layers
 * are placed in seconds from the clip's start and must fit the length given to SoundBuilder.
 */
using Olympiad.Engine;
using Olympiad.Engine.Synthesis;

namespace Olympiad.Game.Games.Athletics;

/// <summary>The sprint's sounds, synthesised once: the start pistol, a spiked shoe on the track, the crowd at the finish and the race music.</summary>
public static class AthleticsSounds
{
    /// <summary>
    /// The long, quiet noise is the shot's tail: it starts at 0.05 and lasts 1 second, so it ends
    /// at 1.05, inside the clip's 1.1.
    /// </summary>
    private static readonly Lazy<AudioClip> Pistol = new(() => new SoundBuilder(1.1f)
        .Noise(0, 0.05f, 1f, Envelope.Percussive(0.04f), brightness: 1f, seed: 3)
        .Noise(0, 0.25f, 0.8f, Envelope.Percussive(0.22f), brightness: 0.35f, seed: 4)
        .Sweep(160, 45, 0, 0.2f, 0.9f, Waveform.Sine, Envelope.Percussive(0.18f))
        .Echo(0.11f, 0.35f)
        .Noise(0.05f, 1f, 0.18f, new Envelope(0.01f, 0.2f, 0.4f, 0.75f), brightness: 0.12f, seed: 5)
        .Normalize(0.95f).Build("StartPistol"));

    /// <summary>
    /// Heard twice in every stride, so its level of 0.32 keeps it well below the music's 0.7.
    /// </summary>
    private static readonly Lazy<AudioClip> Step = new(() => new SoundBuilder(0.09f)
        .Noise(0, 0.05f, 0.8f, Envelope.Percussive(0.035f), brightness: 0.22f, seed: 12)
        .Noise(0, 0.015f, 0.45f, Envelope.Percussive(0.01f), brightness: 0.9f, seed: 13)
        .Sweep(120, 70, 0, 0.06f, 0.5f, Waveform.Sine, Envelope.Percussive(0.05f))
        .Normalize(0.32f).Build("Footstep"));

    private static readonly Lazy<AudioClip> Cheer = new(BuildCheer);

    /// <summary>
    /// Each track adds up to 16 beats: the melody and the bass are two halves of 8, and the last is
    /// 16 pairs of a half-beat note and a half-beat rest. Keep the sums equal when editing, or the
    /// tracks no longer end together. The space closing each first half separates its last note
    /// from the next string's first.
    /// </summary>
    private static readonly Lazy<AudioClip> Music = new(() => new Tune(152)
        .Track("E5:0.5 G5:0.5 A5:1 E5:0.5 G5:0.5 B5:1 A5:0.5 G5:0.5 E5:0.5 D5:0.5 E5:2 " +
               "E5:0.5 G5:0.5 A5:1 C6:0.5 B5:0.5 A5:1 G5:0.5 A5:0.5 B5:0.5 G5:0.5 A5:2",
            Waveform.Square, Envelope.Percussive(0.22f), 0.22f)
        .Track("A2:0.5 A3:0.5 A2:0.5 A3:0.5 G2:0.5 G3:0.5 G2:0.5 G3:0.5 F2:0.5 F3:0.5 F2:0.5 F3:0.5 E2:0.5 E3:0.5 E2:0.5 E3:0.5 " +
               "A2:0.5 A3:0.5 A2:0.5 A3:0.5 C3:0.5 C4:0.5 C3:0.5 C4:0.5 G2:0.5 G3:0.5 G2:0.5 G3:0.5 E2:0.5 E3:0.5 E2:0.5 E3:0.5",
            Waveform.Triangle, Envelope.Percussive(0.18f), 0.4f)
        .Track(string.Concat(Enumerable.Repeat("C2:0.5 -:0.5 ", 16)), Waveform.Sine, Envelope.Percussive(0.08f), 0.5f)
        .Render().Normalize(0.7f).Build("RaceMusic"));

    public static AudioClip StartPistol => Pistol.Value;
    public static AudioClip Footstep => Step.Value;
    public static AudioClip FinishCheer => Cheer.Value;
    public static AudioClip RaceMusic => Music.Value;

    // A roar that swells and fades under a burst of claps; seeds keep it the same every run.
    private static AudioClip BuildCheer()
    {
        const float Seconds = 3f;
        var sound = new SoundBuilder(Seconds)
            .Noise(0, Seconds, 0.7f, new Envelope(0.25f, 0.6f, 0.6f, 1.6f), brightness: 0.18f, seed: 31)
            .Noise(0, Seconds, 0.35f, new Envelope(0.3f, 0.5f, 0.5f, 1.5f), brightness: 0.5f, seed: 32);
        var random = new System.Random(33);
        for (int i = 0; i < 90; i++)
        {
            // Claps start before 2.7 seconds, so even the last one, 0.05 long, ends inside the
            // clip.
            float start = (float)(random.NextDouble() * (Seconds - 0.3f));
            // Claps fade with the roar: the level is 0.5 at the start and 0.25 at 1.5 seconds.
            // Adding i gives every clap its own noise.
            sound.Noise(start, 0.05f, 0.5f * (1 - start / Seconds), Envelope.Percussive(0.03f), brightness: 0.75f, seed: 40 + i);
        }
        sound.Sweep(1400, 2100, 0.1f, 0.35f, 0.12f, Waveform.Sine, Envelope.Soft(0.08f))
            .Sweep(1500, 2300, 0.55f, 0.3f, 0.1f, Waveform.Sine, Envelope.Soft(0.08f));
        return sound.Normalize(0.75f).Build("FinishCheer");
    }
}
