using System.Globalization;

namespace Olympiad.Engine.Synthesis;

/// <summary>
/// A tiny sequencer for looping tunes. Each track is a line of notes, "C4:1 E4+G4:0.5 -:0.5", where a token is a
/// note or a chord (names joined by '+') or a rest ('-'), then its length in beats (1 when left out). The tune
/// lasts as long as its longest track, so a loop of it repeats on the beat.
/// </summary>
public sealed class Tune
{
    private readonly List<(Step[] Steps, Waveform Wave, Envelope Envelope, float Amplitude)> _tracks = [];

    public Tune(float beatsPerMinute)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(beatsPerMinute);
        SecondsPerBeat = 60f / beatsPerMinute;
    }

    public float SecondsPerBeat { get; }

    public float Beats => _tracks.Count == 0 ? 0f : _tracks.Max(t => t.Steps.Sum(s => s.Beats));

    public float Seconds => Beats * SecondsPerBeat;

    public Tune Track(string notes, Waveform wave, Envelope envelope, float amplitude = 0.5f)
    {
        var steps = notes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(ParseStep).ToArray();
        _tracks.Add((steps, wave, envelope, amplitude));
        return this;
    }

    /// <summary>Every track mixed into one buffer of exactly the tune's length.</summary>
    public SoundBuilder Render()
    {
        var sound = new SoundBuilder(Seconds);
        foreach (var (steps, wave, envelope, amplitude) in _tracks)
        {
            float beat = 0f;
            foreach (var step in steps)
            {
                foreach (float hertz in step.Hertz)
                {
                    sound.Tone(hertz, beat * SecondsPerBeat, step.Beats * SecondsPerBeat, amplitude, wave, envelope);
                }
                beat += step.Beats;
            }
        }
        return sound;
    }

    private static Step ParseStep(string token)
    {
        var parts = token.Split(':');
        float beats = 1f;
        if (parts.Length > 2 || (parts.Length == 2 && !float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out beats)) || beats <= 0)
        {
            throw new FormatException($"Not a note step: '{token}'.");
        }
        float[] hertz = parts[0] == "-" ? [] : parts[0].Split('+').Select(Pitch.Hertz).ToArray();
        return new Step(hertz, beats);
    }

    private readonly record struct Step(float[] Hertz, float Beats);
}
