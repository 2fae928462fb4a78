using Olympiad.Engine;
using Olympiad.Game.Model;
using Quillmoor;

namespace Olympiad.Game.Shell;

/// <summary>
/// Scene changes through the fade curtain, the interstitial points on the way out of a match, and the banner switch.
/// </summary>
public sealed partial class GameManager
{
    public const string MainMenuScene = "MainMenu";

    /// <summary>The fade curtain: a child of this object, so it survives the load it triggers.</summary>
    public GameObject? changeSceneFade;

    /// <summary>The scene the curtain will load.</summary>
    public string nextScene_ = "";

    /// <summary>
    /// True from a change request until the curtain has uncovered the new scene. Requests meanwhile are ignored:
    /// a second press of continue would otherwise run the next step twice and skip an Olympics game.
    /// </summary>
    public bool IsChangingScene => changeSceneFade is { activeSelf: true };

    public void FadeToChangeScene(string nextScene)
    {
        if (IsChangingScene)
        {
            Debug.Log($"Scene change to '{nextScene}' ignored: the change to '{nextScene_}' is under way.");
            return;
        }
        nextScene_ = nextScene;
        if (changeSceneFade is null)
        {
            SceneManager.LoadScene(nextScene);
            return;
        }
        changeSceneFade.SetActive(true);
    }

    /// <summary>Called by the curtain while it covers the screen.</summary>
    public void ChangeSceneFromFade()
    {
        // A pause must never carry into the next scene: its routines, fades and countdowns run on game time.
        Time.timeScale = 1f;
        SceneManager.LoadScene(nextScene_);
    }

    /// <summary>Asks for a full-screen ad (not from the Olympics progress screen) and takes the step at once, without waiting.</summary>
    public void MostrarIntersticial(AfterInterstitial action, bool fromOlypicsProgressScene)
    {
        if (IsChangingScene)
        {
            return;
        }
        m_fromOlypicsProgressScene = fromOlypicsProgressScene;
        if (!fromOlypicsProgressScene)
        {
            AdmobAdsManager.Instance?.ShowInterstitialAd();
        }
        RunAfterInterstitialAction(action);
    }

    /// <summary>The step after an interstitial point (or after the rating window closes); NONE does nothing.</summary>
    public void RunAfterInterstitialAction(AfterInterstitial action)
    {
        switch (action)
        {
            case AfterInterstitial.REPLAY:
                FadeToChangeScene(GetCurrentGameSceneName());
                break;
            case AfterInterstitial.NEXT_OLYMPIC_GAME:
                GotTonextOlympicGame();
                break;
            case AfterInterstitial.RETURN_MENU:
                FadeToChangeScene(MainMenuScene);
                break;
            case AfterInterstitial.NONE:
                break;
        }
    }

    public void MostrarBanner(bool mostrar)
    {
        var ads = AdmobAdsManager.Instance;
        if (mostrar)
        {
            ads?.ShowBanner();
        }
        else
        {
            ads?.DestroyBanner();
        }
    }
}
