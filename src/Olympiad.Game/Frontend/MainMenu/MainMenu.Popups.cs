using Olympiad.Engine;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>The four popups: one open at a time, each closed through its own hide animation.</summary>
public sealed partial class MainMenu
{
    private Selectable? _choiceBeforePopup;

    public void ShowSettings(bool show) => ShowPopup(MainMenuState.SETTINGS, show);

    public void ShowExitPrompt(bool show) => ShowPopup(MainMenuState.EXIT_PROMPT, show);

    public void ShowOlympicsMode(bool show) => ShowPopup(MainMenuState.OLYMPICS_MODE, show);

    public void ShowSingleGameMode(bool show) => ShowPopup(MainMenuState.SINGLEGAME_MODE, show);

    public Popup? GetActivePopup() => GetPopup(m_state);

    public Popup? GetPopup(MainMenuState state) => PopupObject(state)?.GetComponent<Popup>();

    /// <summary>The end of a popup's hide animation.</summary>
    public void CloseActivePopup() => ShowPopup(m_state, false);

    public void PressPopupCloseButton() => GetActivePopup()?.HideAnimation();

    private void ShowPopup(MainMenuState state, bool show)
    {
        var popup = PopupObject(state);
        if (popup is null)
        {
            return;
        }
        if (show)
        {
            _choiceBeforePopup = EventSystem.current.currentSelectedGameObject?.GetComponent<Selectable>();
        }
        m_state = show ? state : MainMenuState.NORMAL;
        popup.SetActive(show);
        OfferKeys(show ? popup.GetComponent<Popup>()?.m_firstChoice : ChoiceAfterPopup());
    }

    // The keys go back to the control that opened the popup, while it is still there to take them.
    private Selectable? ChoiceAfterPopup() =>
        _choiceBeforePopup is { destroyed: false, isActiveAndEnabled: true } before ? before : _showingList ? FirstListChoice() : m_titleChoice;

    private GameObject? PopupObject(MainMenuState state) => state switch
    {
        MainMenuState.SETTINGS => m_settingsGO,
        MainMenuState.EXIT_PROMPT => m_exitPromptGO,
        MainMenuState.OLYMPICS_MODE => m_olympicsModeGO,
        MainMenuState.SINGLEGAME_MODE => m_singleGameModeGO,
        _ => null,
    };
}
