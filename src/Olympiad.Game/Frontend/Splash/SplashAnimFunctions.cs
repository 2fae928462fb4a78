using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.UI;

namespace Olympiad.Game.Frontend.Splash;

/// <summary>
/// The splash animation's events: its sound (on the very first launch, or with the sound switch on) and, at its end,
/// the scene that follows, loaded directly without the curtain. A key, a click or a pad button skips to that end.
/// </summary>
public sealed class SplashAnimFunctions : Behaviour
{
    public AudioClip? sound;
    public string sceneToGo = "Game";
    public AudioSource? AS;

    private bool _leaving;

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

    protected override void Update()
    {
        if (!_leaving && HurryPress.ThisFrame)
        {
            AS?.Stop();
            GoToScene();
        }
    }

    public void GoToScene()
    {
        if (_leaving)
        {
            return;
        }
        _leaving = true;
        SceneManager.LoadScene(sceneToGo);
    }
}
