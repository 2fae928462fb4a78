/*
 * Synthesises the range's clips in code by layering tones, sweeps and noise in a SoundBuilder.
 * Each clip sits in a Lazy field behind a public property, so it is built the first time the
 * property is read and the same AudioClip is returned after that. ArcherySetup.Tuned reads them
 * for the manager, and the score pop-up's template reads the two chimes again.
 */
using Olympiad.Engine;
using Olympiad.Engine.Synthesis;

namespace Olympiad.Game.Games.Archery;

/// <summary>
/// The range's sounds, synthesised once: the bow's release, the arrow hitting the board or missing it, the chimes of
/// points and of a bullseye, the clock's beep and the final whistle.
/// </summary>
public static class ArcherySounds
{
    /// <summary>
    /// The low-pass comes before Normalize, so the level the filter takes away is made up again;
    /// swapping them would leave the clip quieter.
    /// </summary>
    private static readonly Lazy<AudioClip> ReleaseClip = new(() => new SoundBuilder(0.45f)
        .Tone(98, 0, 0.3f, 0.8f, Waveform.Triangle, Envelope.Percussive(0.22f))
        .Sweep(330, 196, 0, 0.12f, 0.35f, Waveform.Saw, Envelope.Percussive(0.09f))
        .Noise(0.02f, 0.4f, 0.45f, new Envelope(0.05f, 0.3f, 0f, 0.05f), brightness: 0.25f, seed: 11)
        .LowPass(2600).Normalize(0.8f).Build("ArcheryRelease"));

    private static readonly Lazy<AudioClip> BoardClip = new(() => new SoundBuilder(0.25f)
        .Sweep(340, 120, 0, 0.12f, 0.9f, Waveform.Sine, Envelope.Percussive(0.1f))
        .Noise(0, 0.06f, 0.6f, Envelope.Percussive(0.04f), brightness: 0.18f, seed: 12)
        .Tone(620, 0, 0.05f, 0.25f, Waveform.Triangle, Envelope.Percussive(0.03f))
        .Normalize(0.85f).Build("ArcheryBoard"));

    private static readonly Lazy<AudioClip> OutClip = new(() => new SoundBuilder(0.35f)
        .Noise(0, 0.3f, 0.7f, new Envelope(0.01f, 0.22f, 0f, 0.05f), brightness: 0.06f, seed: 13)
        .Sweep(110, 55, 0, 0.18f, 0.6f, Waveform.Sine, Envelope.Percussive(0.14f))
        .Normalize(0.6f).Build("ArcheryOut"));

    /// <summary>
    /// The second note enters 0.06 s after the first and ends at 0.46 s, inside the 0.5 s clip.
    /// </summary>
    private static readonly Lazy<AudioClip> PointsClip = new(() => new SoundBuilder(0.5f)
        .Tone(Pitch.Hertz("E6"), 0, 0.4f, 0.7f, Waveform.Sine, Envelope.Percussive(0.3f))
        .Tone(Pitch.Hertz("B6"), 0.06f, 0.4f, 0.45f, Waveform.Sine, Envelope.Percussive(0.28f))
        .Normalize(0.6f).Build("ArcheryPoints"));

    private static readonly Lazy<AudioClip> BullseyeClip = new(BuildBullseye);

    private static readonly Lazy<AudioClip> BeepClip = new(() => new SoundBuilder(0.16f)
        .Tone(1046.5f, 0, 0.12f, 0.7f, Waveform.Square, new Envelope(0.004f, 0.02f, 0.8f, 0.03f))
        .LowPass(3200).Normalize(0.55f).Build("ArcheryBeep"));

    private static readonly Lazy<AudioClip> WhistleClip = new(BuildWhistle);

    public static AudioClip Release => ReleaseClip.Value;
    public static AudioClip ImpactBoard => BoardClip.Value;
    public static AudioClip ImpactOut => OutClip.Value;
    public static AudioClip Points => PointsClip.Value;
    public static AudioClip Bullseye => BullseyeClip.Value;
    public static AudioClip TimerWarn => BeepClip.Value;
    public static AudioClip FinalWhistle => WhistleClip.Value;

    // A quick rising arpeggio with a sparkle on top.
    private static AudioClip BuildBullseye()
    {
        var sound = new SoundBuilder(0.9f);
        string[] notes = ["C6", "E6", "G6", "C7"];
        for (int i = 0; i < notes.Length; i++)
        {
            // Notes start 0.07 s apart but last 0.5 s, so they ring together as a chord; the last
            // runs from 0.21 to 0.71 s, inside the 0.9 s clip.
            sound.Tone(Pitch.Hertz(notes[i]), i * 0.07f, 0.5f, 0.6f, Waveform.Triangle, Envelope.Percussive(0.35f));
        }
        sound.Noise(0.25f, 0.4f, 0.15f, Envelope.Percussive(0.3f), brightness: 0.9f, seed: 14);
        return sound.Normalize(0.7f).Build("ArcheryBullseye");
    }

    // A referee's pea whistle: a bright tone trilled between two pitches, with breath under it.
    private static AudioClip BuildWhistle()
    {
        const float Seconds = 0.9f;
        const float Trill = 0.028f;
        // The extra 0.05 s holds the end of the last trill slice, which starts at 32 * 0.028 =
        // 0.896 s and runs on to 0.928 s.
        var sound = new SoundBuilder(Seconds + 0.05f);
        for (int i = 0; i * Trill < Seconds; i++)
        {
            float start = i * Trill;
            // Loudness rises over the first 0.05 s and falls over the last 0.15 s. By slice start:
            // 0 s gives 0, 0.028 s gives 0.56, 0.056 s gives 1, and 0.896 s gives about 0.03.
            float level = start < 0.05f ? start / 0.05f : start > Seconds - 0.15f ? (Seconds - start) / 0.15f : 1f;
            // Even slices take the lower pitch and odd ones the higher, so a full trill lasts
            // 0.056 s, about 18 a second. Each slice outlasts its step by 0.004 s, so that its
            // short fade overlaps the next slice's rise instead of leaving a gap.
            sound.Tone(i % 2 == 0 ? 2900 : 3180, start, Trill + 0.004f, 0.6f * level, Waveform.Sine, new Envelope(0.003f, 0f, 1f, 0.003f));
        }
        sound.Noise(0, Seconds, 0.12f, new Envelope(0.04f, 0.1f, 0.8f, 0.12f), brightness: 0.7f, seed: 15);
        return sound.Normalize(0.6f).Build("ArcheryWhistle");
    }
}
