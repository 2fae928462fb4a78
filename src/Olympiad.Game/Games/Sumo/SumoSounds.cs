/*
 * Synthesises the four sumo sound effects in code and shares each as a single clip. Each public
 * property reads a Lazy field, so a clip is built on its first use and the same instance is
 * returned afterwards. Every recipe layers tones or noise on a SoundBuilder, then normalises the
 * level and builds the named clip. The noise and clap timing use fixed seeds.
 */
using Olympiad.Engine;
using Olympiad.Engine.Synthesis;

namespace Olympiad.Game.Games.Sumo;

/// <summary>The sumo ring's own sounds, synthesised once: the gong, a push, a wrong colour and the crowd's claps.</summary>
public static class SumoSounds
{
    // Partials of a struck bronze plate: not whole multiples, and the high ones die first.
    private static readonly (float Ratio, float Level, float Decay)[] GongPartials =
    [
        (1f, 1f, 2.6f), (1.013f, 0.6f, 2.4f), (1.48f, 0.5f, 1.8f), (1.93f, 0.4f, 1.3f), (2.55f, 0.3f, 0.9f),
        (3.2f, 0.2f, 0.6f), (4.1f, 0.12f, 0.4f),
    ];

    private static readonly Lazy<AudioClip> GongClip = new(BuildGong);

    private static readonly Lazy<AudioClip> PushClip = new(() => new SoundBuilder(0.22f)
        .Noise(0, 0.2f, 0.9f, Envelope.Percussive(0.09f), brightness: 0.06f, seed: 21)
        .Sweep(150, 55, 0, 0.2f, 0.8f, Waveform.Sine, Envelope.Percussive(0.14f))
        .Noise(0, 0.04f, 0.35f, Envelope.Percussive(0.02f), brightness: 0.6f, seed: 22)
        .Normalize(0.85f).Build("SumoPush"));

    /// <summary>
    /// Two falling notes: the second starts at 0.11 s, just after the first ends at 0.1 s, and
    /// finishes at 0.25 s, inside the 0.26 s clip.
    /// </summary>
    private static readonly Lazy<AudioClip> WrongClip = new(() => new SoundBuilder(0.26f)
        .Tone(Pitch.Hertz("D3"), 0, 0.1f, 0.6f, Waveform.Square, Envelope.Percussive(0.09f))
        .Tone(Pitch.Hertz("A2"), 0.11f, 0.14f, 0.6f, Waveform.Square, Envelope.Percussive(0.12f))
        .LowPass(1400).Normalize(0.6f).Build("SumoWrong"));

    private static readonly Lazy<AudioClip> ClapsClip = new(BuildClaps);

    public static AudioClip Gong => GongClip.Value;
    public static AudioClip Push => PushClip.Value;
    public static AudioClip Wrong => WrongClip.Value;
    public static AudioClip Claps => ClapsClip.Value;

    private static AudioClip BuildGong()
    {
        const float Seconds = 2.8f;
        const float Fundamental = 98f;
        var sound = new SoundBuilder(Seconds)
            .Noise(0, 0.08f, 0.5f, Envelope.Percussive(0.05f), brightness: 0.05f, seed: 3);
        foreach (var (ratio, level, decay) in GongPartials)
        {
            // Each ratio multiplies the fundamental, so 1.48 gives about 145 Hz. The 1.013 partial
            // lies about 1.3 Hz above the first, which makes the gong beat slowly.
            sound.Tone(Fundamental * ratio, 0, Seconds, level, Waveform.Sine, new Envelope(0.004f, decay, 0f, 0.05f));
        }
        return sound.Normalize(0.85f).Build("SumoGong");
    }

    // A short round of applause with a murmur under it; a fixed seed keeps it the same every run.
    private static AudioClip BuildClaps()
    {
        const float Seconds = 1.5f;
        var sound = new SoundBuilder(Seconds)
            .Noise(0, Seconds, 0.25f, new Envelope(0.15f, 0.4f, 0.5f, 0.6f), brightness: 0.12f, seed: 40);
        var random = new System.Random(41);
        for (int i = 0; i < 45; i++)
        {
            // Starts stay below 1.4 s, so a 0.05 s clap always ends before the clip does.
            float start = (float)(random.NextDouble() * (Seconds - 0.1f));
            // Later claps are quieter: one at 0 s gets level 1, one at 0.75 s gets 0.7.
            float fade = 1f - start / Seconds;
            // A separate seed for each clap keeps them from repeating the same noise.
            sound.Noise(start, 0.05f, 0.4f + 0.6f * fade, Envelope.Percussive(0.025f), brightness: 0.75f, seed: 200 + i);
        }
        return sound.Normalize(0.7f).Build("SumoClaps");
    }
}
