/*
 * Seeds the stored preferences on a first launch and applies them to the running game. Awake calls
 * the reset only while the launched flag reads 0, then the load, which needs the audio and
 * language components Awake adds beforehand. Each method batches its writes into one closing save.
 */
using Olympiad.Engine;
using Olympiad.Game.Audio;

using Olympiad.Game.Localisation;

using Olympiad.Game.Model;

namespace Olympiad.Game.Shell;

/// <summary>The first-launch reset and the load of the stored switch, language and keys.</summary>
public sealed partial class GameManager
{
    public const string PP_gameLaunched________ = PreferenceKeys.PP_gameLaunched________;
    public const string PP_audioOnOff__________ = PreferenceKeys.PP_audioOnOff__________;
    public const string PP_language____________ = PreferenceKeys.PP_language____________;
    public const string PP_rateCountdown_______ = PreferenceKeys.PP_rateCountdown_______;
    public const string PP_rateWindowShown_____ = PreferenceKeys.PP_rateWindowShown_____;

    public void ResetPreferences()
    {
        PlayerPrefs.SetInt(PP_gameLaunched________, 1);
        PlayerPrefs.SetInt(PP_audioOnOff__________, 1);
        // Kept in seconds: the default 5 minutes stores 300, which InitRateWindowSystem later
        // reads as the time left.
        PlayerPrefs.SetInt(PP_rateCountdown_______, minutesToPlayToRate_ * 60);
        PlayerPrefs.SetInt(PP_rateWindowShown_____, 0);
        GameLanguage.Store(Texts.GetSystemLanguage());
        foreach (var game in PreferenceKeys.AllGames)
        {
            PlayerPrefs.SetInt(PreferenceKeys.TutorialKey(game), 0);
            PlayerPrefs.SetInt(PreferenceKeys.DifficultyKey(game), 0);
        }
        PlayerPrefs.Save();
    }

    public void LoadDataFromPreferences()
    {
        var audio = AudioManager.Instance!;
        // A missing switch reads as 1, so sound starts on; any other stored value turns it off.
        audio.SetVolume(PlayerPrefs.GetInt(PP_audioOnOff__________, 1) == 1);
        SetLanguage(GameLanguage.Stored());
        StoredBindings.Load();
        PlayerPrefs.SetInt(PP_gameLaunched________, 1);
        PlayerPrefs.SetInt(PP_audioOnOff__________, audio.GetVolume() ? 1 : 0);
        // Stores the language in force after SetLanguage, not the value read.
        GameLanguage.Store(language_);
        PlayerPrefs.Save();
    }
}
