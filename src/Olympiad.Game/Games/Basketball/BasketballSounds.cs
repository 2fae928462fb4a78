/*
 * Synthesises the basketball sounds in code and keeps each one for the life of the program. Each
 * private Lazy field holds a recipe that layers tones, sweeps or noise, normalises the sum and
 * builds a named clip. The public properties read those fields, so the first read does the work
 * and later reads return the same clip. The arena loop has its own method because its length comes
 * from a rendered tune.
 */
using Olympiad.Engine;
using Olympiad.Engine.Synthesis;

namespace Olympiad.Game.Games.Basketball;

/// <summary>The court's sounds, synthesised once: the arena's music, bounce, rim, swish, score and the two buzzers.</summary>
public static class BasketballSounds
{
    private static readonly Lazy<AudioClip> ArenaLoop = new(BuildArena);

    // A rubber thump: a low knock falling in pitch, with the slap of the skin on top.
    private static readonly Lazy<AudioClip> BounceClip = new(() => new SoundBuilder(0.22f)
        .Sweep(150, 62, 0, 0.2f, 1f, Waveform.Sine, Envelope.Percussive(0.16f))
        .Noise(0, 0.03f, 0.35f, Envelope.Percussive(0.02f), brightness: 0.35f, seed: 3)
        .Normalize(0.85f).Build("BallBounce"));

    // Steel rings at unrelated pitches, which is what makes a clang rather than a note.
    private static readonly Lazy<AudioClip> RimClip = new(() => new SoundBuilder(0.5f)
        .Tone(612, 0, 0.48f, 0.6f, Waveform.Sine, Envelope.Percussive(0.4f))
        .Tone(1487, 0, 0.3f, 0.35f, Waveform.Sine, Envelope.Percussive(0.22f))
        .Tone(2532, 0, 0.18f, 0.25f, Waveform.Triangle, Envelope.Percussive(0.12f))
        .Noise(0, 0.02f, 0.5f, Envelope.Percussive(0.015f), brightness: 0.8f, seed: 4)
        .Normalize(0.8f).Build("BallHitsRim"));

    /// <summary>
    /// Two noise layers make the net: a long, duller one and a brighter one that starts 0.02 s
    /// later and is over by 0.22 s. The low-pass comes before Normalize, so the final level is set
    /// on the filtered sound.
    /// </summary>
    private static readonly Lazy<AudioClip> SwishClip = new(() => new SoundBuilder(0.45f)
        .Noise(0, 0.42f, 1f, new Envelope(0.04f, 0.12f, 0.35f, 0.25f), brightness: 0.45f, seed: 9)
        .Noise(0.02f, 0.2f, 0.4f, Envelope.Percussive(0.16f), brightness: 0.9f, seed: 10)
        .LowPass(5200).Normalize(0.7f).Build("BallThroughNet"));

    /// <summary>
    /// E6 sounds alone for 0.09 s before B6 and a faint E7 join it. B6 ends at 0.09 + 0.38 = 0.47
    /// s, inside the 0.5 s clip.
    /// </summary>
    private static readonly Lazy<AudioClip> ScoreClipLazy = new(() => new SoundBuilder(0.5f)
        .Tone(Pitch.Hertz("E6"), 0, 0.2f, 0.6f, Waveform.Triangle, Envelope.Percussive(0.16f))
        .Tone(Pitch.Hertz("B6"), 0.09f, 0.38f, 0.6f, Waveform.Triangle, Envelope.Percussive(0.3f))
        .Tone(Pitch.Hertz("E7"), 0.09f, 0.3f, 0.15f, Waveform.Sine, Envelope.Percussive(0.2f))
        .Normalize(0.7f).Build("Score"));

