using Olympiad.Engine;

namespace Olympiad.Game.Shell.Windows;

/// <summary>The "New best!" sticker of a result window: shown with the window when the match beat the game's best.</summary>
public sealed class NewBestBadge : Behaviour
{
    public GameObject? m_badge;

    protected override void OnEnable()
    {
        // Over everything the window's own builder put on the card after the frame.
        transform.SetAsLastSibling();
        m_badge?.SetActive(GetComponentInParent<ResultWindow>()?.m_iGameManager is StandardGameManager { m_newBest: true });
    }
}
