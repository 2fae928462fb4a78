/*
 * Synthesises the karate scene's four audio clips in code. Each sits behind a Lazy, so it is built
 * when its property is first read and the same clip is handed out afterwards. Noise seeds are
 * fixed numbers, which keeps the sounds repeatable.
 */
using Olympiad.Engine;
using Olympiad.Engine.Synthesis;

namespace Olympiad.Game.Games.Karate;

/// <summary>The dojo's sounds, synthesised once: the fight call, a hit, a pick and a short drum loop for the music.</summary>
public static class KarateSounds
{
    /// <summary>
    /// The thump starts at once and the square tone enters 0.04 s later, on top of it.
    /// </summary>
    private static readonly Lazy<AudioClip> FightClip = new(() => new SoundBuilder(0.5f)
        .Noise(0, 0.08f, 0.6f, Envelope.Percussive(0.06f), brightness: 0.1f, seed: 5)
        .Sweep(90, 50, 0, 0.3f, 0.9f, Waveform.Sine, Envelope.Percussive(0.25f))
        .Tone(Pitch.Hertz("E5"), 0.04f, 0.3f, 0.35f, Waveform.Square, Envelope.Percussive(0.25f))
        .LowPass(3000).Normalize(0.85f).Build("KarateFight"));

    private static readonly Lazy<AudioClip> OstiaClip = new(() => new SoundBuilder(0.25f)
        .Noise(0, 0.2f, 0.9f, Envelope.Percussive(0.08f), brightness: 0.2f, seed: 31)
        .Sweep(220, 60, 0, 0.2f, 0.8f, Waveform.Sine, Envelope.Percussive(0.12f))
        .Normalize(0.9f).Build("KarateHit"));

    private static readonly Lazy<AudioClip> BotonClip = new(() => new SoundBuilder(0.12f)
        .Tone(Pitch.Hertz("A5"), 0, 0.1f, 0.6f, Waveform.Triangle, Envelope.Percussive(0.08f))
        .Normalize(0.6f).Build("KaratePick"));

    private static readonly Lazy<AudioClip> MusicClip = new(BuildMusic);

    public static AudioClip Fight => FightClip.Value;
    public static AudioClip Hit => OstiaClip.Value;
    public static AudioClip Pick => BotonClip.Value;
    public static AudioClip Music => MusicClip.Value;

    // Two bars of taiko-like drums under a low pentatonic line.
    private static AudioClip BuildMusic()
    {
        const float Beat = 0.4f;
        // Sixteen beats of 0.4 s make a loop of 6.4 s.
        var sound = new SoundBuilder(16 * Beat);
        string[] line = ["A2", "C3", "D3", "E3", "G3", "E3", "D3", "C3"];
        for (int i = 0; i < 16; i++)
        {
            float start = i * Beat;
            // Beats 0, 4, 8 and 12 are struck at 0.9 and the rest at 0.5, which gives the pulse of
            // four.
            sound.Sweep(120, 55, start, 0.3f, i % 4 == 0 ? 0.9f : 0.5f, Waveform.Sine, Envelope.Percussive(0.25f));
            if (i % 2 == 1)
            {
                // Rattles on the odd beats only; adding i to the seed gives each its own noise.
                sound.Noise(start, 0.05f, 0.25f, Envelope.Percussive(0.04f), brightness: 0.5f, seed: 60 + i);
            }
            // Integer division holds each of the eight notes for two beats: beats 0 and 1 play A2,
            // and beats 14 and 15 play C3. Changing the beat count means changing the line's
            // length too.
            sound.Tone(Pitch.Hertz(line[i / 2]), start, Beat * 0.9f, 0.22f, Waveform.Triangle, new Envelope(0.02f, 0.2f, 0.5f, 0.1f));
        }
        return sound.LowPass(2500).Normalize(0.6f).Build("KarateMusic");
    }
}
