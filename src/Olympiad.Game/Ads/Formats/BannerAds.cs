using Olympiad.Engine;
using Olympiad.Game.Ads.Network;
using Quillmoor;
using static Quillmoor.AdmobAdsManager;

namespace Olympiad.Game.Ads.Formats;

/// <summary>The banner: wanted while a match runs, loaded once the network is up, and destroyed (never just hidden) when not wanted.</summary>
public sealed class BannerAds : AdFormatService
{
    /// <summary>Written to the platform log each time the game wants the banner, and each time it drops it.</summary>
    private const string BannerWantedLog = "Ads: banner wanted";
    private const string BannerRemovedLog = "Ads: banner removed";

    public IBannerView? m_bannerAd;
    public bool m_showBanner;
    public bool m_isBannerSystemRunning;
    public bool m_isBannerLoaded;

    internal BannerAds(AdmobAdsManager manager) : base(manager, AdFormat.BANNER, AdLogContext.BANNER)
    {
    }

    public void Show()
    {
        Debug.Log(BannerWantedLog);
        if (!Manager.m_useBanner)
        {
            Log("Not using banners. Show banner cancelled");
            return;
        }
        if (!m_showBanner)
        {
            m_showBanner = true;
            Log("Banner ENABLED");
        }
        if (!Initialised)
        {
            return;
        }
        if (!m_isBannerSystemRunning)
        {
            Request();
        }
        else if (m_isBannerLoaded)
        {
            Log("Banner is loaded -> Showing banner...");
            m_bannerAd?.Show();
        }
    }

    public void Destroy()
    {
        Debug.Log(BannerRemovedLog);
        m_showBanner = false;
        Log("Banner DISABLED");
        m_isBannerSystemRunning = false;
        m_isBannerLoaded = false;
        Announce(false);
        if (Initialised)
        {
            Log("Banner destroyed");
            m_bannerAd?.Destroy();
            m_bannerAd = null;
        }
    }

    /// <summary>Makes and loads a new banner view; silent unless the network is up and no banner is running.</summary>
    public void Request()
    {
        if (!Initialised || m_isBannerSystemRunning || Network is not { } network)
        {
            return;
        }
        m_isBannerSystemRunning = true;
        Log("Requesting banner...");
        var banner = network.CreateBanner(m_bannerID, Manager.GetBannerSize(), Manager.m_bannerPosition);
        m_bannerAd = banner;
        banner.Loaded += () => OnMainThread(() => OnLoaded(banner));
        banner.FailedToLoad += error => OnMainThread(() => OnFailedToLoad(banner, error));
        banner.Opening += () => OnMainThread(() => Log("[Banner.OnOpeningEvent]"));
        banner.Closed += () => OnMainThread(() => Log("[Banner.OnClosedEvent]"));
        banner.Paid += _ => OnMainThread(() => Log("[Banner.OnPaidEvent]"));
        banner.Load(Manager.RequestBuilder());
        Count(AdMetric.REQUEST);
    }

    /// <summary>The manager is going: the view goes with it.</summary>
    internal void Release() => m_bannerAd?.Destroy();

    // A view destroyed while it loaded may still report; only the current one counts.
    private void OnLoaded(IBannerView banner)
    {
        if (banner != m_bannerAd)
        {
            return;
        }
        Log("[Banner.OnLoadedEvent]");
        Count(AdMetric.FILL);
        m_isBannerLoaded = true;
        Announce(true);
        if (m_showBanner)
        {
            Show();
        }
    }

    private void OnFailedToLoad(IBannerView banner, string error)
    {
        if (banner != m_bannerAd)
        {
            return;
        }
        Log("[Banner.OnFailedToLoadEvent]: " + error);
        Count(AdMetric.NOFILL);
    }
}
