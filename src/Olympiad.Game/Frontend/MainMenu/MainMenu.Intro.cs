using Olympiad.Game.Audio;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>The intro on the first menu of a run, or the direct entry on every later one.</summary>
public sealed partial class MainMenu
{
    public const string IntroTrigger = "Intro";
    public const string CloudsTrigger = "Clouds";

    // One intro per menu load: a second call (the consent window also asks for it) must not start the music and
    // switch the buttons on while the intro is still playing.
    private bool _introAsked;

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
        if (m_introStartAS is not null)
        {
            m_introStartAS.Stop();
            audio.DeleteManualAudioSource(m_introStartAS);
            m_introStartAS = null;
        }
        audio.PlaySound(manager.m_menuIntroFlameClip, false);
        audio.PlayMusic(manager.m_menuMusicClip, 1f);
    }

    /// <summary>The end of the intro and of each move between the title screen and the list.</summary>
    public void EnableButtons()
    {
        SetInteractable(true);
        OfferKeys(_showingList ? FirstListChoice() : m_titleChoice);
    }
}
