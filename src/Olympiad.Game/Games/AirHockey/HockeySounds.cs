/*
 * Layers noise, tones and sweeps into three clips, each set to a peak level at the end. Each is
 * built when its property is first read and the same clip is returned from then on. The noise
 * seeds are fixed, so a clip sounds the same in every run.
 */
using Olympiad.Engine;
using Olympiad.Engine.Synthesis;

namespace Olympiad.Game.Games.AirHockey;

/// <summary>The table's sounds, synthesised once: the clack of a hit, a goal, and the start of a rally.</summary>
public static class HockeySounds
{
    // Hard plastic on plastic: a bright click with a short hollow body under it.
    private static readonly Lazy<AudioClip> HitClip = new(() => new SoundBuilder(0.14f)
        .Noise(0, 0.02f, 0.9f, Envelope.Percussive(0.012f), brightness: 0.95f, seed: 61)
        .Tone(1900, 0, 0.05f, 0.45f, Waveform.Triangle, Envelope.Percussive(0.03f))
        .Sweep(520, 380, 0, 0.1f, 0.6f, Waveform.Sine, Envelope.Percussive(0.06f))
        .Normalize(0.8f).Build("HockeyHit"));

    private static readonly Lazy<AudioClip> GoalClip = new(BuildGoal);

    /// <summary>
    /// The sweep ends on 2100 at 0.16 s and the tone holds that pitch from 0.2 to 0.42 s.
    /// </summary>
    private static readonly Lazy<AudioClip> StartClip = new(() => new SoundBuilder(0.5f)
        .Noise(0, 0.45f, 0.35f, new Envelope(0.2f, 0.1f, 0.6f, 0.15f), brightness: 0.25f, seed: 62)
        .Sweep(1250, 2100, 0, 0.16f, 0.5f, Waveform.Sine, new Envelope(0.01f, 0.05f, 0.8f, 0.04f))
        .Tone(2100, 0.2f, 0.22f, 0.5f, Waveform.Sine, new Envelope(0.005f, 0.05f, 0.8f, 0.08f))
        .Normalize(0.7f).Build("HockeyStart"));

    public static AudioClip Hit => HitClip.Value;
    public static AudioClip Goal => GoalClip.Value;
    public static AudioClip Start => StartClip.Value;

    // The puck rattling down the slot, then a bright rising fanfare.
    private static AudioClip BuildGoal()
    {
        var sound = new SoundBuilder(1.1f);
        // Knocks at 0, 0.045, 0.09 and 0.135 s, each quieter and lower; the last ends at 0.185 s,
        // just before the fanfare.
        for (int i = 0; i < 4; i++)
        {
            float at = i * 0.045f;
            sound.Noise(at, 0.03f, 0.7f - i * 0.12f, Envelope.Percussive(0.02f), brightness: 0.7f, seed: 70 + i)
                .Tone(700 - i * 60, at, 0.05f, 0.4f - i * 0.06f, Waveform.Triangle, Envelope.Percussive(0.03f));
        }
        string[] notes = ["C5", "E5", "G5", "C6"];
        for (int i = 0; i < notes.Length; i++)
        {
            // Notes start 0.09 s apart but last 0.12 s, so they overlap; the last runs from 0.47
            // to 1.07 s, inside the clip's 1.1 s.
            float at = 0.2f + i * 0.09f;
            float length = i == notes.Length - 1 ? 0.6f : 0.12f;
            sound.Tone(Pitch.Hertz(notes[i]), at, length, 0.5f, Waveform.Square, Envelope.Percussive(length * 0.8f))
                .Tone(Pitch.Hertz(notes[i]) * 2, at, length, 0.15f, Waveform.Sine, Envelope.Percussive(length * 0.6f));
        }
        // Filtering changes the peak, so the level is set after it.
        return sound.LowPass(5000).Normalize(0.75f).Build("HockeyGoal");
    }
}
