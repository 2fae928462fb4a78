using System.Collections;
using Olympiad.Engine;
using Olympiad.Game.Services;
using Quillmoor;

namespace Olympiad.Game.Shell;

/// <summary>
/// The main menu's cross-promotion button: the built-in picture and link, replaced by the remote pair that an earlier
/// run activated, which is read once right at the start.
/// </summary>
public sealed partial class GameManager
{
    public CrossPromoData m_crossPromo_Android = CrossPromoDefaults.Android();
    public CrossPromoData m_crossPromo_iOS = CrossPromoDefaults.IOS();

    public string m_cross_promo_imgURL = "";
    public string m_cross_promo_linkURL = "";

    public Sprite? m_defaultCrossPromoImage_iOS = CrossPromoDefaults.Picture;
    public Sprite? m_defaultCrossPromoImage_Android = CrossPromoDefaults.Picture;
    public string m_defaultCrossPromoLink_iOS = CrossPromoDefaults.IosLink;
    public string m_defaultCrossPromoLink_Android = CrossPromoDefaults.AndroidLink;

    /// <summary>Set from the start: the load then reads what the configuration held when the last run activated it.</summary>
    public bool m_initCrossPromo = true;
    public bool m_crossPromoInfoLoaded;
    public Sprite? m_crossPromoSprite;

    private bool _crossPromoLoading;

    /// <summary>True until the load has run: a remote picture may still come.</summary>
    public bool IsCrossPromoPending => m_initCrossPromo || _crossPromoLoading;

    public void IniciarCrossPromotionRemoteConfig() => StartCoroutine(WhileLoading(CargarRemoteConfigCross()));

    private IEnumerator WhileLoading(IEnumerator load)
    {
        _crossPromoLoading = true;
        yield return load;
        _crossPromoLoading = false;
    }

    public IEnumerator CargarRemoteConfigCross() => CrossPromoLoad.Routine(m_crossPromo_Android,
        new CrossPromoLinks(m_defaultCrossPromoLink_Android, m_defaultCrossPromoLink_iOS),
        url => m_cross_promo_imgURL = url,
        (sprite, link) => (m_crossPromoSprite, m_cross_promo_linkURL, m_crossPromoInfoLoaded) = (sprite, link, true));

    /// <summary>The app leaves on its own account, so the ad manager does not greet the return with an ad.</summary>
    public void ClickCrossPromo()
    {
        AdmobAdsManager.Instance?.SetAppPausedInternally();
        Runtime.Current.Device.OpenURL(m_cross_promo_linkURL);
    }

    private void SetCrossPromoDefaults()
    {
        m_cross_promo_linkURL = m_defaultCrossPromoLink_Android;
        m_crossPromoSprite = m_defaultCrossPromoImage_Android;
    }

    private void UpdateCrossPromo()
    {
        if (m_initCrossPromo)
        {
            m_initCrossPromo = false;
            IniciarCrossPromotionRemoteConfig();
        }
    }
}
