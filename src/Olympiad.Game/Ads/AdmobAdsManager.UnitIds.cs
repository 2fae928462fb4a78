/*
 * Holds the test unit identifiers and picks the set that this run's requests use. Start calls
 * ChooseUnitIds before it initialises the network, and the request methods read the static fields
 * when they create or load an ad.
 */
using Olympiad.Game.Ads.House;

namespace Quillmoor;

/// <summary>The unit identifiers: the network's published test units, and the ones in use this run.</summary>
public sealed partial class AdmobAdsManager
{
    public const string m_testAndroidInterstitialID = HouseUnitIds.TestAndroidInterstitial;
    public const string m_testAndroidBannerID = HouseUnitIds.TestAndroidBanner;
    public const string m_testAndroidRewardedID = HouseUnitIds.TestAndroidRewarded;
    public const string m_testAndroidRewardedInterstitialID = HouseUnitIds.TestAndroidRewardedInterstitial;
    public const string m_testAndroidAppOpenAdID = HouseUnitIds.TestAndroidAppOpen;
    public const string m_testiOSInterstitialID = HouseUnitIds.TestIOSInterstitial;
    public const string m_testiOSBannerID = HouseUnitIds.TestIOSBanner;
    public const string m_testiOSRewardedID = HouseUnitIds.TestIOSRewarded;
    public const string m_testiOSRewardedInterstitialID = HouseUnitIds.TestIOSRewardedInterstitial;
    public const string m_testiOSAppOpenAdID = HouseUnitIds.TestIOSAppOpen;

    /// <summary>
    /// Empty until ChooseUnitIds runs. They are static, so they belong to the class and outlive a
    /// destroyed manager.
    /// </summary>
    public static string m_interstitialID = "";
    public static string m_bannerID = "";
    public static string m_rewardedID = "";
    public static string m_rewardedInterstitialID = "";
    public static string m_appOpenAdID = "";

    /// <summary>True on an iOS build; the desktop build is served the Android units.</summary>
    public static bool IsIOSBuild => OperatingSystem.IsIOS();

    /// <summary>
    /// Copies the identifiers once, so a change to m_testMode or a configured identifier after
    /// Start has no effect unless this runs again; AdsConfiguration.ApplyTo must therefore come
    /// before Start. The two flags give four cases: test mode off on a desktop build is (false,
    /// false) and takes the m_android fields. All five identifiers are assigned together, so test
    /// and configured units never mix.
    /// </summary>
    private void ChooseUnitIds()
    {
        (m_interstitialID, m_bannerID, m_rewardedID, m_rewardedInterstitialID, m_appOpenAdID) = (m_testMode, IsIOSBuild) switch
        {
            (true, false) => (m_testAndroidInterstitialID, m_testAndroidBannerID, m_testAndroidRewardedID, m_testAndroidRewardedInterstitialID, m_testAndroidAppOpenAdID),
            (true, true) => (m_testiOSInterstitialID, m_testiOSBannerID, m_testiOSRewardedID, m_testiOSRewardedInterstitialID, m_testiOSAppOpenAdID),
            (false, false) => (m_androidInterstitialID, m_androidBannerID, m_androidRewardedID, m_androidRewardedInterstitialID, m_androidAppOpenAdID),
            (false, true) => (m_iOSInterstitialID, m_iOSBannerID, m_iOSRewardedID, m_iOSRewardedInterstitialID, m_iOSAppOpenAdID),
        };
    }
}
