/*
 * Binds one list card to a game: Initialize stores the game and fills in icon, name and
 * availability, and a press passes the stored game to the main menu. The name alone is looked up
 * again on each language change, through a subscription held until the card is destroyed.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Localisation;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>A game's card in the list: its icon and name; a game not ready yet is greyed, badged and cannot be pressed.</summary>
public sealed class GameButton : Behaviour
{
    private static readonly Color ComingSoonTint = new(0.62f, 0.66f, 0.72f);

    public Image? m_iconImg;
    public Text? m_titleText;
    public Button? m_button;
    public GameObject? m_comingSoonGO;
    public OlympicGames m_game;

    /// <summary>
    /// Keeps a repeated Initialize from subscribing twice, since OnDestroy removes the handler only
    /// once.
    /// </summary>
    private bool _listening;

    public void Initialize(OlympicGames game)
    {
        // Stored first because SetGameName reads the field, not the parameter.
        m_game = game;
        var info = GameManager.Instance!.GetGameInfo(game);
        if (m_iconImg is not null)
        {
            m_iconImg.sprite = info.Icon;
            m_iconImg.color = info.m_available ? Color.white : ComingSoonTint;
        }
        SetGameName();
        if (!_listening)
        {
            GameLanguage.Changed += SetGameName;
            _listening = true;
        }
        if (m_button is not null)
        {
            m_button.interactable = info.m_available;
        }
        m_comingSoonGO?.SetActive(!info.m_available);
    }

    /// <summary>
    /// Leaves the current text as it is when the label, the texts or the manager is missing.
    /// </summary>
    public void SetGameName()
    {
        var texts = GameTextsContainer.Instance?.texts_;
        if (m_titleText is null || texts is null || GameManager.Instance is not { } manager)
        {
            return;
        }
        m_titleText.text = texts.GetText(manager.language_, manager.GetGameInfo(m_game).m_titleCode);
    }

    public void PressButton() => MainMenu.Instance?.PressGameButton(m_game);

    protected override void OnDestroy()
    {
        if (_listening)
        {
            GameLanguage.Changed -= SetGameName;
        }
    }
}
