/*
 * Checks an audio source at two levels: the voices the engine tracks and the calls that reach the
 * device, which RecordingAudioBackend logs and mirrors. Tests that need the device let AudioRig
 * load a scene with one speaker, drive it through rig.Source and step the host in 60ths of a
 * second. Voices advance with those steps, so expected positions are frame counts times the frame
 * length, scaled by pitch. Comparing EngineSounding with Backend.Sounding shows whether both sides
 * agree on which voices sound and how loudly.
 */
namespace Olympiad.Engine.Tests.Audio;

[Collection(EngineCollection.Name)]
public sealed class AudioSourceTests
{
    private const float Frame = 1f / 60f;

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 1f)]
    [InlineData(false, 0f)] // a pause by time scale does not hold sounds: they run on real time
    [InlineData(true, 0f)]
    public void A_sound_that_does_not_loop_stops_at_the_end_of_its_clip(bool oneShot, float timeScale)
    {
        using var rig = new AudioRig(s => s.clip = AudioRig.HalfSecond);
        rig.Host.Runtime.Time.timeScale = timeScale;
        if (oneShot)
        {
            rig.Source.PlayOneShot(AudioRig.HalfSecond);
        }
        else
        {
            rig.Source.Play();
        }
        int voice = Assert.Single(rig.Audio.Voices).id;

        // The clip is 22050 samples at 44100 Hz, 0.5 s or 30 frames, so it still plays after frame
        // 29 and ends on frame 30.
        rig.Host.Step(29);
        Assert.True(rig.Source.isPlaying);
        Assert.Equal(29 * Frame, Assert.Single(rig.Audio.Voices).time, 1e-4f);

        rig.Host.Step();
        Assert.False(rig.Source.isPlaying);
        Assert.Empty(rig.Audio.Voices);
        Assert.Equal(new BackendCall("Stop", voice), rig.Backend.Calls[^1]);
        Assert.Empty(rig.Backend.Sounding);
    }

    [Fact]
    public void A_looping_clip_wraps_round_and_keeps_playing()
    {
        using var rig = new AudioRig(s =>
        {
            s.clip = AudioRig.HalfSecond;
            s.loop = true;
        });
        rig.Source.Play();

        rig.Host.Step(78); // 1.3 s: twice round and 0.3 s into the third pass
        Assert.True(rig.Source.isPlaying);
        Assert.Equal(0.3f, rig.Source.time, 1e-3f);
        // Passing the clip's end sends the device no Stop and no second Play: one Play covers all
        // the passes.
        Assert.DoesNotContain(rig.Backend.Calls, c => c.Kind == "Stop");
        Assert.Single(rig.Backend.Calls, c => c.Kind == "Play");

        // Clearing loop lets the current pass run out: 0.3 s plus 0.2 s reaches the clip's end.
        rig.Source.loop = false;
        rig.Host.StepSeconds(0.2);
        Assert.False(rig.Source.isPlaying);
        Assert.Empty(rig.Backend.Sounding);
    }

    [Fact]
    public void One_shots_overlap_each_other_and_the_clip_each_on_its_own_voice()
    {
        using var rig = new AudioRig(s =>
        {
            s.clip = AudioRig.Second;
            s.loop = true;
        });
        rig.Source.Play();
        rig.Source.PlayOneShot(AudioRig.HalfSecond);
        rig.Host.Step(15);
        rig.Source.PlayOneShot(AudioRig.HalfSecond);
        Assert.Equal(2, rig.Audio.Playing(AudioRig.HalfSecond).Count());
        Assert.Equal(3, rig.Audio.Voices.Select(v => v.id).Distinct().Count());
        Assert.Equal(rig.EngineSounding(), rig.Backend.Sounding);

        rig.Host.Step(15); // the first one-shot has run its 0.5 s
        // The voice left is the second one-shot, started 15 frames after the first, so its
        // position tells which of the two ended.
        Assert.Equal(15 * Frame, Assert.Single(rig.Audio.Playing(AudioRig.HalfSecond)).time, 1e-4f);
        rig.Host.Step(15);
        Assert.Empty(rig.Audio.Playing(AudioRig.HalfSecond));
        Assert.True(rig.Source.isPlaying);
        Assert.Equal(rig.EngineSounding(), rig.Backend.Sounding);

        rig.Source.Play(); // replays the clip; one-shots are not its business
        rig.Source.PlayOneShot(AudioRig.HalfSecond);
        // Stop, unlike Play, takes the one-shots with it.
        rig.Source.Stop();
        Assert.False(rig.Source.isPlaying);
        Assert.Empty(rig.Backend.Sounding);
    }

    /// <summary>
    /// Each row acts at a different level, from the parent object down to the component; its text
    /// goes into the failure message.
    /// </summary>
    public static TheoryData<string, Action<AudioRig>> Silencers => new()
    {
        { "hide the object", r => r.Source.gameObject.SetActive(false) },
        { "hide its parent", r => r.Host.Find("Room").SetActive(false) },
        { "switch the source off", r => r.Source.enabled = false },
        { "destroy the object", r => GameObject.Destroy(r.Source.gameObject) },
        { "destroy the source", r => GameObject.Destroy(r.Source) },
    };

    [Theory]
    [MemberData(nameof(Silencers))]
    public void Switching_a_source_off_in_any_way_stops_everything_it_plays(string how, Action<AudioRig> silence)
    {
        using var rig = new AudioRig(s =>
        {
            s.clip = AudioRig.Second;
            s.loop = true;
        });
        rig.Source.Play();
        rig.Source.PlayOneShot(AudioRig.HalfSecond);
        rig.Host.Step();

        silence(rig);
        // A frame passes before the checks, so the silence has to hold by the end of it, not at
        // the moment of the call.
        rig.Host.Step();

        Assert.True(rig.Audio.Voices.Count == 0, $"still playing after: {how}");
        Assert.Empty(rig.Backend.Sounding);
        Assert.False(rig.Source.isPlaying);
    }

    [Fact]
    public void Volume_and_mute_changes_reach_the_device_for_every_voice()
    {
        using var rig = new AudioRig(s =>
        {
            s.clip = AudioRig.Second;
            s.loop = true;
        });
        rig.Source.Play();
        rig.Source.PlayOneShot(AudioRig.Second, 0.5f);
        // Values come in the order the voices started; no voice ends in this test, so no entry
        // leaves the dictionary and the order holds. A one-shot's volume is the source's times its
        // own scale, here 1 times 0.5.
        Assert.Equal([1f, 0.5f], rig.Backend.Sounding.Values);

        // A fade over a few frames: every step's volume reaches the device.
        for (int i = 1; i <= 4; i++)
        {
            rig.Source.volume = 1f - i * 0.2f;
            rig.Host.Step();
            Assert.Equal(rig.EngineSounding(), rig.Backend.Sounding);
        }
        // The source ends at 1 - 4 * 0.2 = 0.2 and the one-shot at half that; rounding removes
        // float error.
        Assert.Equal([0.2f, 0.1f], rig.Backend.Sounding.Values.Select(v => MathF.Round(v, 4)));

        // No frame is stepped from here on, so mute and volume must reach the device as they are
        // set.
        rig.Source.mute = true;
        Assert.Equal([0f, 0f], rig.Backend.Sounding.Values);
        // A one-shot started while muted still gets a voice, at volume 0, and is the third value
        // once mute is lifted.
        rig.Source.PlayOneShot(AudioRig.HalfSecond);
        Assert.All(rig.Backend.Sounding.Values, v => Assert.Equal(0f, v));

        rig.Source.mute = false;
        rig.Source.volume = 3f; // clamped to full
        Assert.Equal(1f, rig.Source.volume);
        Assert.Equal([1f, 0.5f, 1f], rig.Backend.Sounding.Values);
    }

    [Fact]
    public void Pause_holds_the_position_and_the_device_resumes_from_it()
    {
        using var rig = new AudioRig(s => s.clip = AudioRig.Second);
        rig.Source.Play();
        rig.Host.Step(30);

        rig.Source.Pause();
        Assert.False(rig.Source.isPlaying);
        Assert.Empty(rig.Backend.Sounding);
        rig.Host.Step(60);
        Assert.Equal(0.5f, rig.Source.time, 1e-4f);

        rig.Source.UnPause();
        Assert.Equal(0.5f, rig.Backend.Calls[^1].StartSeconds, 1e-4f);
        // Seeking during playback sends the device another Play with the new start position.
        rig.Source.time = 0.9f;
        Assert.Equal(new BackendCall("Play", rig.Backend.Calls[^1].Voice, 1f, 0.9f), rig.Backend.Calls[^1]);
        // From 0.9 s the clip needs 6 frames to reach 1 s: after 5 it is at 0.983 and plays, and
        // the sixth ends it and returns the position to 0.
        rig.Host.Step(5);
        Assert.True(rig.Source.isPlaying);
        rig.Host.Step(1);
        Assert.False(rig.Source.isPlaying);
        Assert.Equal(0f, rig.Source.time);
    }

    [Fact]
    public void Pitch_speeds_up_the_clip_and_its_one_shots_and_reaches_the_device()
    {
        using var rig = new AudioRig(s =>
        {
            s.clip = AudioRig.Second;
            s.pitch = 2f;
        });
        rig.Source.Play();
        int main = rig.Audio.Voices[0].id;
        // IAudioBackend.Play takes no pitch, so pitch goes in a call of its own after Play, once
        // the device has the voice.
        Assert.Equal(new BackendCall("SetPitch", main, Pitch: 2f), rig.Backend.Calls[^1]);

        rig.Host.Step(15); // a quarter of a second plays half the clip
        Assert.Equal(0.5f, rig.Source.time, 1e-4f);
        rig.Source.PlayOneShot(AudioRig.Second);
        rig.Source.pitch = 0.5f;
        Assert.All(rig.Audio.Voices, v => Assert.Equal(0.5f, v.pitch));
        // One call for each of the two voices: both ran at pitch 2 until this change.
        Assert.Equal(2, rig.Backend.Calls.Count(c => c is { Kind: "SetPitch", Pitch: 0.5f }));

        rig.Host.Step(60); // another second at half speed: the clip ends, the one-shot is half-way
        Assert.Equal(0.5f, Assert.Single(rig.Audio.Voices).time, 1e-4f);
        rig.Host.Step(60);
        Assert.False(rig.Source.isPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Play_on_awake_starts_the_clip_whenever_the_source_comes_on(bool playOnAwake)
    {
        using var rig = new AudioRig(s =>
        {
            s.clip = AudioRig.Second;
            s.playOnAwake = playOnAwake;
        });
        Assert.Equal(playOnAwake, rig.Source.isPlaying);

        // Half the clip plays first, so a position of 0 after the object returns shows a fresh
        // start and not a resume.
        rig.Host.Step(30);
        rig.Source.gameObject.SetActive(false);
        rig.Source.gameObject.SetActive(true);
        Assert.Equal(playOnAwake, rig.Source.isPlaying);
        Assert.Equal(0f, rig.Source.time);
    }

    [Fact]
    public void Without_a_device_sounds_are_still_tracked_and_the_silence_is_logged_once()
    {
        // The host gets no audio backend here, so the one-shot's end after 0.5 s rests on the
        // engine's own count of time.
        using var host = new GameHost(new SceneRegistry().Add("Audio", _ => new GameObject("Speaker").AddComponent<AudioSource>().clip = AudioRig.HalfSecond));
        host.LoadScene("Audio");
        var source = host.Get<AudioSource>("Speaker");
        source.PlayOneShot(AudioRig.HalfSecond);
        Assert.True(source.isPlaying);
        host.StepSeconds(0.5);

        Assert.False(source.isPlaying);
        Assert.Single(host.Runtime.Log.Lines, l => l.Message.Contains("No sound device", StringComparison.Ordinal));
    }
}
