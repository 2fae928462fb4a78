using Olympiad.Game.Frontend.Consent;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>The windows over the menu that are not its popups: the consent window and the rating window.</summary>
public sealed partial class MainMenu
{
    public GDPR? m_consent;

    /// <summary>
    /// Back while one of them is up belongs to it: it closes the rating window, and does nothing on the consent window,
    /// which only accepting closes. Otherwise the exit prompt would open out of sight beneath them.
    /// </summary>
    private bool BackTakenByOverlay()
    {
        if (m_consent is { IsWindowShown: true })
        {
            return true;
        }
        if (GameManager.Instance?.RateWindow is not { activeSelf: true } rating)
        {
            return false;
        }
        rating.GetComponent<PopupWindowSize>()?.PressPopupCloseButton();
        return true;
    }
}
