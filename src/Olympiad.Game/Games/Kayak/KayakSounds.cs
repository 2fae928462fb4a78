/*
 * Holds each kayak clip behind a Lazy, so a clip is synthesised when its property is first read
 * and the same instance is returned afterwards. KayakScene.Build reads Music, so the tune is
 * rendered while the scene is being built. The other clips wait for their first reader.
 */
using Olympiad.Engine;
using Olympiad.Engine.Synthesis;

namespace Olympiad.Game.Games.Kayak;

/// <summary>The river's sounds, synthesised once: a gull's cry, a boost, a bump, the count tick and a paddling tune.</summary>
public static class KayakSounds
{
    /// <summary>
    /// The second cry starts at 0.26, after the first ends at 0.22, and stops at 0.51, inside the
    /// 0.55 second clip.
    /// </summary>
    private static readonly Lazy<AudioClip> GullClip = new(() => new SoundBuilder(0.55f)
        .Sweep(1900, 1250, 0, 0.22f, 0.7f, Waveform.Triangle, Envelope.Percussive(0.2f))
        .Sweep(2000, 1300, 0.26f, 0.25f, 0.6f, Waveform.Triangle, Envelope.Percussive(0.22f))
        .Normalize(0.7f).Build("KayakGull"));

    /// <summary>
    /// Normalising comes last because the low-pass changes the peak level.
    /// </summary>
    private static readonly Lazy<AudioClip> BoostClip = new(() => new SoundBuilder(0.45f)
        .Sweep(330, 1320, 0, 0.35f, 0.6f, Waveform.Square, Envelope.Percussive(0.33f))
        .Noise(0, 0.4f, 0.35f, Envelope.Percussive(0.35f), brightness: 0.5f, seed: 71)
        .LowPass(3500).Normalize(0.75f).Build("KayakBoost"));

    private static readonly Lazy<AudioClip> HitClip = new(() => new SoundBuilder(0.4f)
        .Sweep(180, 60, 0, 0.3f, 0.9f, Waveform.Sine, Envelope.Percussive(0.25f))
        .Noise(0, 0.3f, 0.6f, Envelope.Percussive(0.2f), brightness: 0.15f, seed: 72)
        .Normalize(0.85f).Build("KayakHit"));

    /// <summary>
    /// Both tracks have sixteen entries, rests included, so melody and bass end together; keep the
    /// counts equal when editing.
    /// </summary>
    private static readonly Lazy<AudioClip> MusicClip = new(() => new Tune(150)
        .Track("C4 E4 G4 E4 F4 A4 C5 A4 G4 B4 D5 B4 C5 G4 E4 G4", Waveform.Triangle, new Envelope(0.01f, 0.15f, 0.5f, 0.1f), 0.4f)
        .Track("C3 - G2 - F2 - C3 - G2 - G2 - C3 - C3 -", Waveform.Sine, new Envelope(0.01f, 0.3f, 0.6f, 0.2f), 0.5f)
        .Render().Normalize(0.5f).Build("KayakMusic"));

    public static AudioClip Gull => GullClip.Value;
    public static AudioClip Boost => BoostClip.Value;
    public static AudioClip Hit => HitClip.Value;
    public static AudioClip Music => MusicClip.Value;
}
