/*
 * Checks what the ads manager does when the application is paused and resumed, using a scripted
 * network whose ads load, open and close on command. Most cases start from Ready, which has ads
 * filled, then spend the launch's own return with ReturnOnce before measuring a further Return.
 * The manager's launch and internal-pause flags carry over from one return to the next, so the
 * order of these calls decides the outcome. Shows on the scripted ad and the number of app-open
 * ads made tell whether one was shown, kept or replaced.
 */
using Olympiad.Engine;
using Olympiad.Game.Ads.Formats;
using Quillmoor;

namespace Olympiad.Game.Tests.Ads;

/// <summary>
/// Coming back to the app shows the app-open ad, except on the first return after launch and on a return from
/// somewhere the game itself sent the player (a full-screen ad, a store page).
/// </summary>
[Collection(GameCollection.Name)]
public sealed class ReturnToAppTests
{
    /// <summary>
    /// Each row holds a label for the failure message, the steps to run on a ready rig, and how
    /// many shows the one measured return must add.
    /// </summary>
    public static TheoryData<string, Action<AdsRig>, int> Returns => new()
    {
        { "the first return after launch", _ => { }, 0 },
        { "the player switched away on their own", ReturnOnce, 1 },
        { "back from an interstitial", rig => { ReturnOnce(rig); ShowInterstitial(rig); }, 0 },
        { "back from a link the game opened", rig => { ReturnOnce(rig); rig.Ads.SetAppPausedInternally(); }, 0 },
        { "back again while the app-open ad is still up", rig => { ReturnOnce(rig); Return(rig); rig.Network.Latest(AdKind.AppOpen).Open(); rig.Host.Step(); }, 0 },
    };

    [Theory]
    [MemberData(nameof(Returns))]
    public void A_return_shows_the_app_open_ad_only_when_the_player_left_on_their_own(string what, Action<AdsRig> before, int shows)
    {
        using var rig = Ready();
        before(rig);
        var ad = rig.Network.Latest(AdKind.AppOpen);
        // The setup may already have shown this ad, so only the difference counts: in the last row
        // it goes from 1 to 1, which gives 0.
        int shownBefore = ad.Shows;

        Return(rig);

        Assert.True(ad.Shows - shownBefore == shows, what);
    }

    [Fact]
    public void An_internal_pause_is_used_up_by_the_one_return_it_covers()
    {
        using var rig = Ready();
        ReturnOnce(rig);
        rig.Ads.SetAppPausedInternally();
        var ad = rig.Network.Latest(AdKind.AppOpen);

        Return(rig);
        Assert.Equal(0, ad.Shows);
        Assert.False(rig.Ads.m_appPausedInternally);
        Assert.True(rig.Logged("App paused internally/intentionally. Show AppOpenAd cancelled"));
        // The first return cleared the flag without showing anything, so this second one is
        // treated as the player's own and shows the same ad.
        Return(rig);

        Assert.Equal(1, ad.Shows);
        Assert.False(rig.Ads.m_checkForAppOpenAdAtStartup);
    }

    /// <summary>
    /// The middle value is the number of returns made before the measured one: 0 makes it the
    /// launch's return, 1 gets past that.
    /// </summary>
    [Theory]
    [InlineData(true, 0, AppOpenAds.ReturnAfterLaunchLog)]
    [InlineData(true, 1, AppOpenAds.ReturnShowLog)]
    [InlineData(false, 1, AppOpenAds.ReturnNotInUseLog)]
    public void Each_return_logs_its_decision_at_debug_level(bool appOpenAds, int earlierReturns, string decision)
    {
        using var rig = new AdsRig(AdsRig.Everything with { UseAppOpenAd = appOpenAds });
        rig.Initialise();
        for (int i = 0; i < earlierReturns; i++)
        {
            Return(rig);
        }
        // Lines logged before this point are skipped, so the list comparison demands exactly one
        // debug line from the measured return.
        int before = rig.Host.Runtime.Log.Lines.Count;

        Return(rig);

        var logged = rig.Host.Runtime.Log.Lines.Skip(before).Where(line => line.Level == LogLevel.Debug).Select(line => line.Message);
        Assert.Equal([decision], logged);
    }

