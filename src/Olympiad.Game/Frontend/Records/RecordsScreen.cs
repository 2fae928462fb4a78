using Olympiad.Engine;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Frontend.Records;

/// <summary>
/// The records screen's keys: up and down (either player's keys or pad) move a gold frame from card to card, the list
/// scrolling to keep it in view; the back key goes to the menu. The mouse scrolls by wheel and drag.
/// </summary>
public sealed class RecordsScreen : Behaviour
{
    private static readonly KeyCode[] UpKeys = [KeyCode.UpArrow, KeyCode.W, KeyCode.Pad1Up, KeyCode.Pad2Up];
    private static readonly KeyCode[] DownKeys = [KeyCode.DownArrow, KeyCode.S, KeyCode.Pad1Down, KeyCode.Pad2Down];

    public ScrollRect? m_list;
    public List<RectTransform> m_cards = [];
    public RectTransform? m_focus;

    /// <summary>The card the frame is on.</summary>
    public int m_focused;

    private bool _leaving;

    protected override void Start() => Focus(0);

    protected override void Update()
    {
        if (Input.backPressed)
        {
            GoToMenu();
            return;
        }
        if (UpKeys.Any(Input.GetKeyDown))
        {
            Focus(m_focused - 1);
        }
        else if (DownKeys.Any(Input.GetKeyDown))
        {
            Focus(m_focused + 1);
        }
    }

    public void GoToMenu()
    {
        if (_leaving)
        {
            return;
        }
        _leaving = true;
        GameManager.Instance?.FadeToChangeScene(GameManager.MainMenuScene);
    }

    private void Focus(int index)
    {
        if (m_cards.Count == 0 || m_focus is null)
        {
            return;
        }
        m_focused = Math.Clamp(index, 0, m_cards.Count - 1);
        var card = m_cards[m_focused];
        m_focus.SetParent(card, false);
        m_focus.SetAsLastSibling();
        m_list?.ScrollIntoView(card);
    }
}
