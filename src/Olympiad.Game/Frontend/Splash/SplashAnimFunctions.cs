using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.Frontend.Splash;

/// <summary>
/// The splash animation's events: its sound (on the very first launch, or with the sound switch on) and, at its end,
/// the scene that follows, loaded directly without the curtain.
/// </summary>
public sealed class SplashAnimFunctions : Behaviour
{
    public AudioClip? sound;
    public string sceneToGo = "Game";
    public AudioSource? AS;

    protected override void Start()
    {
        AS = GetComponent<AudioSource>() ?? gameObject.AddComponent<AudioSource>();
        AS.playOnAwake = false;
        AS.clip = sound;
    }

    public void PlaySound()
    {
        bool firstLaunch = PlayerPrefs.GetInt(PreferenceKeys.PP_gameLaunched________) == 0;
        bool soundOn = PlayerPrefs.GetInt(PreferenceKeys.PP_audioOnOff__________, 1) == 1;
        if (firstLaunch || soundOn)
        {
            AS?.Play();
        }
    }

    public void GoToScene() => SceneManager.LoadScene(sceneToGo);
}
