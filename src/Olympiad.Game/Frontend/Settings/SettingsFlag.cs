using Olympiad.Engine;
using Olympiad.Game.Localisation;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Frontend.Settings;

/// <summary>One language's flag in the settings popup; the flag of the language in use wears a ring.</summary>
public sealed class SettingsFlag : Behaviour
{
    public LanguageCode m_language;
    public Settings? m_settings;
    public GameObject? m_chosenMark;

    protected override void Awake() => GameLanguage.Changed += ShowChosen;

    protected override void OnEnable() => ShowChosen();

    protected override void OnDestroy() => GameLanguage.Changed -= ShowChosen;

    public void PressFlag() => m_settings?.PressLanguageFlag(m_language);

    private void ShowChosen() => m_chosenMark?.SetActive(GameManager.Instance?.language_ == m_language);
}
