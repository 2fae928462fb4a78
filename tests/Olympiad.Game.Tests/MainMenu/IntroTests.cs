/*
 * Follows the menu's intro from its first frame: drum roll, then flame sound and menu music, then
 * the buttons. Further tests cut it short with a key or a touch, return to the menu from a match,
 * and call Intro twice. The MenuRig constructor loads the menu and steps one frame, so the intro
 * is already running when a test begins.
 */
using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Frontend.MainMenu;
using Olympiad.Game.Games.Sumo;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Tests.MainMenu;

[Collection(GameCollection.Name)]
public sealed class IntroTests
{
    private static AudioSource Music => AudioManager.Instance!.musicSource_!;

    [Fact]
    public void The_first_menu_plays_the_intro_with_its_sounds_and_keeps_the_buttons_off_until_it_ends()
    {
        using var rig = new MenuRig();

        // The flag is set as the intro starts, not when it ends.
        Assert.True(MenuRig.Run.m_introPlayed);
        Assert.False(MenuRig.Menu.m_isInteractable);
        // A missing source gives null here, and Assert.True fails on null too.
        Assert.True(MenuRig.Menu.m_introStartAS?.isPlaying, "the drum roll plays under the intro");
        Assert.False(Music.isPlaying);

        // A press while the intro plays does nothing: the list stays where it is.
        MenuRig.Menu.PressAllGamesButton();
        rig.Host.RunUntil(() => Music.isPlaying, 5, "the torch lights and the music starts");
        // The music starts before the buttons switch on: at this point the drum roll's source has
        // been let go and the flame sounds, but input is still off.
        Assert.False(MenuRig.Menu.m_isInteractable);
        Assert.Null(MenuRig.Menu.m_introStartAS);
        Assert.Contains(AudioManager.Instance!.fxSources_, effect => effect.clip == MenuRig.Run.m_menuIntroFlameClip && effect.isPlaying);

        rig.UntilButtonsOn();
        Assert.Equal(MenuRig.Run.m_menuMusicClip, Music.clip);
        Assert.Equal(1f, Music.volume);
        Assert.True(MenuRig.Menu.m_introAnimator!.GetCurrentAnimatorStateInfo().IsName(MenuAnimations.TitleState));
    }

    /// <summary>
    /// Each case presses a different key at a different moment. Escape matters most, because on a
    /// resting menu it opens the exit prompt; during the intro the state must stay NORMAL.
    /// </summary>
    [Theory]
    [InlineData(KeyCode.Space, 0.3)]
    [InlineData(KeyCode.Escape, 0.9)]
    [InlineData(KeyCode.Pad1A, 1.8)]
    public void A_press_during_the_intro_jumps_to_its_end_with_the_buttons_on_and_only_the_menu_music(KeyCode key, double at)
    {
        using var rig = new MenuRig();
        rig.Host.StepSeconds(at);
        Assert.False(MenuRig.Menu.m_isInteractable);
        // Held in a local because the skip clears the field, and the sound itself must be shown to
        // have stopped.
        var drumRoll = MenuRig.Menu.m_introStartAS;

        rig.Host.PressKey(key);

        Assert.True(MenuRig.Menu.m_isInteractable);
        Assert.Null(MenuRig.Menu.m_introStartAS);
        Assert.False(drumRoll?.isPlaying ?? false);
        Assert.True(Music.isPlaying);
        Assert.Equal(MenuRig.Run.m_menuMusicClip, Music.clip);
        Assert.Equal(MainMenuState.NORMAL, MenuRig.Menu.m_state);
        // Runs on for a while to show that nothing left over from the intro switches the buttons
        // off, restarts the animation or changes the clip.
        rig.Host.StepSeconds(3);
        Assert.True(MenuRig.Menu.m_introAnimator!.GetCurrentAnimatorStateInfo().IsName(MenuAnimations.TitleState));
        Assert.True(MenuRig.Menu.m_isInteractable);
        Assert.Equal(MenuRig.Run.m_menuMusicClip, Music.clip);
    }

    [Fact]
    public void A_click_during_the_intro_skips_it_too()
    {
        using var rig = new MenuRig();
        rig.Host.StepSeconds(0.5);

        rig.Tap(rig.Host.Find("Canvas"));

        Assert.True(MenuRig.Menu.m_isInteractable);
        Assert.True(Music.isPlaying);
    }

    [Fact]
    public void Coming_back_later_skips_the_intro_starts_the_music_at_once_and_opens_a_ready_rating_window()
    {
        using var rig = new MenuRig();
        rig.UntilButtonsOn();
        MenuRig.Run.FadeToChangeScene(SumoScene.Name);
        rig.UntilScene(SumoScene.Name);
        var rating = new GameObject("RateWindow", MenuRig.Run.transform);
        rating.SetActive(false);
        MenuRig.Run.RateWindow = rating;
        MenuRig.Run.rateWindowReadyToShow_ = true;
        // Silences the music first, so that hearing it after the return proves the menu started
        // it.
        AudioManager.Instance!.StopMusic(false);

        MenuRig.Run.FadeToChangeScene(MainMenuScene.Name);
        // Waits for the scene alone and not, as UntilScene does, for the curtain as well, so the
        // checks see the menu one frame after it loads.
        rig.Host.RunUntil(() => rig.ActiveScene == MainMenuScene.Name, 5, "the menu loads");
        rig.Host.Step();

        Assert.True(MenuRig.Menu.m_isInteractable);
        Assert.True(Music.isPlaying);
        Assert.Equal(MenuRig.Run.m_menuMusicClip, Music.clip);
        Assert.Null(MenuRig.Menu.m_introStartAS);
        Assert.True(rating.activeSelf);
        // The request is used up once the window is shown.
        Assert.False(MenuRig.Run.rateWindowReadyToShow_);
    }

    [Fact]
    public void Asking_for_the_intro_a_second_time_in_the_same_menu_changes_nothing()
    {
        using var rig = new MenuRig();

        // A repeated call must not act like a later visit, which would switch the buttons on and
        // start the music at once.
        MenuRig.Menu.Intro();
        rig.Host.Step();

        Assert.False(MenuRig.Menu.m_isInteractable);
        Assert.False(Music.isPlaying);
    }
}
