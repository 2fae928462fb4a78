/*
 * Each activation reads the manager's current game, looks up its record and fills whichever
 * widgets are assigned, so the current game has to be set before this object is enabled.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Localisation;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>The single-game popup's picture and name of the chosen game, set each time it opens.</summary>
public sealed class SingleGameMode : Behaviour
{
    public Image? m_gameIconImg;
    public Text? m_gameNameTxt;

    protected override void OnEnable()
    {
        if (GameManager.Instance is not { } manager)
        {
            return;
        }
        var info = manager.GetGameInfo(manager.m_currentGame);
        if (m_gameIconImg is not null)
        {
            m_gameIconImg.sprite = info.Icon;
        }
        // Without a texts container the label keeps its previous text, even though the icon has
        // already changed.
        if (m_gameNameTxt is not null && GameTextsContainer.Instance?.texts_ is { } texts)
        {
            m_gameNameTxt.text = texts.GetText(manager.language_, info.m_titleCode);
        }
    }
}
