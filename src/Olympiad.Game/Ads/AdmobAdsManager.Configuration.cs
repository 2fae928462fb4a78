using Olympiad.Game.Ads;

using Olympiad.Game.Ads.Network;

namespace Quillmoor;

/// <summary>What the scene configures: the formats in use, pacing, the banner's place and size, and the unit identifiers.</summary>
public sealed partial class AdmobAdsManager
{
    /// <summary>Serve the network's published test units instead of the configured ones.</summary>
    public bool m_testMode = true;

    /// <summary>Keep interstitial and app-open ads loaded from the frame tick, and reload the others as they close.</summary>
    public bool m_AutoRequest = true;

    /// <summary>The child-directed tag: unspecified (-1), false (0) or true (1).</summary>
    public int m_tagForChildDirectedTreatment = -1;

    /// <summary>Seconds after a full-screen ad closed before an interstitial may show.</summary>
    public float m_timeBetweenFullScreenAdShow = 30;

    public bool m_useBanner;
    public bool m_useInterstitial;
    public bool m_useRewarded;
    public bool m_useRewardedInterstitial;
    public bool m_useAppOpenAd;

    public AdPosition m_bannerPosition = AdPosition.Bottom;
    public BannerSize m_bannerSize = BannerSize.ADAPTIVE;

    // Seconds between two requests of the frame tick, per format.
    public float m_timeBetweenInterAdRequests = 20;
    public float m_timeBetweenRewardedAdRequests = 1;
    public float m_timeBetweenRewardedInterstitialAdRequests = 1;
    public float m_timeBetweenAppOpenAdRequests = 1;

    public AdOrientation m_appOpenAdOrientation = AdOrientation.Portrait;

    /// <summary>App starts per app-open ad at start-up: 2 waits for one every second start, 1 (or -1) every start, 0 never.</summary>
    public int m_appOpenAdFrequency = 2;

    public string m_androidInterstitialID = "";
    public string m_androidBannerID = "";
    public string m_androidRewardedID = "";
    public string m_androidRewardedInterstitialID = "";
    public string m_androidAppOpenAdID = "";
    public string m_iOSInterstitialID = "";
    public string m_iOSBannerID = "";
    public string m_iOSRewardedID = "";
    public string m_iOSRewardedInterstitialID = "";
    public string m_iOSAppOpenAdID = "";

    public int GetAppOpenAdFrequency() => m_appOpenAdFrequency;

    /// <summary>The use flag of a format; a value outside the formats reads the banner's.</summary>
    public bool IsUsingAdFormat(AdFormat adFormat) => adFormat switch
    {
        AdFormat.INTERSTITIAL => m_useInterstitial,
        AdFormat.REWARDED => m_useRewarded,
        AdFormat.REWARDED_INTERSTITIAL => m_useRewardedInterstitial,
        AdFormat.APP_OPEN_AD => m_useAppOpenAd,
        _ => m_useBanner,
    };
}
