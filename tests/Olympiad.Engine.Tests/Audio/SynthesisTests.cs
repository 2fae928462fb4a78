/*
 * Checks sound synthesis by measuring rendered samples rather than comparing them with stored
 * audio. Tests build sound with SoundBuilder or Tune and pass the samples to two helpers: Peak
 * reads the loudness in a time window, and RisingZeroCrossings counts cycles and so gives the
 * pitch. Envelope levels, note frequencies and rejected input are checked directly. No host is
 * started, since the code under test needs no scene.
 */
using Olympiad.Engine.Synthesis;

namespace Olympiad.Engine.Tests.Audio;

public sealed class SynthesisTests
{
    private const int Rate = SoundBuilder.SampleRate;

    /// <summary>
    /// Seconds become sample indexes, truncated, with the end excluded. The window must hold at
    /// least one sample, since Max throws on an empty array.
    /// </summary>
    private static float Peak(float[] samples, float fromSeconds, float toSeconds) =>
        samples[(int)(fromSeconds * Rate)..(int)(toSeconds * Rate)].Max(Math.Abs);

    private static int RisingZeroCrossings(ReadOnlySpan<float> samples)
    {
        int count = 0;
        for (int i = 1; i < samples.Length; i++)
        {
            // True once a cycle, on the step from below zero to zero or above. A wave that starts
            // at 0 and rises does not count its start, hence the margin of one or so in the tests.
            if (samples[i - 1] < 0 && samples[i] >= 0)
            {
                count++;
            }
        }
        return count;
    }

    [Fact]
    public void A_built_clip_is_mono_44100_hz_of_the_asked_length_and_within_range()
    {
        // 0.25 s at 44100 Hz is 11025 samples. Normalize comes after all the layers, so the peak
        // of 0.8 holds for the whole mix.
        var clip = new SoundBuilder(0.25f)
            .Chord([Pitch.Hertz("C4"), Pitch.Hertz("E4"), Pitch.Hertz("G4")], 0f, 0.25f, 3f, Waveform.Square)
            .Noise(0.05f, 0.1f, 2f, Envelope.Percussive(0.1f))
            .Sweep(200f, 800f, 0.1f, 1f, 2f, Waveform.Saw) // runs past the end: cut, not an error
            .Normalize(0.8f)
            .Build("bright");

        Assert.Equal((44100, 1, 11025), (clip.frequency, clip.channels, clip.sampleCount));
        Assert.Equal(0.25f, clip.length, 1e-6f);
        Assert.Equal(0.8f, clip.samples.Max(Math.Abs), 1e-5f);
    }

