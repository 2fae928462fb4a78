using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.Localisation;

/// <summary>
/// The language the game speaks: the one place that reads it from the store, keeps it, stores the player's choice
/// and tells every label. It lives on the game manager's object, so it lasts the whole run.
/// </summary>
public sealed class GameLanguage : Behaviour
{
    private LanguageCode _current = LanguageCode.EN;

    public static GameLanguage? Instance { get; private set; }

    /// <summary>The running game's language; English before the store has been read.</summary>
    public static LanguageCode Current => Instance?._current ?? LanguageCode.EN;

    /// <summary>
    /// Raised whenever the language is set. Static, so a label made before the manager still follows the next change;
    /// each listener leaves when it is destroyed.
    /// </summary>
    public static event Action? Changed;

    /// <summary>The stored language, or the device's when none is stored.</summary>
    public static LanguageCode Stored() => Languages.Parse(PlayerPrefs.GetString(PreferenceKeys.PP_language____________, Texts.GetSystemLanguage().ToString()));

    /// <summary>Writes the language to the store, unsaved; the game prefers it to the device's from then on.</summary>
    public static void Store(LanguageCode code) => PlayerPrefs.SetString(PreferenceKeys.PP_language____________, code.ToString());

    /// <summary>Speaks <paramref name="code"/> from now on and tells every label; the store is left alone.</summary>
    public void Set(LanguageCode code)
    {
        _current = code;
        Changed?.Invoke();
    }

    /// <summary>The player's choice: spoken at once and saved, so it survives a crash.</summary>
    public void Choose(LanguageCode code)
    {
        Set(code);
        Store(code);
        PlayerPrefs.Save();
    }

    protected override void Awake()
    {
        if (Instance is null)
        {
            Instance = this;
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
