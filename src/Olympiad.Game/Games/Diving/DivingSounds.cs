/*
 * Synthesises the dive's sound clips in code, each from a few tones, sweeps or noise bursts mixed
 * by a SoundBuilder. A clip is built when its property is first read and the same instance is
 * returned from then on. Screams share one recipe, Scream, and differ only in pitch range and
 * wobble.
 */
using Olympiad.Engine;
using Olympiad.Engine.Synthesis;

namespace Olympiad.Game.Games.Diving;

/// <summary>The pool's own sounds, synthesised once: right and wrong presses, the clock's tick-tock, screams and the splash.</summary>
public static class DivingSounds
{
    private static readonly Lazy<AudioClip> ButtonOkClip = new(() => new SoundBuilder(0.16f)
        .Tone(Pitch.Hertz("E6"), 0, 0.07f, 0.6f, Waveform.Sine, Envelope.Percussive(0.06f))
        .Tone(Pitch.Hertz("B6"), 0.05f, 0.1f, 0.5f, Waveform.Sine, Envelope.Percussive(0.08f))
        .Normalize(0.7f).Build("DivingButtonOk"));

    /// <summary>
    /// The two notes are a semitone apart, about 131 and 139 Hz, so they beat roughly eight times a
    /// second and sound harsh; the low-pass dulls the square waves' edge.
    /// </summary>
    private static readonly Lazy<AudioClip> ButtonFailClip = new(() => new SoundBuilder(0.3f)
        .Tone(Pitch.Hertz("C3"), 0, 0.28f, 0.6f, Waveform.Square, Envelope.Percussive(0.25f))
        .Tone(Pitch.Hertz("C#3"), 0, 0.28f, 0.5f, Waveform.Square, Envelope.Percussive(0.25f))
        .LowPass(1500).Normalize(0.6f).Build("DivingButtonFail"));

    // One second: a high tick on the beat, a lower tock half a second later; it loops as the press phase's music.
    private static readonly Lazy<AudioClip> TickTackClip = new(() => new SoundBuilder(1f)
        .Noise(0, 0.03f, 0.5f, Envelope.Percussive(0.02f), brightness: 0.9f, seed: 7)
        .Tone(2400, 0, 0.04f, 0.6f, Waveform.Sine, Envelope.Percussive(0.03f))
        .Noise(0.5f, 0.03f, 0.45f, Envelope.Percussive(0.02f), brightness: 0.6f, seed: 8)
        .Tone(1500, 0.5f, 0.04f, 0.6f, Waveform.Sine, Envelope.Percussive(0.03f))
        .Normalize(0.6f).Build("DivingTickTack"));

    private static readonly Lazy<AudioClip[]> ScreamClips = new(() =>
        [Scream("DivingScream1", 620, 260, 7f), Scream("DivingScream2", 760, 320, 9f), Scream("DivingScream3", 540, 210, 6f)]);

    /// <summary>
    /// Noise carries the spray for nearly the whole clip, while a sweep from 180 down to 60 Hz
    /// gives the impact its thump in the first 0.3 seconds.
    /// </summary>
    private static readonly Lazy<AudioClip> SplashClip = new(() => new SoundBuilder(0.9f)
        .Noise(0, 0.85f, 0.9f, new Envelope(0.01f, 0.5f, 0.2f, 0.3f), brightness: 0.35f, seed: 30)
        .Sweep(180, 60, 0, 0.3f, 0.6f, Waveform.Sine, Envelope.Percussive(0.25f))
        .Normalize(0.8f).Build("DivingSplash"));

    public static AudioClip ButtonOk => ButtonOkClip.Value;
    public static AudioClip ButtonFail => ButtonFailClip.Value;
    public static AudioClip TickTack => TickTackClip.Value;
    /// <summary>
    /// Returns the cached array itself, so changing an element changes it for later readers too.
    /// </summary>
    public static AudioClip[] Screams => ScreamClips.Value;
    public static AudioClip Splash => SplashClip.Value;

    // A falling "aaah": a buzzy voice sliding down, with a wobble in it.
    private static AudioClip Scream(string name, float from, float to, float wobble)
    {
        const float Seconds = 1.3f;
        var sound = new SoundBuilder(Seconds);
        const int Steps = 26;
        for (int i = 0; i < Steps; i++)
        {
            float start = Seconds * i / Steps;
            // The wobble is in radians per step and shifts the pitch by at most 3 percent. A value
            // of 7 is a full turn plus 0.72, so it repeats about every nine steps, and a larger
            // value need not wobble faster.
            float pitch = Mathf.Lerp(from, to, (float)i / Steps) * (1 + 0.03f * Mathf.Sin(i * wobble));
            // Fades from 0.8 at the first step to about 0.34 at the last.
            float level = 0.8f * (1 - (float)i / Steps * 0.6f);
            // Each step is 0.05 seconds long, and the extra 0.02 lets its release overlap the next
            // step's attack, so the voice has no gaps.
            sound.Tone(pitch, start, Seconds / Steps + 0.02f, level, Waveform.Saw, new Envelope(0.01f, 0.02f, 1f, 0.02f));
        }
        return sound.LowPass(2200).Normalize(0.75f).Build(name);
    }
}
