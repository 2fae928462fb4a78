using Olympiad.Game.Audio;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;
using Olympiad.Game.UI;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>The intro on the first menu of a run, or the direct entry on every later one.</summary>
public sealed partial class MainMenu
{
    public const string IntroTrigger = "Intro";
    public const string CloudsTrigger = "Clouds";

    // One intro per menu load: a second call (the consent window also asks for it) must not start the music and
    // switch the buttons on while the intro is still playing.
    private bool _introAsked;

    // From the intro's trigger to its end, when a press may cut it short; and whether its music has begun.
    private bool _introRunning;
    private bool _introMusicStarted;

    /// <summary>The intro waits while the consent window is up; accepting it asks again.</summary>
    public void Intro()
    {
        var manager = GameManager.Instance;
        if (_introAsked || manager is null || m_consent is { IsWindowShown: true })
        {
            return;
        }
        _introAsked = true;
        if (manager.m_introPlayed)
        {
            AudioManager.Instance?.PlayMusic(manager.m_menuMusicClip, 1f);
            EnableButtons();
            manager.OpenRateWindow(AfterInterstitial.NONE);
            return;
        }
        m_introAnimator?.SetTrigger(IntroTrigger);
        manager.m_introPlayed = true;
        _introRunning = m_introAnimator is not null;
    }

    /// <summary>
    /// A key, a click or a pad button during the intro jumps to its end: the intro sound stops, the menu music plays,
    /// everything stands where the intro leaves it and the buttons take presses. True when the press was taken so.
    /// </summary>
    private bool SkipIntroOnPress()
    {
        if (!_introRunning || !HurryPress.ThisFrame)
        {
            return false;
        }
        StopIntroSound();
        if (!_introMusicStarted)
        {
            _introMusicStarted = true;
            AudioManager.Instance?.PlayMusic(GameManager.Instance?.m_menuMusicClip, 1f);
        }
        m_introAnimator?.ResetTrigger(IntroTrigger);
        m_introAnimator?.ResetTrigger(CloudsTrigger);
        m_introAnimator?.Play(MenuAnimations.TitleState);
        EnableButtons();
        return true;
    }

    private void StopIntroSound()
    {
        if (m_introStartAS is null)
        {
            return;
        }
        m_introStartAS.Stop();
        AudioManager.Instance?.DeleteManualAudioSource(m_introStartAS);
        m_introStartAS = null;
    }

    public void IntroStart()
    {
        SetInteractable(false);
        m_introStartAS = AudioManager.Instance?.PlayManualSound(GameManager.Instance?.m_menuIntroStartClip, null, 1f);
    }

    public void IntroClouds() => m_introAnimator?.SetTrigger(CloudsTrigger);

    public void IntroMusic()
    {
        var audio = AudioManager.Instance;
        var manager = GameManager.Instance;
        if (audio is null || manager is null)
        {
            return;
        }
        StopIntroSound();
        audio.PlaySound(manager.m_menuIntroFlameClip, false);
        audio.PlayMusic(manager.m_menuMusicClip, 1f);
        _introMusicStarted = true;
    }

    /// <summary>The end of the intro and of each move between the title screen and the list.</summary>
    public void EnableButtons()
    {
        _introRunning = false;
        SetInteractable(true);
        OfferKeys(_showingList ? FirstListChoice() : m_titleChoice);
    }
}
