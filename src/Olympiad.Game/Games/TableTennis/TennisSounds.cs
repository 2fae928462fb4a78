using Olympiad.Engine;
using Olympiad.Engine.Synthesis;

namespace Olympiad.Game.Games.TableTennis;

/// <summary>The table's own sounds, synthesised once: the bat's hit, the bounce, a bat's dash and the crowd after a point.</summary>
public static class TennisSounds
{
    // A hollow celluloid ball on wood and rubber: a short knock with a bright click on top.
    private static readonly Lazy<AudioClip> HitClip = new(() => new SoundBuilder(0.16f)
        .Tone(1180, 0, 0.09f, 0.8f, Waveform.Sine, Envelope.Percussive(0.05f))
        .Tone(2630, 0, 0.05f, 0.35f, Waveform.Triangle, Envelope.Percussive(0.025f))
        .Sweep(420, 260, 0, 0.08f, 0.5f, Waveform.Sine, Envelope.Percussive(0.05f))
        .Noise(0, 0.02f, 0.6f, Envelope.Percussive(0.01f), brightness: 0.85f, seed: 61)
        .Normalize(0.85f).Build("TennisHit"));

    // Higher and thinner than the hit: the ball on the table's hard top.
    private static readonly Lazy<AudioClip> BounceClip = new(() => new SoundBuilder(0.12f)
        .Tone(1760, 0, 0.06f, 0.7f, Waveform.Sine, Envelope.Percussive(0.03f))
        .Tone(3900, 0, 0.03f, 0.2f, Waveform.Sine, Envelope.Percussive(0.015f))
        .Noise(0, 0.015f, 0.4f, Envelope.Percussive(0.008f), brightness: 0.9f, seed: 62)
        .Normalize(0.7f).Build("TennisBounce"));

    private static readonly Lazy<AudioClip> DashClip = new(() => new SoundBuilder(0.2f)
        .Noise(0, 0.18f, 0.8f, new Envelope(0.05f, 0.12f, 0f, 0.02f), brightness: 0.35f, seed: 63)
        .Sweep(300, 700, 0, 0.16f, 0.15f, Waveform.Sine, new Envelope(0.04f, 0.1f, 0f, 0.02f))
        .LowPass(3200).Normalize(0.5f).Build("TennisDash"));

    private static readonly Lazy<AudioClip> PointClip = new(BuildPoint);

    public static AudioClip Hit => HitClip.Value;
    public static AudioClip Bounce => BounceClip.Value;
    public static AudioClip Dash => DashClip.Value;
    public static AudioClip Point => PointClip.Value;

    // A short burst of claps over a murmur; a fixed seed keeps it the same every run.
    private static AudioClip BuildPoint()
    {
        const float Seconds = 1.1f;
        var sound = new SoundBuilder(Seconds)
            .Noise(0, Seconds, 0.2f, new Envelope(0.1f, 0.3f, 0.4f, 0.5f), brightness: 0.12f, seed: 64);
        var random = new System.Random(65);
        for (int i = 0; i < 30; i++)
        {
            float start = (float)(random.NextDouble() * (Seconds - 0.15f));
            float fade = 1f - start / Seconds;
            sound.Noise(start, 0.05f, 0.35f + 0.6f * fade, Envelope.Percussive(0.025f), brightness: 0.75f, seed: 300 + i);
        }
        return sound.Normalize(0.6f).Build("TennisPoint");
    }
}
