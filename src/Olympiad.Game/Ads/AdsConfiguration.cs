using Olympiad.Game.Ads.House;
using Quillmoor;

namespace Olympiad.Game.Ads;

/// <summary>
/// Which ad formats a run serves and how the house network behaves: the host picks one (a player's run, no ads, or
/// a scripted set for checks) and hands it to <see cref="AdServices.Start"/>.
/// </summary>
public sealed record AdsConfiguration
{
    // The desktop build's own house units.
    public const string InterstitialUnit = "house-app-pub-6314087250198847/4600012701";
    public const string BannerUnit = "house-app-pub-6314087250198847/4600012702";
    public const string RewardedUnit = "house-app-pub-6314087250198847/4600012703";
    public const string RewardedInterstitialUnit = "house-app-pub-6314087250198847/4600012704";
    public const string AppOpenUnit = "house-app-pub-6314087250198847/4600012705";

    public bool UseBanner { get; init; }
    public bool UseInterstitial { get; init; }
    public bool UseRewarded { get; init; }
    public bool UseRewardedInterstitial { get; init; }
    public bool UseAppOpenAd { get; init; }

    /// <summary>Serve the network's test units, whose creatives carry a "Test ad" badge.</summary>
    public bool TestMode { get; init; }

    /// <summary>Seconds after a full-screen ad before an interstitial may show.</summary>
    public float TimeBetweenFullScreenAdShow { get; init; } = 30;

    public int AppOpenAdFrequency { get; init; } = 2;

    /// <summary>Share of the screen height kept for the banner below a match.</summary>
    public float BannerAreaShare { get; init; } = 0.1f;

    public HouseAdSettings House { get; init; } = new();

    public bool AnyFormat => UseBanner || UseInterstitial || UseRewarded || UseRewardedInterstitial || UseAppOpenAd;

    /// <summary>What a player gets: a banner under matches, interstitials between them, an app-open ad on coming back.</summary>
    public static AdsConfiguration Player { get; } = new() { UseBanner = true, UseInterstitial = true, UseAppOpenAd = true };

    public static AdsConfiguration Off { get; } = new();

    public void ApplyTo(AdmobAdsManager manager)
    {
        manager.m_useBanner = UseBanner;
        manager.m_useInterstitial = UseInterstitial;
        manager.m_useRewarded = UseRewarded;
        manager.m_useRewardedInterstitial = UseRewardedInterstitial;
        manager.m_useAppOpenAd = UseAppOpenAd;
        manager.m_testMode = TestMode;
        manager.m_timeBetweenFullScreenAdShow = TimeBetweenFullScreenAdShow;
        manager.m_appOpenAdFrequency = AppOpenAdFrequency;
        manager.m_androidInterstitialID = manager.m_iOSInterstitialID = InterstitialUnit;
        manager.m_androidBannerID = manager.m_iOSBannerID = BannerUnit;
        manager.m_androidRewardedID = manager.m_iOSRewardedID = RewardedUnit;
        manager.m_androidRewardedInterstitialID = manager.m_iOSRewardedInterstitialID = RewardedInterstitialUnit;
        manager.m_androidAppOpenAdID = manager.m_iOSAppOpenAdID = AppOpenUnit;
    }
}
