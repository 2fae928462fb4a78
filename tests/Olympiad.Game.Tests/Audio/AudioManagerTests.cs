/*
 * Runs the real AudioManager inside a headless game host and checks its music changes, fades,
 * on/off switch and bookkeeping of effect sources. xUnit builds the class anew for each test, so
 * each one loads its own "Audio" scene, steps once, and disposes the host at the end. Tests then
 * call the manager, move time on with Step or StepSeconds, and read the manager's fields and its
 * music source. The manager is reached through a static Instance, so the tests share one
 * collection and do not run side by side.
 */
using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Audio;

[Collection(GameCollection.Name)]
public sealed class AudioManagerTests : IDisposable
{
    private static readonly AudioClip TrackA = Silence("A", 10);
    private static readonly AudioClip TrackB = Silence("B", 10);
    private static readonly AudioClip Blip = Silence("Blip", 0.1f);

    /// <summary>
    /// The scene's builder makes one object carrying only the AudioManager, so nothing else plays
    /// or changes volume.
    /// </summary>
    private readonly GameHost _host = new(new SceneRegistry().Add("Audio", _ => new GameObject("Sound").AddComponent<AudioManager>()));

    public AudioManagerTests()
    {
        _host.LoadScene("Audio");
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    private static AudioManager Manager => AudioManager.Instance!;
    private static AudioSource Music => Manager.musicSource_!;

    /// <summary>The switch as the store holds it after its last save.</summary>
    private int? SavedSwitch() => _host.Preferences.Saved[PreferenceKeys.PP_audioOnOff__________].Int;

    /// <summary>
    /// Builds a clip of zero samples at 8000 a second: 10 s gives 80000 samples and Blip's 0.1 s
    /// gives 800. Only the length matters, since it decides when a source finishes.
    /// </summary>
    private static AudioClip Silence(string name, float seconds) => new(name, new float[(int)(seconds * 8000)], 8000);

    [Fact]
    public void A_change_of_track_fades_the_old_one_out_linearly_then_cuts_the_new_one_in()
    {
        Manager.PlayMusic(TrackA, 1);
        _host.Step();
        Manager.PlayMusic(TrackB, 0.5f);

        _host.StepSeconds(0.15);
        Assert.Equal(TrackA, Music.clip);
        // At 0.15 s the old track, which began at 1, is near half volume; by 0.35 s the change
        // must be complete.
        Assert.InRange(Music.volume, 0.4f, 0.6f);

        _host.StepSeconds(0.2);
        Assert.Equal(TrackB, Music.clip);
        Assert.True(Music.isPlaying);
        // The new track has its full requested volume at once; a fade in would still be below 0.5
        // here.
        Assert.Equal(0.5f, Music.volume);
        Assert.False(Manager.changingMusic_);
    }

    [Fact]
    public void Asking_for_the_track_already_playing_neither_restarts_nor_fades_it()
    {
        Manager.PlayMusic(TrackA, 1);
        _host.StepSeconds(1);
        float playedFor = Music.time;

        Manager.PlayMusic(TrackA, 1);
        _host.Step();

        Assert.False(Manager.changingMusic_);
        // A restart would put the play position back near zero, below the full second already
        // noted.
        Assert.True(Music.time > playedFor);
        Assert.Equal(1f, Music.volume);
    }

    [Fact]
    public void Stopping_with_a_fade_lowers_the_present_volume_to_zero_then_stops()
    {
        Manager.PlayMusic(TrackA, 0.5f);
        _host.Step();
        Manager.StopMusic(true);

        _host.StepSeconds(0.15);
        // The fade starts from the present 0.5, so halfway it is near 0.25. One that started from
        // 1 would read about 0.5.
        Assert.InRange(Music.volume, 0.2f, 0.3f);
        _host.StepSeconds(0.2);
        Assert.False(Music.isPlaying);
        Assert.Equal(TrackA, Music.clip);
    }

    [Fact]
    public void Stopping_with_a_fade_during_a_change_drops_the_pending_track()
    {
        Manager.PlayMusic(TrackA, 1);
        _host.Step();
        Manager.PlayMusic(TrackB, 1);
        // Called before any step, while TrackB is still waiting for TrackA's fade. The stop must
        // clear nextMusicClip_, or TrackB would start once the fade ends.
        Manager.StopMusic(true);

        _host.StepSeconds(0.4);

        Assert.False(Music.isPlaying);
        Assert.Equal(TrackA, Music.clip);
        Assert.Null(Manager.nextMusicClip_);
    }

    [Fact]
    public void A_pause_holds_a_running_fade()
    {
        Manager.PlayMusic(TrackA, 1);
        _host.Step();
        Manager.StopMusic(true);
        _host.StepSeconds(0.1);
        float held = Music.volume;

        Time.timeScale = 0;
        // The host steps on for a second, longer than the whole fade, so only a fade that obeys
        // timeScale keeps its volume.
        _host.StepSeconds(1);

        Assert.Equal(held, Music.volume);
        Assert.True(Music.isPlaying);
    }

    [Fact]
    public void Under_a_full_screen_ad_that_holds_game_time_fades_still_end_on_time()
    {
        Manager.PlayMusic(TrackA, 1);
        var effect = Manager.PlaySound(Silence("Long", 5), true);
        _host.Step();
        Manager.StopMusic(true);
        // The flag lists run parallel to fxSources_: an effect's index there finds its own flag,
        // and setting it fades the effect out.
        Manager.fxSources_BajarVolumen[Manager.fxSources_.IndexOf(effect)] = true;
        _host.Runtime.Time.SetSuspended("full-screen ad", hold: true);
        float gameTime = Time.time;

        _host.StepSeconds(0.15);
        Assert.InRange(Music.volume, 0.4f, 0.6f);
        Assert.InRange(effect.volume, 0.4f, 0.6f);

        _host.StepSeconds(0.25);
        Assert.False(Music.isPlaying);
        Assert.False(Manager.changingMusic_);
        Assert.DoesNotContain(effect, Manager.fxSources_);
        // Game time did not move at all, so the fades ran on another clock. A zero timeScale, by
        // contrast, does hold them.
        Assert.Equal(gameTime, Time.time);
    }

    [Fact]
    public void With_the_switch_off_sounds_are_silent_and_the_music_keeps_the_volume_it_was_asked_for()
    {
        Manager.PlayMusic(TrackA, 0.7f);
        _host.Step();
        Manager.StopMusic(false);
        Manager.SetVolume(false);
        Assert.Equal(0, SavedSwitch());

        var effect = Manager.PlaySound(Blip, 0.8f, true);
        Manager.PlayMusic(TrackB, 0.3f);
        Assert.Equal(0f, effect.volume);
        Assert.Equal(0f, Music.volume);
        // The 0.7 asked for with the switch on is kept; the 0.3 asked for while it was off does
        // not replace it.
        Assert.Equal(0.7f, Manager.currentMusicVolume_);

        Manager.ToggleVolume();
        // Switching on sets both sources to 1, not to the 0.8 and 0.3 they were asked for. No step
        // has run since the effect began, so it is still listed.
        Assert.Equal(1f, effect.volume);
        Assert.Equal(1f, Music.volume);
        Assert.Equal(1, SavedSwitch());
    }

    [Fact]
    public void Finished_effects_are_removed_and_only_their_own_sources_are_accepted()
    {
        var effect = Manager.PlaySound(Blip, true);
        var manual = Manager.PlayManualSound(Blip, null, 1)!;
        // The manual source is not in the effects list, so its caller has to delete it.
        Assert.Single(Manager.fxSources_);

        _host.StepSeconds(0.3);

        Assert.Empty(Manager.fxSources_);
        Assert.Empty(Manager.fxSources_SceneDependant);
        Assert.Empty(Manager.fxSources_BajarVolumen);
        Assert.False(Manager.StopSound(effect));
        Assert.False(Manager.StopSound(manual));
        // A source that PlayManualSound did not make is refused with null, even though the manager
        // once made it for an effect.
        Assert.Null(Manager.PlayManualSound(Blip, effect, 1));
        Assert.True(Manager.DeleteManualAudioSource(manual));
        Assert.False(Manager.IsManualSoundPlaying(manual));
    }
}
