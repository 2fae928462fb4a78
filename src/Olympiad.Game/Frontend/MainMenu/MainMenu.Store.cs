using Olympiad.Game.Shell;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>The menu's ways to the store: rating this game, and the maker's other games.</summary>
public sealed partial class MainMenu
{
    /// <summary>The title screen's star, which reacts only while the title screen does.</summary>
    public void PressRateButton()
    {
        if (m_isInteractable)
        {
            GameManager.Instance?.PressRate();
        }
    }

    /// <summary>The maker's page on the store; the button lives in the settings popup.</summary>
    public void PressMoreGamesButton()
    {
        if (m_state == MainMenuState.SETTINGS)
        {
            GameManager.Instance?.PressMoreGames();
        }
    }
}
