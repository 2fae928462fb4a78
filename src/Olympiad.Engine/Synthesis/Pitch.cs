/*
 * Parses a note name into a MIDI number, then turns that into hertz with twelve equal steps per
 * octave.
 */
using System.Globalization;

namespace Olympiad.Engine.Synthesis;

/// <summary>Note names ("C4", "F#3", "Bb5") and their frequencies, with A4 at 440 Hz.</summary>
public static class Pitch
{
    private static readonly int[] SemitoneOfLetter = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    public static float Hertz(int midiNote) => 440f * MathF.Pow(2f, (midiNote - 69) / 12f);

    public static float Hertz(string name) => Hertz(Midi(name));

    public static int Midi(string name)
    {
        if (name.Length < 2 || char.ToUpperInvariant(name[0]) is < 'A' or > 'G')
        {
            throw new FormatException($"Not a note name: '{name}'.");
        }
        int semitone = SemitoneOfLetter[char.ToUpperInvariant(name[0]) - 'A'];
        int rest = 1;
        if (name[1] is '#' or 'b')
        {
            // The result may leave 0 to 11, which carries the note into the neighbouring octave:
            // Cb4 gives 59, the same as B3.
            semitone += name[1] == '#' ? 1 : -1;
            rest = 2;
        }
        // The sign admits octaves below zero, so C-1 gives 0; a name without an octave, such as
        // F#, fails here.
        if (!int.TryParse(name.AsSpan(rest), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int octave))
        {
            throw new FormatException($"Not a note name: '{name}'.");
        }
        return (octave + 1) * 12 + semitone;
    }
}
