/*
 * Synthesises the menu's clips in code, each behind a Lazy field that a public property reads. The
 * first read of a property runs the whole recipe on the calling thread; later reads return the
 * same AudioClip, so callers share one instance. If a recipe throws, Lazy keeps the exception and
 * throws it again on later reads. Normalising comes after the layers are mixed, so a new layer
 * belongs ahead of it.
 */
using Olympiad.Engine;
using Olympiad.Engine.Synthesis;

namespace Olympiad.Game.Content.Sounds;

/// <summary>
/// The main menu's sounds: a bright looping tune, the drum roll that rises under the intro, and the whoosh and fanfare
/// when the torch lights. Synthesised once and kept.
/// </summary>
public static class MenuSounds
{
    public const float MusicBeatsPerMinute = 128;

    private static readonly Lazy<AudioClip> Loop = new(BuildMusic);

    private static readonly Lazy<AudioClip> Roll = new(() =>
    {
        const float Seconds = 1.8f;
        var sound = new SoundBuilder(Seconds);
        // A snare roll that speeds up and swells, over a rising tone.
        float at = 0;
        // Hits start before 1.75 seconds, so each 0.05 second burst fits in the clip. The gap
        // shrinks from 0.09 towards 0.04 seconds but stays positive, which is what ends the loop.
        // Halfway, at 0.9 seconds, the gap is 0.065 and the level 0.625.
        for (int hit = 0; at < Seconds - 0.05f; hit++)
        {
            float swell = at / Seconds;
            sound.Noise(at, 0.05f, 0.25f + 0.75f * swell, Envelope.Percussive(0.04f), brightness: 0.55f, seed: 40 + hit);
            at += 0.09f - 0.05f * swell;
        }
        sound.Sweep(110, 440, 0, Seconds, 0.35f, Waveform.Triangle, new Envelope(1.2f, 0, 1, 0.1f));
        return sound.Normalize(0.7f).Build("MenuIntroRoll");
    });

    /// <summary>
    /// Both tracks open with a quarter-beat rest, 0.1 seconds at 150 beats per minute, so the noise
    /// burst leads the fanfare. Their 3.5 beats take 1.4 seconds of the 1.6 second clip. The
    /// low-pass filters the tune before it is mixed in and leaves the noise alone.
    /// </summary>
    private static readonly Lazy<AudioClip> Flame = new(() => new SoundBuilder(1.6f)
        .Noise(0, 0.5f, 1f, new Envelope(0.02f, 0.1f, 0.5f, 0.35f), brightness: 0.35f, seed: 9)
        .Sweep(260, 90, 0, 0.45f, 0.4f, Waveform.Sine, Envelope.Percussive(0.4f))
        .Mix(new Tune(150)
            .Track("-:0.25 G4:0.25 C5:0.5 E5:0.5 G5:2", Waveform.Square, new Envelope(0.01f, 0.2f, 0.6f, 0.3f), 0.35f)
            .Track("-:0.25 C4+E4:0.75 -:0.5 C4+E4+G4:2", Waveform.Triangle, Envelope.Soft(0.04f), 0.3f)
            .Render().LowPass(3200), 0.05f)
        .Normalize(0.8f).Build("MenuIntroFlame"));

    public static AudioClip Music => Loop.Value;
    public static AudioClip IntroStart => Roll.Value;
    public static AudioClip IntroFlame => Flame.Value;

    private static AudioClip BuildMusic()
    {
        // Melody and chords each add up to 32 beats, eight bars or 15 seconds at this tempo. Keep
        // the tracks equally long, or one falls silent before the loop comes round.
        var tune = new Tune(MusicBeatsPerMinute)
            .Track(
                "E5:0.5 G5:0.5 C6:1 G5:0.5 E5:0.5 G5:1 " +
                "A5:0.5 C6:0.5 E6:1 C6:0.5 A5:0.5 C6:1 " +
                "F5:0.5 A5:0.5 C6:1 A5:0.5 F5:0.5 A5:1 " +
                "G5:0.5 B5:0.5 D6:1 B5:1 G5:1 " +
                "E5:0.5 G5:0.5 C6:1 D6:0.5 E6:0.5 D6:1 " +
                "C6:0.5 A5:0.5 E5:1 A5:0.5 C6:0.5 E6:1 " +
                "F6:0.5 E6:0.5 D6:0.5 C6:0.5 B5:0.5 C6:0.5 D6:1 " +
                "C6:1.5 G5:0.5 C6:2",
                Waveform.Square, new Envelope(0.01f, 0.12f, 0.55f, 0.06f), 0.22f)
            .Track(
                "C3 G3 C4 G3 A2 E3 A3 E3 F2 C3 F3 C3 G2 D3 G3 D3 " +
                "C3 G3 C4 G3 A2 E3 A3 E3 F2 C3 G2 D3 C3 G2 C3:2",
                Waveform.Triangle, new Envelope(0.005f, 0.2f, 0.6f, 0.05f), 0.45f)
            .Track(Stabs("C4+E4+G4", "A3+C4+E4", "F3+A3+C4", "G3+B3+D4", "C4+E4+G4", "A3+C4+E4") +
                "-:0.5 F3+A3+C4:0.5 -:0.5 F3+A3+C4:0.5 -:0.5 G3+B3+D4:0.5 -:0.5 G3+B3+D4:0.5 " +
                "-:0.5 C4+E4+G4:0.5 -:0.5 C4+E4+G4:0.5 -:2",
                Waveform.Sine, Envelope.Percussive(0.25f), 0.5f);
        var sound = tune.Render().LowPass(5200);
        // Added after the low-pass so the filter does not dull the ticks, and before normalising
        // so they count towards the peak.
        AddHats(sound, tune.SecondsPerBeat, (int)tune.Beats);
        return sound.Normalize(0.6f).Build("MenuMusic");
    }

    /// <summary>Off-beat chord stabs, four to a bar, one bar per chord.</summary>
    private static string Stabs(params string[] chords) =>
        string.Concat(chords.Select(chord => string.Concat(Enumerable.Repeat($"-:0.5 {chord}:0.5 ", 4))));

    /// <summary>A soft tick on every half beat, accented on the beat, so the loop keeps a steady pulse.</summary>
    private static void AddHats(SoundBuilder sound, float secondsPerBeat, int beats)
    {
        for (int half = 0; half < beats * 2; half++)
        {
            float level = half % 2 == 0 ? 0.1f : 0.06f;
            sound.Noise(half * secondsPerBeat / 2, 0.04f, level, Envelope.Percussive(0.03f), brightness: 0.9f, seed: 200 + half % 4);
        }
    }
}
