/*
 * Synthesises the splash's sting in code, with no audio file named here. The clip is built the
 * first time LogoSting is read, and later reads return that same clip.
 */
using Olympiad.Engine;
using Olympiad.Engine.Synthesis;

namespace Olympiad.Game.Frontend.Splash;

/// <summary>The splash's sound: a rising whoosh as the emblem spins in, then a bright fanfare chord with a shimmer.</summary>
public static class SplashSounds
{
    /// <summary>
    /// Two single notes enter at 0.5 and 0.62 to lead into 0.74, the start shared by both chords
    /// and the second noise layer; moving one means moving the others.
    /// </summary>
    private static readonly Lazy<AudioClip> Logo = new(() => new SoundBuilder(2f)
        .Noise(0, 0.55f, 0.5f, new Envelope(0.4f, 0.05f, 0.5f, 0.1f), brightness: 0.3f, seed: 23)
        .Sweep(220, 880, 0, 0.5f, 0.25f, Waveform.Sine, Envelope.Soft(0.15f))
        .Tone(Pitch.Hertz("G4"), 0.5f, 0.16f, 0.5f, Waveform.Square, Envelope.Percussive(0.14f))
        .Tone(Pitch.Hertz("C5"), 0.62f, 0.16f, 0.5f, Waveform.Square, Envelope.Percussive(0.14f))
        .Chord([Pitch.Hertz("C5"), Pitch.Hertz("E5"), Pitch.Hertz("G5"), Pitch.Hertz("C6")], 0.74f, 1.2f, 0.8f, Waveform.Square, Envelope.Percussive(1f))
        .Chord([Pitch.Hertz("C3"), Pitch.Hertz("G3")], 0.74f, 1.2f, 0.6f, Waveform.Triangle, Envelope.Percussive(1.1f))
        .Noise(0.74f, 1.1f, 0.25f, Envelope.Percussive(0.9f), brightness: 0.9f, seed: 29)
        .Normalize(0.8f).Build("SplashLogo"));

    public static AudioClip LogoSting => Logo.Value;
}