    [Fact]
    public void Without_app_open_ads_returns_change_nothing()
    {
        using var rig = new AdsRig(AdsRig.Everything with { UseAppOpenAd = false });
        rig.Initialise();
        Return(rig);
        Return(rig);

        // With the format switched off, a return stops before it touches the launch flag, which
        // therefore stays set even after two returns.
        Assert.True(rig.Ads.m_appJustLaunchedPause);
        Assert.Empty(rig.Network.Of(AdKind.AppOpen));
    }

    /// <summary>
    /// The limit is exclusive: 3 hours 59 minutes still counts as loaded, exactly 4 hours does not.
    /// </summary>
    public static TheoryData<TimeSpan, bool> Ages => new()
    {
        { TimeSpan.FromHours(4) - TimeSpan.FromMinutes(1), true },
        { TimeSpan.FromHours(4), false },
    };

    [Theory]
    [MemberData(nameof(Ages))]
    public void An_app_open_ad_counts_as_loaded_for_less_than_four_hours(TimeSpan age, bool loaded)
    {
        using var rig = Ready();
        ReturnOnce(rig);
        var ad = rig.Network.Latest(AdKind.AppOpen);

        // Ages the ad by moving the rig's clock instead of stepping for hours; the short run after
        // it gives the manager frames in which to notice.
        rig.Clock.Now += age;
        rig.Host.StepSeconds(1.1);
        Return(rig);

        Assert.Equal(loaded, rig.Ads.IsAppOpenAdLoaded());
        Assert.Equal(loaded ? 1 : 0, ad.Shows);
        // An expired ad is replaced by a second request. That one is never filled here, so nothing
        // counts as loaded and the old ad keeps 0 shows.
        Assert.Equal(loaded ? 1 : 2, rig.Network.Of(AdKind.AppOpen).Count);
    }

    [Fact]
    public void A_dismissed_app_open_ad_is_dropped_and_the_next_one_asked_for()
    {
        using var rig = Ready();
        ReturnOnce(rig);
        Return(rig);
        var shown = rig.Network.Latest(AdKind.AppOpen);
        var closed = 0;
        void Count() => closed++;
        // The event is static and would outlive this rig, so the handler is taken off again below.
        AdmobAdsManager.OnAppOpenAdClosed += Count;

        shown.PlayThrough();
        // The manager's reaction to the closing is checked only after a frame has run.
        rig.Host.Step();
        AdmobAdsManager.OnAppOpenAdClosed -= Count;

        Assert.Equal(1, closed);
        Assert.Null(rig.Ads.AppOpen.m_appOpenAd);
        Assert.False(rig.Ads.AppOpen.m_isShowingAppOpenAd);
        Assert.Equal(2, rig.Network.Of(AdKind.AppOpen).Count);
    }

    /// <summary>Network up, an interstitial and an app-open ad loaded, a minute into the run.</summary>
    private static AdsRig Ready()
    {
        var rig = new AdsRig(AdsRig.Everything);
        rig.Initialise();
        rig.Fill(AdKind.Interstitial);
        rig.Fill(AdKind.AppOpen);
        rig.RunUntilTime(60);
        return rig;
    }

    /// <summary>The launch's own return, after which returns count.</summary>
    private static void ReturnOnce(AdsRig rig)
    {
        Return(rig);
        Assert.False(rig.Ads.m_appJustLaunchedPause);
    }

    /// <summary>
    /// Pausing and resuming each get a frame of their own, so the manager sees the leaving before
    /// the coming back.
    /// </summary>
    private static void Return(AdsRig rig)
    {
        rig.Host.Runtime.SetApplicationPaused(true);
        rig.Host.Step();
        rig.Host.Runtime.SetApplicationPaused(false);
        rig.Host.Step();
    }

    /// <summary>
    /// Shows the interstitial but never closes it; the flag asserted here is what makes the next
    /// return count as the game's own doing.
    /// </summary>
    private static void ShowInterstitial(AdsRig rig)
    {
        rig.Ads.ShowInterstitialAd();
        Assert.True(rig.Ads.m_appPausedInternally);
    }
}
