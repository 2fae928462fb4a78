using Olympiad.Engine;
using Olympiad.Game.Ads;

using Olympiad.Game.Ads.Network;

namespace Quillmoor;

/// <summary>The banner: wanted while a match runs, loaded once the network is up, and destroyed (never just hidden) when not wanted.</summary>
public sealed partial class AdmobAdsManager
{
    /// <summary>Written to the platform log each time the game wants the banner, and each time it drops it.</summary>
    public const string BannerWantedLog = "Ads: banner wanted";
    public const string BannerRemovedLog = "Ads: banner removed";

    public IBannerView? m_bannerAd;
    public bool m_showBanner;
    public bool m_isBannerSystemRunning;
    public bool m_isBannerLoaded;

    public bool ShouldShowBanner() => m_showBanner;

    public void ShowBanner()
    {
        Debug.Log(BannerWantedLog);
        const AdLogContext context = AdLogContext.BANNER;
        if (!m_useBanner)
        {
            Log("Not using banners. Show banner cancelled", context);
            return;
        }
        if (!m_showBanner)
        {
            m_showBanner = true;
            Log("Banner ENABLED", context);
        }
        if (!m_isSDKInitialized)
        {
            return;
        }
        if (!m_isBannerSystemRunning)
        {
            RequestBanner();
        }
        else if (m_isBannerLoaded)
        {
            Log("Banner is loaded -> Showing banner...", context);
            m_bannerAd?.Show();
        }
    }

    public void HideBanner() => DestroyBanner();

    public void DestroyBanner()
    {
        Debug.Log(BannerRemovedLog);
        m_showBanner = false;
        Log("Banner DISABLED", AdLogContext.BANNER);
        m_isBannerSystemRunning = false;
        m_isBannerLoaded = false;
        RaiseAdStateChanged(AdFormat.BANNER, false);
        if (m_isSDKInitialized)
        {
            Log("Banner destroyed", AdLogContext.BANNER);
            m_bannerAd?.Destroy();
            m_bannerAd = null;
        }
    }

    /// <summary>Makes and loads a new banner view; silent unless the network is up and no banner is running.</summary>
    public void RequestBanner()
    {
        if (!m_isSDKInitialized || m_isBannerSystemRunning || network is null)
        {
            return;
        }
        m_isBannerSystemRunning = true;
        Log("Requesting banner...", AdLogContext.BANNER);
        var banner = network.CreateBanner(m_bannerID, GetBannerSize(), m_bannerPosition);
        m_bannerAd = banner;
        banner.Loaded += () => OnMainThread(() => OnBannerLoaded(banner));
        banner.FailedToLoad += error => OnMainThread(() => OnBannerFailedToLoad(banner, error));
        banner.Opening += () => OnMainThread(() => Log("[Banner.OnOpeningEvent]", AdLogContext.BANNER));
        banner.Closed += () => OnMainThread(() => Log("[Banner.OnClosedEvent]", AdLogContext.BANNER));
        banner.Paid += _ => OnMainThread(() => Log("[Banner.OnPaidEvent]", AdLogContext.BANNER));
        banner.Load(RequestBuilder());
        AddMetric(AdFormat.BANNER, AdMetric.REQUEST);
    }

    // A view destroyed while it loaded may still report; only the current one counts.
    private void OnBannerLoaded(IBannerView banner)
    {
        if (banner != m_bannerAd)
        {
            return;
        }
        Log("[Banner.OnLoadedEvent]", AdLogContext.BANNER);
        AddMetric(AdFormat.BANNER, AdMetric.FILL);
        m_isBannerLoaded = true;
        RaiseAdStateChanged(AdFormat.BANNER, true);
        if (m_showBanner)
        {
            ShowBanner();
        }
    }

    private void OnBannerFailedToLoad(IBannerView banner, string error)
    {
        if (banner != m_bannerAd)
        {
            return;
        }
        Log("[Banner.OnFailedToLoadEvent]: " + error, AdLogContext.BANNER);
        AddMetric(AdFormat.BANNER, AdMetric.NOFILL);
    }
}
