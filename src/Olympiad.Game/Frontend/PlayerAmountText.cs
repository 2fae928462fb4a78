/*
 * Fills a button's text with the localised player-amount phrase, first in Start and again whenever
 * GameLanguage.Changed fires. Start subscribes SetText and OnDestroy removes it, so the event
 * doesn't keep calling a destroyed label.
 */
using Olympiad.Engine;
using Olympiad.Game.Localisation;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Frontend;

/// <summary>The label of a player-amount button: the number large, the word at the label's own size.</summary>
public sealed class PlayerAmountText : Behaviour
{
    public PlayerAmount m_playerAmount = PlayerAmount.ONE_PLAYER;
    public int m_numberSize = PlayerAmountLabel.DefaultNumberSize;
    public Text? m_text;

    protected override void Start()
    {
        m_text ??= GetComponent<Text>();
        SetText();
        GameLanguage.Changed += SetText;
    }

    protected override void OnDestroy() => GameLanguage.Changed -= SetText;

    public void SetText()
    {
        var texts = GameTextsContainer.Instance?.texts_;
        var manager = GameManager.Instance;
        // With the label, manager or texts absent, the current text stays as it is until a later
        // SetText call.
        if (m_text is null || manager is null || texts is null)
        {
            return;
        }
        string text = texts.GetText(manager.language_, PlayerAmountLabel.TextCode(m_playerAmount));
        m_text.text = PlayerAmountLabel.Format(text, m_numberSize);
    }
}
