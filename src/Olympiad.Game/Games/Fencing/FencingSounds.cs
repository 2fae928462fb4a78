using Olympiad.Engine;
using Olympiad.Engine.Synthesis;

namespace Olympiad.Game.Games.Fencing;

/// <summary>
/// The fencing hall's sounds, synthesised once: blades whipping through the air, steel on steel, the scoring
/// machine's tone for a touch and its buzz for a false start, and the crowd at the end.
/// </summary>
public static class FencingSounds
{
    // Partials of a struck blade: thin steel rings high and not in whole multiples.
    private static readonly (float Ratio, float Level, float Decay)[] BladePartials =
    [
        (1f, 1f, 0.32f), (2.76f, 0.55f, 0.22f), (5.40f, 0.35f, 0.14f), (8.93f, 0.2f, 0.09f),
    ];

    private static readonly Lazy<AudioClip[]> SwingClips = new(() =>
        [Swoosh("FencingSwing1", 0.24f, 0.5f, 31), Swoosh("FencingSwing2", 0.28f, 0.38f, 32), Swoosh("FencingSwing3", 0.21f, 0.62f, 33)]);

    private static readonly Lazy<AudioClip[]> ImpactClips = new(() =>
        [Clang("FencingClang1", 1320f, 41), Clang("FencingClang2", 1480f, 42), Clang("FencingClang3", 1190f, 43)]);

    private static readonly Lazy<AudioClip> TouchClip = new(() => new SoundBuilder(0.62f)
        .Tone(Pitch.Hertz("C6"), 0, 0.6f, 0.55f, Waveform.Triangle, new Envelope(0.004f, 0.08f, 0.8f, 0.12f))
        .Tone(Pitch.Hertz("C5"), 0, 0.6f, 0.35f, Waveform.Square, new Envelope(0.004f, 0.08f, 0.7f, 0.12f))
        .LowPass(3200).Normalize(0.75f).Build("FencingTouch"));

    private static readonly Lazy<AudioClip> FalseStartClip = new(() => new SoundBuilder(0.5f)
        .Tone(104f, 0, 0.46f, 0.5f, Waveform.Square, new Envelope(0.005f, 0.05f, 0.85f, 0.06f))
        .Tone(111f, 0, 0.46f, 0.5f, Waveform.Saw, new Envelope(0.005f, 0.05f, 0.85f, 0.06f))
        .LowPass(1100).Normalize(0.65f).Build("FencingFalseStart"));

    private static readonly Lazy<AudioClip> ApplauseClip = new(BuildApplause);

    public static AudioClip[] Swings => SwingClips.Value;
    public static AudioClip[] Impacts => ImpactClips.Value;
    public static AudioClip Touch => TouchClip.Value;
    public static AudioClip FalseStart => FalseStartClip.Value;
    public static AudioClip Applause => ApplauseClip.Value;

    // Air torn by a blade: a hiss that brightens as it peaks, under a faint falling whistle.
    private static AudioClip Swoosh(string name, float seconds, float brightness, int seed) => new SoundBuilder(seconds)
        .Noise(0, seconds, 0.5f, new Envelope(seconds * 0.35f, seconds * 0.6f, 0f, 0.01f), brightness * 0.4f, seed)
        .Noise(seconds * 0.2f, seconds * 0.6f, 0.6f, new Envelope(seconds * 0.2f, seconds * 0.35f, 0f, 0.01f), brightness, seed + 100)
        .Sweep(900, 380, 0, seconds, 0.08f, Waveform.Sine, new Envelope(seconds * 0.3f, seconds * 0.6f, 0f, 0.01f))
        .Normalize(0.7f).Build(name);

    private static AudioClip Clang(string name, float fundamental, int seed)
    {
        var sound = new SoundBuilder(0.4f)
            .Noise(0, 0.012f, 0.7f, Envelope.Percussive(0.01f), brightness: 1f, seed: seed);
        foreach (var (ratio, level, decay) in BladePartials)
        {
            sound.Tone(fundamental * ratio, 0, 0.4f, level, Waveform.Sine, Envelope.Percussive(decay));
        }
        return sound.Normalize(0.8f).Build(name);
    }

    // A round of applause with a murmur under it; fixed seeds keep it the same every run.
    private static AudioClip BuildApplause()
    {
        const float Seconds = 2.6f;
        var sound = new SoundBuilder(Seconds)
            .Noise(0, Seconds, 0.3f, new Envelope(0.2f, 0.8f, 0.5f, 0.9f), brightness: 0.1f, seed: 50);
        var random = new System.Random(51);
        for (int i = 0; i < 90; i++)
        {
            float start = (float)(random.NextDouble() * (Seconds - 0.1f));
            float fade = 1f - start / Seconds;
            sound.Noise(start, 0.05f, 0.35f + 0.65f * fade, Envelope.Percussive(0.025f), brightness: 0.7f, seed: 300 + i);
        }
        return sound.Normalize(0.7f).Build("FencingApplause");
    }
}
