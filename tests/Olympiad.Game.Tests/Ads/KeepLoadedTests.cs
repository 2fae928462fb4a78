/*
 * Checks the manager's loading loop against a scripted network that answers only on command. Each
 * request makes a new scripted ad, so the number of ads of a kind is the number of times it was
 * asked for. Tests initialise the rig, answer or fail the latest ad, then step the host's time and
 * count again.
 */
using Olympiad.Engine;
using Olympiad.Game.Ads;
using static Quillmoor.AdmobAdsManager;

namespace Olympiad.Game.Tests.Ads;

/// <summary>The frame tick keeps one ad of each full-screen format loaded, asking again after a failure with no back-off.</summary>
[Collection(GameCollection.Name)]
public sealed class KeepLoadedTests
{
    /// <summary>
    /// The last column is the least time in seconds between two requests of that format.
    /// </summary>
    public static TheoryData<AdKind, AdFormat, float> Formats => new()
    {
        { AdKind.Interstitial, AdFormat.INTERSTITIAL, 20 },
        { AdKind.Rewarded, AdFormat.REWARDED, 1 },
        { AdKind.RewardedInterstitial, AdFormat.REWARDED_INTERSTITIAL, 1 },
        { AdKind.AppOpen, AdFormat.APP_OPEN_AD, 1 },
    };

    [Theory]
    [MemberData(nameof(Formats))]
    public void A_failed_load_is_asked_again_once_the_formats_time_between_requests_has_passed(AdKind kind, AdFormat format, float minimum)
    {
        using var rig = new AdsRig(AdsRig.Everything);
        // Three seconds of ticks without an initialised network must not produce a request.
        rig.Host.StepSeconds(3);
        Assert.Empty(rig.Network.Of(kind));

        rig.Initialise();
        float requestedAt = Time.time;
        Assert.Single(rig.Network.Of(kind));
        rig.Network.Latest(kind).Fail("no fill");
        // The bound is tested 0.05 s to either side: an interstitial has one request at 19.95 s
        // and two at 20.05 s.
        rig.RunUntilTime(requestedAt + minimum - 0.05f);
        Assert.Single(rig.Network.Of(kind));
        rig.RunUntilTime(requestedAt + minimum + 0.05f);

        Assert.Equal(2, rig.Network.Of(kind).Count);
        // The second request is still unanswered, hence two requests against one no-fill.
        Assert.Equal((2, 0, 1), (rig.Count(format, AdMetric.REQUEST), rig.Count(format, AdMetric.FILL), rig.Count(format, AdMetric.NOFILL)));
        // Skips the announcements made at start-up, one per format, so the entry found comes from
        // the failure.
        Assert.Contains((format, false), rig.States.Skip(5));
    }

    [Fact]
    public void A_loaded_ad_is_not_asked_for_again_and_without_auto_request_only_the_rewarded_formats_are_kept_loaded()
    {
        using var rig = new AdsRig(AdsRig.Everything, setUp: ads => ads.m_AutoRequest = false);
        rig.Initialise();
        rig.Fill(AdKind.Rewarded);
        rig.Fill(AdKind.RewardedInterstitial);
        // Thirty seconds outlast the longest interval, 20 s for interstitials, so a format with no
        // ad by now is not being requested.
        rig.Host.StepSeconds(30);

        Assert.Empty(rig.Network.Of(AdKind.Interstitial));
        Assert.Empty(rig.Network.Of(AdKind.AppOpen));
        Assert.Single(rig.Network.Of(AdKind.Rewarded));
        Assert.Single(rig.Network.Of(AdKind.RewardedInterstitial));
        Assert.True(rig.Ads.IsRewardedAdLoaded() && rig.Ads.IsRewardedInterstitialAdLoaded());
    }

    [Fact]
    public void Starting_announces_every_format_unavailable_and_a_loaded_one_available()
    {
        using var rig = new AdsRig(AdsRig.Everything);
        Assert.Equal([.. Enum.GetValues<AdFormat>().Select(format => (format, false))], rig.States);

        rig.Initialise();
        rig.Fill(AdKind.AppOpen);

        Assert.Equal((AdFormat.APP_OPEN_AD, true), rig.States[^1]);
        Assert.True(rig.Logged("[AppOpenAd.OnLoadedEvent]"));
        Assert.Equal(1, rig.Count(AdFormat.APP_OPEN_AD, AdMetric.FILL));
    }

    /// <summary>
    /// Only 1 turns personalisation off; -1 and 0 both leave it on, though the network is handed
    /// the tag unchanged in each case.
    /// </summary>
    public static TheoryData<int, bool> Tags => new()
    {
        { -1, false },
        { 0, false },
        { 1, true },
    };

    [Theory]
    [MemberData(nameof(Tags))]
    public void Requests_are_non_personalised_only_when_the_child_directed_tag_is_true(int tag, bool nonPersonalised)
    {
        using var rig = new AdsRig(AdsRig.Everything, setUp: ads => ads.m_tagForChildDirectedTreatment = tag);
        rig.Initialise();

        Assert.Equal(tag, rig.Network.Tag);
        Assert.Equal(!nonPersonalised, rig.Ads.m_canCollectDataGDPR);
        Assert.All(rig.Network.Ads, ad => Assert.Equal(nonPersonalised, ad.Request!.AsksForNonPersonalisedAds));
    }
}
