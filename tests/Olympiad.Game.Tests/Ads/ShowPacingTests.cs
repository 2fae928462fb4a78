/*
 * Asks the manager to show full-screen ads under varied conditions and reads the outcome from the
 * scripted ad's show count, the internal-pause flag and the log. The interval between ads is
 * measured on game time from m_lastTimeFullScreenAdShown, which one test sets directly and another
 * lets a closing ad set. Because a refusal is silent apart from its log line, the exact text is
 * compared.
 */
using Olympiad.Engine;
using Olympiad.Game.Ads;
using static Quillmoor.AdmobAdsManager;

namespace Olympiad.Game.Tests.Ads;

/// <summary>When a full-screen ad asked for really shows: the network up, the format on, an ad loaded, and the pacing.</summary>
[Collection(GameCollection.Name)]
public sealed class ShowPacingTests
{
    /// <summary>
    /// Later than the longest interval tested, so that the last ad's time stays positive: 40 -
    /// 30.05 = 9.95.
    /// </summary>
    private const float Later = 40;

    /// <summary>
    /// A null leaves the manager's starting value in place, the state in which no ad has been shown
    /// yet.
    /// </summary>
    public static TheoryData<string, float?, bool> SinceLastFullScreenAd => new()
    {
        { "the first interstitial of the run, as soon as one is loaded", null, true },
        { "just after a full-screen ad closed", 0f, false },
        { "exactly the 30 s after it", 30f, false },
        { "a moment more than 30 s after it", 30.05f, true },
    };

    [Theory]
    [MemberData(nameof(SinceLastFullScreenAd))]
    public void An_interstitial_shows_only_more_than_30_seconds_after_the_last_full_screen_ad(string what, float? secondsSince, bool shows)
    {
        using var rig = new AdsRig(AdsRig.Everything);
        rig.Initialise();
        var ad = rig.Fill(AdKind.Interstitial);
        rig.RunUntilTime(Later);
        if (secondsSince is float since)
        {
            rig.Ads.m_lastTimeFullScreenAdShown = Time.time - since;
        }

        // The forecast is asked for before the show, since showing uses up the ad and would change
        // the answer.
        Assert.Equal(shows, rig.Ads.WillInterstitialBeShown());
        rig.Ads.ShowInterstitialAd();

        Assert.True(ad.Shows == (shows ? 1 : 0), what);
        Assert.Equal(shows, rig.Ads.m_appPausedInternally);
        Assert.Contains(shows ? "Interstitial is loaded -> Showing interstitial..." : "Max interstitial interval has not been reached. Show interstitial cancelled",
            rig.Logs);
    }

    /// <summary>
    /// The flag says whether the rig is initialised before the show is asked for.
    /// </summary>
    public static TheoryData<string, AdsConfiguration, bool, string> Refusals => new()
    {
        { "before the network is up", AdsRig.Everything, false, "Ads SDK is not initialized yet. Show interstitial cancelled" },
        { "with interstitials off", AdsRig.Everything with { UseInterstitial = false }, true, "Interstitial is not enabled. Show interstitial cancelled" },
        { "with none loaded", AdsRig.Everything, true, "Interstitial not loaded. Show interstitial cancelled" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_interstitial_only_logs_why(string what, AdsConfiguration configuration, bool initialised, string log)
    {
        using var rig = new AdsRig(configuration);
        if (initialised)
        {
            rig.Initialise();
        }
        // Start-up writes log lines too, so only those added by the show are compared, and there
        // must be exactly one.
        var before = rig.Logs.Count;

        rig.Ads.ShowInterstitialAd();

        Assert.Equal([log], rig.Logs.Skip(before));
        Assert.False(rig.Ads.m_appPausedInternally, what);
        Assert.All(rig.Network.Ads, ad => Assert.Equal(0, ad.Shows));
    }

    [Fact]
    public void A_rewarded_ad_ignores_the_interval_but_its_closing_starts_it_again_for_interstitials()
    {
        using var rig = new AdsRig(AdsRig.Everything);
        rig.Initialise();
        var interstitial = rig.Fill(AdKind.Interstitial);
        var rewarded = rig.Fill(AdKind.Rewarded);
        rig.RunUntilTime(Later);
        rig.Ads.ShowInterstitialAd();
        // The interstitial closes at about 40 s and starts the interval; the rewarded ad is asked
        // for right after and must show all the same.
        interstitial.PlayThrough();
        rig.Host.Step();

        rig.Ads.ShowRewarded();
        Assert.Equal(1, rewarded.Shows);
        // The rewarded ad stays up for 25 s, which sets its closing time clearly apart from the
        // interstitial's.
        rig.RunUntilTime(Later + 25);
        var earned = 0;
        OnRewardEarned += Earn;
        rewarded.PlayThrough(earnReward: true);
        rig.Host.Step();
        OnRewardEarned -= Earn;
        float closedAt = rig.Ads.m_lastTimeFullScreenAdShown;
        var next = rig.Fill(AdKind.Interstitial);

        Assert.Equal(1, earned);
        Assert.Equal(Time.time, closedAt, 0.05f);
        // By now the interstitial closed some 54 s ago, so a refusal can only come from the
        // rewarded ad's closing 29 s ago.
        rig.RunUntilTime(closedAt + 29);
        rig.Ads.ShowInterstitialAd();
        Assert.Equal(0, next.Shows);
        rig.RunUntilTime(closedAt + 30.1f);
        rig.Ads.ShowInterstitialAd();
        Assert.Equal(1, next.Shows);

        void Earn() => earned++;
    }
}