    // The arena horn: two low saws a few hertz apart, so it throbs.
    private static readonly Lazy<AudioClip> FinalBuzzClip = new(() => new SoundBuilder(1.3f)
        .Tone(118, 0, 1.25f, 0.5f, Waveform.Saw, new Envelope(0.01f, 0.1f, 0.9f, 0.15f))
        .Tone(123, 0, 1.25f, 0.5f, Waveform.Saw, new Envelope(0.01f, 0.1f, 0.9f, 0.15f))
        .Tone(236, 0, 1.25f, 0.25f, Waveform.Square, new Envelope(0.01f, 0.1f, 0.8f, 0.15f))
        .LowPass(1600).Normalize(0.85f).Build("FinalBuzz"));

    /// <summary>
    /// The sine is an octave above the 880 Hz square and stops sooner, which sharpens the start.
    /// The low-pass at 3000 keeps the square's third harmonic (2640 Hz) and softens those from 4400
    /// Hz up.
    /// </summary>
    private static readonly Lazy<AudioClip> FewTimeClip = new(() => new SoundBuilder(0.2f)
        .Tone(880, 0, 0.18f, 0.6f, Waveform.Square, new Envelope(0.004f, 0.05f, 0.6f, 0.04f))
        .Tone(1760, 0, 0.1f, 0.15f, Waveform.Sine, Envelope.Percussive(0.08f))
        .LowPass(3000).Normalize(0.7f).Build("FewTimeBuzz"));

    /// <summary>
    /// Callers share one clip object, so a change made to it would be heard wherever the clip is
    /// used.
    /// </summary>
    public static AudioClip Arena => ArenaLoop.Value;
    public static AudioClip Bounce => BounceClip.Value;
    public static AudioClip Rim => RimClip.Value;
    public static AudioClip Swish => SwishClip.Value;
    public static AudioClip Score => ScoreClipLazy.Value;
    public static AudioClip FinalBuzz => FinalBuzzClip.Value;
    public static AudioClip FewTime => FewTimeClip.Value;

    /// <summary>A loose, funky loop over the murmur of a crowd; it repeats on the beat.</summary>
    private static AudioClip BuildArena()
    {
        // Both tracks add up to eight beats, about 4.6 s at 104 beats a minute. An edit must keep
        // their lengths equal, or bass and chords drift out of step where the loop repeats.
        var groove = new Tune(104)
            .Track("E2:0.75 E2:0.25 -:0.5 G2:0.5 A2:0.75 A2:0.25 -:0.5 B2:0.5 E2:0.75 E2:0.25 -:0.5 D3:0.5 B2:1 A2:0.5 G2:0.5",
                Waveform.Triangle, Envelope.Percussive(0.3f), 0.55f)
            .Track("-:0.5 E4+G4+B4:0.5 -:1 -:0.5 A4+C5+E5:0.5 -:1 -:0.5 E4+G4+B4:0.5 -:1 -:0.5 D4+F#4+A4:0.5 -:1",
                Waveform.Square, Envelope.Percussive(0.12f), 0.1f)
            .Render();
        // The tune's length sizes the whole clip and the crowd noise, so the murmur has no gap
        // before the repeat.
        float seconds = groove.Seconds;
        var sound = new SoundBuilder(seconds)
            .Mix(groove.LowPass(2400))
            .Noise(0, seconds, 0.16f, Envelope.Flat, brightness: 0.06f, seed: 21);
        // A short bright tick falls on each beat. The step repeats the tune's tempo, so the two
        // 104s must change together.
        for (float beat = 0; beat < seconds; beat += 60f / 104)
        {
            // The seed follows the time, so ticks differ: beats at 0, 0.577 and 1.154 s give seeds
            // 40, 45 and 51.
            sound.Noise(beat, 0.05f, 0.12f, Envelope.Percussive(0.04f), brightness: 0.9f, seed: 40 + (int)(beat * 10));
        }
        // Levels are set only after all layers are summed, so adding a layer changes the balance
        // but not the peak.
        return sound.Normalize(0.6f).Build("BasketballArena");
    }
}
