using Olympiad.Engine;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>
/// The title screen's cross-promotion card: the picture the game manager holds (the built-in one, or the remote one
/// once its load brings it), enabled as soon as the picture it will keep is known.
/// </summary>
public sealed partial class MainMenu
{
    public CrossPromoButton? m_crossPromoButton;
    public Image? m_crossPromoImg;

    /// <summary>The remote picture has been put on the card.</summary>
    public bool m_crossPromoLoaded;

    public void PressCrossPromo() => GameManager.Instance?.ClickCrossPromo();

    private void ShowCrossPromoPicture()
    {
        if (m_crossPromoImg is not null && GameManager.Instance?.m_crossPromoSprite is { } picture)
        {
            m_crossPromoImg.sprite = picture;
        }
    }

    private void UpdateCrossPromo()
    {
        if (m_crossPromoImg is null || m_crossPromoLoaded || GameManager.Instance is not { } manager)
        {
            return;
        }
        if (manager.m_crossPromoInfoLoaded)
        {
            m_crossPromoImg.sprite = manager.m_crossPromoSprite;
            m_crossPromoButton?.EnableButton();
            m_crossPromoLoaded = true;
        }
        else if (!manager.IsCrossPromoPending && m_crossPromoButton is { IsEnabled: false })
        {
            // No remote picture is coming this run: the built-in card opens the built-in link.
            m_crossPromoButton.EnableButton();
        }
    }
}
