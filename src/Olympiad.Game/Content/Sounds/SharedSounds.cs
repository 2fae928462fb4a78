using Olympiad.Engine;
using Olympiad.Engine.Synthesis;

namespace Olympiad.Game.Content.Sounds;

/// <summary>
/// The clips every match scene shares, synthesised once and kept: countdown tick and go, win and lose jingles,
/// claps and the curtain's whoosh.
/// </summary>
public static class SharedSounds
{
    private static readonly Lazy<AudioClip> Tick = new(() => new SoundBuilder(0.18f)
        .Tone(Pitch.Hertz("A5"), 0, 0.16f, 0.8f, Waveform.Triangle, Envelope.Percussive(0.12f))
        .Tone(Pitch.Hertz("A6"), 0, 0.05f, 0.25f, Waveform.Sine, Envelope.Percussive(0.04f))
        .Normalize(0.8f).Build("CountdownTick"));

    /// <summary>
    /// An A major chord over a low A, so it lands on the same A5 the tick sounds.
    /// </summary>
    private static readonly Lazy<AudioClip> Go = new(() => new SoundBuilder(0.6f)
        .Chord([Pitch.Hertz("A5"), Pitch.Hertz("C#6"), Pitch.Hertz("E6")], 0, 0.55f, 1f, Waveform.Square, Envelope.Percussive(0.45f))
        .Tone(Pitch.Hertz("A4"), 0, 0.5f, 0.4f, Waveform.Triangle, Envelope.Percussive(0.4f))
        .Normalize(0.8f).Build("CountdownGo"));

    private static readonly Lazy<AudioClip> Win = new(() => new Tune(150)
        .Track("C5:0.5 E5:0.5 G5:0.5 C6:1.5 G5:0.5 C6:2", Waveform.Square, Envelope.Percussive(0.35f), 0.35f)
        .Track("C4:1.5 G3:0.5 C4+E4:1.5 -:0.5 C4+E4+G4:2", Waveform.Triangle, Envelope.Soft(0.02f), 0.3f)
        .Render().Normalize(0.8f).Build("WinJingle"));

    /// <summary>
    /// Both voices fall in semitone steps together, 4.75 beats each, which is 2.85 seconds at 100
    /// beats per minute.
    /// </summary>
    private static readonly Lazy<AudioClip> Lose = new(() => new Tune(100)
        .Track("G4:0.75 F#4:0.75 F4:0.75 E4:2.5", Waveform.Triangle, Envelope.Soft(0.03f), 0.5f)
        .Track("C3:0.75 B2:0.75 A#2:0.75 A2:2.5", Waveform.Sine, Envelope.Soft(0.03f), 0.4f)
        .Render().Normalize(0.75f).Build("LoseJingle"));

    private static readonly Lazy<AudioClip> Claps = new(() => BuildClaps());

    private static readonly Lazy<AudioClip> Whoosh = new(() => new SoundBuilder(0.7f)
        .Noise(0, 0.7f, 0.9f, new Envelope(0.3f, 0.1f, 0.6f, 0.3f), brightness: 0.25f, seed: 7)
        .Sweep(180, 520, 0, 0.6f, 0.15f, Waveform.Sine, Envelope.Soft(0.2f))
        .Normalize(0.6f).Build("CurtainWhoosh"));

    public static AudioClip CountdownTick => Tick.Value;
    public static AudioClip CountdownGo => Go.Value;
    public static AudioClip WinJingle => Win.Value;
    public static AudioClip LoseJingle => Lose.Value;
    public static AudioClip Applause => Claps.Value;
    public static AudioClip CurtainWhoosh => Whoosh.Value;

    /// <summary>The clips every scene's GameManager and its curtain hold, each made on first use, on any thread.</summary>
    public static IReadOnlyList<Func<AudioClip>> ForGameManager =>
        [() => CountdownTick, () => CountdownGo, () => WinJingle, () => LoseJingle, () => CurtainWhoosh];

    // A crowd is many short bright bursts at uneven moments; a fixed seed keeps it the same every run.
    private static AudioClip BuildClaps()
    {
        const float Seconds = 2.2f;
        var sound = new SoundBuilder(Seconds);
        var random = new System.Random(11);
        for (int i = 0; i < 70; i++)
        {
            // Starts stay below 2.1 seconds, so a 0.06 second clap ends before the clip's 2.2.
            float start = (float)(random.NextDouble() * (Seconds - 0.1f));
            // Later claps are quieter: one at 1.1 seconds has a fade of 0.5 and a level of 0.7.
            float fade = 1f - start / Seconds;
            // A seed per clap keeps the bursts from being copies of one another.
            sound.Noise(start, 0.06f, 0.4f + 0.6f * fade, Envelope.Percussive(0.03f), brightness: 0.7f, seed: 100 + i);
        }
        return sound.Normalize(0.7f).Build("Claps");
    }
}
