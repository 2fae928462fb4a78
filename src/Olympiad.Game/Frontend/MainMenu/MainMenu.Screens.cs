/*
 * Moves the menu between the title screen and the game list, and opens the player-amount popups. A
 * screen change switches the buttons off and fires an animator trigger; the slide's last event,
 * EnableButtons, ends the change. A popup opens only after the game mode is stored in GameManager,
 * because StartMatch later reads it from there.
 */
using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>The title screen's and the game list's buttons, which react only while the menu is interactable.</summary>
public sealed partial class MainMenu
{
    public const string GoToGamesTrigger = "GoToGames";
    public const string BackToMenuTrigger = "BackToMenu";

    private bool _showingList;

    public void PressAllGamesButton()
    {
        if (!m_isInteractable || GameManager.Instance is not { } manager)
        {
            return;
        }
        manager.m_currentGameMode = GameModes.SINGLE_GAME;
        SetInteractable(false);
        _showingList = true;
        // Leftover scroll speed is stopped before the position is reset, or the list could glide
        // away from its top again.
        m_gameList?.StopMovement();
        if (m_gameButtonContainer is not null)
        {
            m_gameButtonContainer.anchoredPosition = Vector2.zero;
        }
        m_introAnimator?.SetTrigger(GoToGamesTrigger);
    }

    public void PressBackButton()
    {
        if (!m_isInteractable)
        {
            return;
        }
        SetInteractable(false);
        _showingList = false;
        m_introAnimator?.SetTrigger(BackToMenuTrigger);
    }

    /// <summary>The Olympics popup, or, while too few games are ready to draw a run, a note that says so.</summary>
    public void PressOlympicsButton()
    {
        if (!m_isInteractable || GameManager.Instance is not { } manager)
        {
            return;
        }
        // This return leaves the menu interactable, since no slide follows to switch the buttons
        // back on.
        if (!manager.CanCreateOlympics)
        {
            m_olympicsLockedNotice?.Show();
            return;
        }
        manager.m_currentGameMode = GameModes.OLYMPICS;
        ShowOlympicsMode(true);
    }

    public void PressGameButton(OlympicGames game)
    {
        if (!m_isInteractable || GameManager.Instance is not { } manager)
        {
            return;
        }
        // StartMatch takes the scene from this game once a player amount is pressed.
        manager.m_currentGame = game;
        manager.m_currentGameMode = GameModes.SINGLE_GAME;
        ShowSingleGameMode(true);
    }

    /// <summary>Saves every preference and closes the game.</summary>
    public void ExitApp()
    {
        PlayerPrefs.Save();
        Runtime.Current.Device.Quit();
    }

    /// <summary>
    /// Takes the first interactable button in list order, skipping entries whose m_button is null,
    /// and falls back to the back button.
    /// </summary>
    private Selectable? FirstListChoice() =>
        m_gameButtonList.Select(button => button.m_button).FirstOrDefault(button => button is { interactable: true }) ?? m_listBackChoice;
}
