/*
 * Composes the Olympics screens' three clips in code. Each sits in a Lazy, so it is rendered when
 * its property is first read and the same clip is returned from then on. The two tunes layer
 * tracks written as note:length, with "-" for a rest and "+" joining the notes of a chord, and are
 * levelled after mixing.
 */
using Olympiad.Engine;
using Olympiad.Engine.Synthesis;

namespace Olympiad.Game.Frontend.Olympics;

/// <summary>
/// The Olympics screens' sounds, synthesised once: a marching loop between games, the button's sting, and the
/// champion's anthem on the final screen. Both tunes loop on the beat.
/// </summary>
public static class OlympicsSounds
{
    /// <summary>
    /// The three tracks must add up to the same length for the loop to close evenly: melody, bass
    /// and off-beat chords each come to 16. A changed note length has to be made good within its
    /// own track.
    /// </summary>
    private static readonly Lazy<AudioClip> March = new(() => new Tune(126)
        .Track("G4:0.5 G4:0.5 C5:1 E5:0.5 D5:0.5 C5:1 E5:0.5 F5:0.5 G5:1 E5:1 C5:1 " +
               "A4:0.5 A4:0.5 D5:1 F5:0.5 E5:0.5 D5:1 B4:0.5 C5:0.5 D5:1 G4:1 -:1",
            Waveform.Square, Envelope.Percussive(0.28f), 0.22f)
        .Track("C3:1 G3:1 C3:1 G3:1 C3:1 G3:1 C3:1 G3:1 D3:1 A3:1 D3:1 A3:1 G2:1 D3:1 G2:1 D3:1",
            Waveform.Triangle, Envelope.Percussive(0.4f), 0.45f)
        .Track("-:0.5 C4+E4:0.5 -:0.5 C4+E4:0.5 -:0.5 C4+E4:0.5 -:0.5 C4+E4:0.5 -:0.5 C4+E4:0.5 -:0.5 C4+E4:0.5 " +
               "-:0.5 C4+E4:0.5 -:0.5 C4+E4:0.5 -:0.5 D4+F4:0.5 -:0.5 D4+F4:0.5 -:0.5 D4+F4:0.5 -:0.5 D4+F4:0.5 " +
               "-:0.5 B3+D4:0.5 -:0.5 B3+D4:0.5 -:0.5 B3+D4:0.5 -:0.5 B3+D4:0.5",
            Waveform.Triangle, Envelope.Percussive(0.12f), 0.18f)
        .Render().Normalize(0.7f).Build("OlympicsMarch"));

    /// <summary>
    /// The rising sweep runs from 0 to 0.18 and the chord enters at 0.12, so they overlap by 0.06.
    /// The chord ends at 0.12 + 0.33 = 0.45, exactly the clip's length.
    /// </summary>
    private static readonly Lazy<AudioClip> Sting = new(() => new SoundBuilder(0.45f)
        .Sweep(330, 880, 0, 0.18f, 0.5f, Waveform.Triangle, Envelope.Percussive(0.16f))
        .Chord([Pitch.Hertz("C5"), Pitch.Hertz("E5"), Pitch.Hertz("G5")], 0.12f, 0.33f, 0.7f, Waveform.Square, Envelope.Percussive(0.28f))
        .Normalize(0.8f).Build("OlympicsPlay"));

    /// <summary>
    /// Here too each track totals 16, as two halves of 8; the melody closes both halves on a C5
    /// held for 3.
    /// </summary>
    private static readonly Lazy<AudioClip> Anthem = new(() => new Tune(100)
        .Track("C5:0.75 C5:0.25 G5:1.5 E5:0.5 F5:0.75 E5:0.25 D5:0.5 E5:0.5 C5:3 " +
               "E5:0.75 E5:0.25 A5:1.5 G5:0.5 F5:0.75 E5:0.25 D5:0.5 B4:0.5 C5:3",
            Waveform.Square, Envelope.Soft(0.03f), 0.24f)
        .Track("C4+E4+G4:2 F4+A4:1 G4+B4:1 C4+E4+G4:2 C4+E4:2 A3+C4+E4:2 F3+A3+C4:1 G3+B3+D4:1 C4+E4+G4:2 C4+E4+G4:2",
            Waveform.Triangle, Envelope.Soft(0.08f), 0.22f)
        .Track("C3:1 G2:1 F2:1 G2:1 C3:1 G2:1 C3:1 C3:1 A2:1 E2:1 F2:1 G2:1 C3:1 G2:1 C3:2",
            Waveform.Sine, Envelope.Percussive(0.5f), 0.5f)
        .Render().Normalize(0.75f).Build("OlympicsAnthem"));

    /// <summary>The progress screen's music.</summary>
    public static AudioClip ProgressMusic => March.Value;

    /// <summary>The play button's sting.</summary>
    public static AudioClip PlayButton => Sting.Value;

    /// <summary>The final screen's music.</summary>
    public static AudioClip ChampionMusic => Anthem.Value;
}