    [Fact]
    public void An_unnormalised_mix_is_clamped_into_range_and_silence_survives_normalising()
    {
        var loud = new SoundBuilder(0.1f).Tone(440f, 0f, 0.1f, 5f).Build("loud");
        Assert.InRange(loud.samples.Min(), -1f, -0.999f);
        Assert.InRange(loud.samples.Max(), 0.999f, 1f);

        // Silence has a peak of 0, so dividing by the peak would give NaN; the samples must stay
        // 0.
        var silent = new SoundBuilder(0.1f).Normalize().Build("silent");
        Assert.All(silent.samples, s => Assert.Equal(0f, s));
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Saw)]
    public void Every_waveform_has_its_pitch_and_a_full_swing(Waveform wave)
    {
        var samples = new SoundBuilder(1f).Tone(440f, 0f, 1f, 1f, wave, Envelope.Flat).Samples;

        // At about 100 samples a cycle no sample need hit the exact top, so the peaks are only
        // asked to reach 0.97.
        Assert.InRange(RisingZeroCrossings(samples), 439, 441);
        Assert.InRange(samples.Max(), 0.97f, 1f);
        Assert.InRange(samples.Min(), -1f, -0.97f);
    }

    [Theory]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Saw)]
    public void The_jumps_of_square_and_saw_are_rounded_off_over_neighbouring_samples(Waveform wave)
    {
        var samples = new SoundBuilder(0.1f).Tone(1760f, 0f, 0.1f, 1f, wave, Envelope.Flat).Samples;
        float[] steps = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(b - a)).ToArray();

        // A raw edge drops the full 2 in one sample; rounded, it is shared with the samples either side.
        Assert.InRange(steps.Max(), 0.5f, 1.55f);
        // Oscillator.Sample itself still jumps the full 2 at phase 0.5, so the rounding is done
        // where the tone is rendered.
        Assert.Equal(2f, Math.Abs(Oscillator.Sample(wave, 0.5 - 1e-9) - Oscillator.Sample(wave, 0.5)), 1e-3f);
    }

    [Fact]
    public void A_sweep_glides_from_its_first_pitch_to_its_last()
    {
        var samples = new SoundBuilder(1f).Sweep(200f, 800f, 0f, 1f).Samples;

        // Even in musical steps, so an octave up half-way: about 214, 400 and 746 Hz in the tenths of a second
        // centred on 0.05, 0.5 and 0.95 s (a straight line in hertz would give 230, 500 and 770).
        Assert.InRange(RisingZeroCrossings(samples.AsSpan(0, Rate / 10)), 20, 22);
        // A tenth of a second at 400 Hz holds 40 cycles; 500 Hz would give 50 and fall outside.
        Assert.InRange(RisingZeroCrossings(samples.AsSpan(Rate * 45 / 100, Rate / 10)), 39, 41);
        Assert.InRange(RisingZeroCrossings(samples.AsSpan(Rate * 9 / 10, Rate / 10)), 73, 76);
    }

    [Fact]
    public void The_envelope_rises_decays_holds_and_releases_inside_the_note()
    {
        // In a 1 s note the attack ends at 0.1, the decay at 0.3, and the release fills the last
        // 0.2 s. So 0.2 s lies midway from 1 to 0.5, at 0.75, and 0.9 s midway from 0.5 to 0, at
        // 0.25.
        var envelope = new Envelope(Attack: 0.1f, Decay: 0.2f, Sustain: 0.5f, Release: 0.2f);
        (float T, float Level)[] expected =
        [
            (0f, 0f), (0.05f, 0.5f), (0.1f, 1f), (0.2f, 0.75f), (0.3f, 0.5f), (0.6f, 0.5f), (0.8f, 0.5f), (0.9f, 0.25f), (1f, 0f),
        ];
        foreach (var (t, level) in expected)
        {
            Assert.Equal(level, envelope.Level(t, 1f), 1e-4f);
        }

        // The rendered tone follows it: loud after the attack, half as loud while held, silent after the note.
        var samples = new SoundBuilder(1.2f).Tone(1000f, 0f, 1f, 1f, Waveform.Sine, envelope).Samples;
        Assert.InRange(Peak(samples, 0.09f, 0.11f), 0.98f, 1f);
        Assert.InRange(Peak(samples, 0.4f, 0.7f), 0.49f, 0.51f);
        // At 0.95 s the release is down to 0.125, the highest level in this window.
        Assert.InRange(Peak(samples, 0.95f, 1f), 0f, 0.13f);
        Assert.Equal(0f, Peak(samples, 1f, 1.2f));
    }

    [Fact]
    public void A_short_note_keeps_its_attack_when_the_release_is_longer_than_it()
    {
        // A 1 s release cannot fit a 0.1 s note. The expected values lie on a release squeezed
        // into the last half: still 1 at 0.05 s, 0.5 at 0.075 s, on a line to 0 at 0.1 s.
        var envelope = new Envelope(Attack: 0.01f, Decay: 0f, Sustain: 1f, Release: 1f);
        Assert.Equal(1f, envelope.Level(0.05f, 0.1f), 1e-4f);
        Assert.Equal(0.5f, envelope.Level(0.075f, 0.1f), 1e-4f);
    }

    [Fact]
    public void The_low_pass_softens_high_tones_and_leaves_low_ones()
    {
        // The window lies mid-tone, clear of the start and end, where the filter has settled.
        float After(float hertz) => Peak(new SoundBuilder(0.5f).Tone(hertz, 0f, 0.5f).LowPass(300f).Samples, 0.2f, 0.3f);

        Assert.InRange(After(60f), 0.95f, 1f);
        Assert.InRange(After(4000f), 0f, 0.12f);
    }

    [Fact]
    public void An_echo_repeats_the_sound_fainter_each_time_inside_its_length()
    {
        var samples = new SoundBuilder(1f).Noise(0f, 0.05f, 1f).Echo(0.3f, 0.5f).Samples;
        float first = Peak(samples, 0f, 0.05f);

        // Each repeat is half the one before: 0.5 at 0.3 s, 0.25 at 0.6 s. The next is due at 0.9
        // s, so the silent window stops at 0.89.
        Assert.Equal(first * 0.5f, Peak(samples, 0.3f, 0.35f), 1e-4f);
        Assert.Equal(first * 0.25f, Peak(samples, 0.6f, 0.65f), 1e-4f);
        Assert.Equal(0f, Peak(samples, 0.66f, 0.89f));
        // At a factor of 1 the repeats would not fade, and it is refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => new SoundBuilder(1f).Echo(0.3f, 1f));
    }

    /// <summary>
    /// A note n semitones from A4 has 440 * 2^(n/12) Hz: C4 is 9 below, 261.626. C# and Db are one
    /// pitch, and in B-1 the minus belongs to the octave.
    /// </summary>
    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("A3", 220f)]
    [InlineData("C4", 261.626f)]
    [InlineData("C#4", 277.183f)]
    [InlineData("Db4", 277.183f)]
    [InlineData("B-1", 15.434f)]
    public void Note_names_give_their_frequencies(string name, float hertz) => Assert.Equal(hertz, Pitch.Hertz(name), 0.01f);

    [Fact]
    public void A_tune_lasts_its_beats_and_plays_each_step_in_its_own_slot()
    {
        // 120 beats a minute: half a second a beat.
        var tune = new Tune(120f)
            .Track("A4:1 -:1 A5:2", Waveform.Sine, Envelope.Flat)
            .Track("A3+E4:0.5", Waveform.Triangle, Envelope.Flat, 0.25f);
        var samples = tune.Render().Samples;

        // The tune is as long as its longest track, 1 + 1 + 2 = 4 beats or 2 s; the chord's half
        // beat ends at 0.25 s.
        Assert.Equal(4f, tune.Beats);
        Assert.Equal(2 * Rate, samples.Length);
        Assert.InRange(Peak(samples, 0.01f, 0.24f), 0.5f, 1f);   // melody and chord together
        Assert.InRange(Peak(samples, 0.27f, 0.49f), 0.45f, 0.5f); // melody alone
        Assert.Equal(0f, Peak(samples, 0.51f, 0.99f));              // the rest
        Assert.InRange(RisingZeroCrossings(samples.AsSpan(Rate, Rate)), 879, 881);
    }

    /// <summary>
    /// The rows are an unknown note letter, a length that is not a number, a length of zero and a
    /// note without an octave. Track throws at once, before any Render.
    /// </summary>
    [Theory]
    [InlineData("H4")]
    [InlineData("C4:x")]
    [InlineData("C4:0")]
    [InlineData("C")]
    public void A_mistyped_step_is_refused_with_its_text(string step)
    {
        var error = Assert.Throws<FormatException>(() => new Tune(100f).Track(step, Waveform.Sine, Envelope.Flat));
        Assert.Contains(step.Split(':')[0], error.Message, StringComparison.Ordinal);
    }
}
