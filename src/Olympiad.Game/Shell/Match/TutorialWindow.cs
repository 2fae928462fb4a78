using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Model;

namespace Olympiad.Game.Shell.Match;

/// <summary>
/// How to play the current game: its name, icon, first description and each player's keys, read each time it is shown.
/// </summary>
public sealed class TutorialWindow : Behaviour
{
    public Text? m_titleText;
    public Image? m_gameIcon;
    public Text? m_descriptionText;
    public Text? m_keysText;

    /// <summary>Raised by the play button; the scene wires it to the manager.</summary>
    public SceneEvent OnCloseEvent { get; } = new();

    protected override void OnEnable()
    {
        var manager = GameManager.Instance;
        if (manager is null)
        {
            return;
        }
        var info = manager.GetGameInfo(manager.m_currentGame);
        if (m_titleText is not null)
        {
            m_titleText.text = MatchText.Get(info.m_titleCode);
        }
        if (m_gameIcon is not null)
        {
            m_gameIcon.sprite = info.Icon;
        }
        if (m_descriptionText is not null && info.m_descriptionTextsCodes.Count > 0)
        {
            m_descriptionText.text = MatchText.Get(info.m_descriptionTextsCodes[0]);
        }
        m_keysText?.text = TutorialKeys.Lines(manager.m_currentGame, manager.m_currentPlayerAmount == PlayerAmount.TWO_PLAYERS);
    }

    public void Close() => OnCloseEvent.Invoke();
}
