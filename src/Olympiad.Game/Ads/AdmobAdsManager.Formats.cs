using Olympiad.Engine;
using Olympiad.Game.Ads.Formats;
using Olympiad.Game.Ads.Network;

namespace Quillmoor;

/// <summary>
/// The five formats, each served by a class of its own, behind the operations the game calls; the frame tick that
/// keeps the full-screen ones loaded; and the ad request every load carries.
/// </summary>
public sealed partial class AdmobAdsManager
{
    /// <summary>Written to the platform log each time the game asks for a full-screen ad, shown or not.</summary>
    public const string InterstitialRequestLog = "Ads: interstitial asked for";

    public AdmobAdsManager()
    {
        Banner = new BannerAds(this);
        Interstitial = new InterstitialAds(this);
        Rewarded = new RewardedAds(this);
        RewardedInterstitial = new RewardedInterstitialAds(this);
        AppOpen = new AppOpenAds(this);
    }

    public BannerAds Banner { get; }
    public InterstitialAds Interstitial { get; }
    public RewardedAds Rewarded { get; }
    public RewardedInterstitialAds RewardedInterstitial { get; }
    public AppOpenAds AppOpen { get; }

    /// <summary>A plain request, or a non-personalised one ("npa" = "1") when personalised ads are not allowed.</summary>
    public AdRequest RequestBuilder() => m_canCollectDataGDPR ? AdRequest.Plain : AdRequest.NonPersonalised;

    protected override void Update()
    {
        if (!m_isSDKInitialized)
        {
            return;
        }
        float now = Time.time;
        if (m_AutoRequest)
        {
            Interstitial.KeepLoaded(now);
            AppOpen.KeepLoaded(now);
        }
        Rewarded.KeepLoaded(now);
        RewardedInterstitial.KeepLoaded(now);
    }

    public bool ShouldShowBanner() => Banner.m_showBanner;

    public void ShowBanner() => Banner.Show();

    public void HideBanner() => Banner.Destroy();

    public void DestroyBanner() => Banner.Destroy();

    public void RequestBanner() => Banner.Request();

    public AdSize GetBannerSize() => BannerSizes.For(m_bannerSize, network);

    public bool IsTablet() => BannerSizes.IsTablet();

    public float GetBannerHeight() => BannerSizes.HeightShare(m_bannerSize);

    public int CalculateSmartBannerHeightDP() => BannerSizes.SmartBannerHeightDp();

    public bool IsInterstitialAdLoaded() => Interstitial.IsLoaded();

    /// <summary>True when <see cref="ShowInterstitialAd"/> would show one now.</summary>
    public bool WillInterstitialBeShown() => Interstitial.WillBeShown();

    public void RequestInterstitial() => Interstitial.Request();

    /// <summary>Asks for an interstitial; shown only when ready and at least the full-screen interval after the last one.</summary>
    public void ShowInterstitialAd()
    {
        Debug.Log(InterstitialRequestLog);
        Interstitial.Show();
    }

    public bool IsRewardedAdLoaded() => Rewarded.IsLoaded();

    public void RequestRewardedAd() => Rewarded.Request();

    public void ShowRewarded() => Rewarded.Show();

    public bool IsRewardedInterstitialAdLoaded() => RewardedInterstitial.IsLoaded();

    public void RequestRewardedInterstitialAd() => RewardedInterstitial.Request();

    public void ShowRewardedInterstitial() => RewardedInterstitial.Show();

    public bool IsAppOpenAdLoaded() => AppOpen.IsLoaded();

    public void RequestAppOpenAd() => AppOpen.Request();

    public void ShowAppOpenAd() => AppOpen.Show();

    /// <summary>The game itself sends the player away (a store page, a link): coming back shows no app-open ad.</summary>
    public void SetAppPausedInternally() => m_appPausedInternally = true;

    protected override void OnApplicationPause(bool pauseStatus)
    {
        if (!pauseStatus)
        {
            AppOpen.OnReturnToApp();
        }
    }
}
