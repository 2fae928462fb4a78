using System.Globalization;
using Olympiad.Engine;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>A padlock on the Olympics button with how many of the games a run needs can be played, shown until there are enough.</summary>
public sealed class OlympicsLockBadge : Behaviour
{
    public GameObject? m_badge;
    public Text? m_count;

    protected override void Start()
    {
        if (GameManager.Instance is not { } manager || m_badge is null)
        {
            return;
        }
        m_badge.SetActive(!manager.CanCreateOlympics);
        if (m_count is not null)
        {
            m_count.text = string.Create(CultureInfo.InvariantCulture, $"{manager.OlympicsPool().Count}/{GameManager.OlympicsGameCount}");
        }
    }
}
