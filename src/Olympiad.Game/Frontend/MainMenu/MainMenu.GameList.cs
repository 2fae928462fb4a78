/*
 * Rebuilds the list's buttons from the manager's game order. MainMenu.Initialize fills it before
 * Intro runs, and FirstListChoice later takes the first interactable entry of m_gameButtonList, so
 * the order here also decides where the keys land.
 */
using Olympiad.Engine;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>The game list: one button per visible game in the menu's order, then the cross-promotion button.</summary>
public sealed partial class MainMenu
{
    public void PopulateGames()
    {
        // Clearing comes before the check, so without a manager the list ends up empty rather than
        // stale.
        ClearGameButtons();
        if (GameManager.Instance is not { } manager || m_gameButtonContainer is null)
        {
            return;
        }
        foreach (var game in manager.m_gameOrder)
        {
            if (!manager.GetGameInfo(game).m_visible || m_gameButtonTemplate is null)
            {
                continue;
            }
            var button = m_gameButtonTemplate.Instantiate(m_gameButtonContainer).GetComponent<GameButton>()!;
            button.Initialize(game);
            m_gameButtonList.Add(button);
        }
        // Not added to m_gameButtonList, so FirstListChoice cannot pick it; clearing still removes
        // it as a child of the container.
        m_crossPromoButtonTemplate?.Instantiate(m_gameButtonContainer);
    }

    public void ClearGameButtons()
    {
        if (m_gameButtonContainer is not null)
        {
            foreach (var child in m_gameButtonContainer.children.ToArray())
            {
                Destroy(child.gameObject);
            }
        }
        m_gameButtonList.Clear();
    }
}
