/*
 * Drives the manager's banner through AdsRig, whose scripted network lets the test decide when
 * initialisation ends and when a banner fills or fails. The tests show, hide or destroy the
 * banner, give the network's answer, step the host so that the manager takes it in, and then check
 * the banners requested, the counts and the log.
 */
using static Quillmoor.AdmobAdsManager;

namespace Olympiad.Game.Tests.Ads;

/// <summary>The banner: wanted, loaded once the network is up, shown when loaded, destroyed when not wanted.</summary>
[Collection(GameCollection.Name)]
public sealed class BannerTests
{
    [Fact]
    public void A_banner_wanted_before_initialisation_is_requested_and_shown_once_the_network_is_up()
    {
        using var rig = new AdsRig(AdsRig.Everything);
        rig.Ads.ShowBanner();
        Assert.True(rig.Ads.ShouldShowBanner());
        // The wish is remembered but nothing is requested yet. Initialise alone then brings the
        // request, with no second ShowBanner.
        Assert.Empty(rig.Network.Banners);

        rig.Initialise();
        var banner = Assert.Single(rig.Network.Banners);
        banner.Fill();
        rig.Host.Step();

        Assert.Equal(1, banner.Shows);
        Assert.True(rig.Ads.Banner.m_isBannerLoaded);
        Assert.Equal((1, 1), (rig.Count(AdFormat.BANNER, AdMetric.REQUEST), rig.Count(AdFormat.BANNER, AdMetric.FILL)));
        Assert.Contains("Banner is loaded -> Showing banner...", rig.Logs);
    }

    [Fact]
    public void Hiding_destroys_the_view_and_showing_again_loads_a_new_one_while_the_old_ones_late_answer_is_ignored()
    {
        using var rig = new AdsRig(AdsRig.Everything);
        rig.Initialise();
        rig.Ads.ShowBanner();
        var first = rig.Network.Banners[0];

        rig.Ads.HideBanner();
        rig.Ads.ShowBanner();
        // The answer comes from the destroyed view while the second is still loading. Taking it
        // for the new one would mark an unfilled banner as loaded, so the counts must stay at two
        // requests and no fill.
        first.Fill();
        rig.Host.Step();

        Assert.True(first.Destroyed);
        Assert.Equal(2, rig.Network.Banners.Count);
        Assert.False(rig.Ads.Banner.m_isBannerLoaded);
        Assert.Equal(0, first.Shows);
        Assert.Equal((2, 0), (rig.Count(AdFormat.BANNER, AdMetric.REQUEST), rig.Count(AdFormat.BANNER, AdMetric.FILL)));
    }

    [Fact]
    public void A_failed_banner_is_not_asked_for_again()
    {
        using var rig = new AdsRig(AdsRig.Everything);
        rig.Initialise();
        rig.Ads.ShowBanner();
        rig.Network.Banners[0].Fail("no fill");
        // A minute without a new request rules out a timed retry, and the ShowBanner after it
        // shows that asking again does not bring one either.
        rig.Host.StepSeconds(60);
        rig.Ads.ShowBanner();

        Assert.Single(rig.Network.Banners);
        Assert.Contains("[Banner.OnFailedToLoadEvent]: no fill", rig.Logs);
        Assert.Equal(1, rig.Count(AdFormat.BANNER, AdMetric.NOFILL));
    }

    [Fact]
    public void Without_banners_a_show_is_refused_and_a_hide_before_initialisation_destroys_nothing()
    {
        using var rig = new AdsRig(AdsRig.Everything with { UseBanner = false });
        rig.Ads.ShowBanner();
        // No view was ever created, so this must pass without logging "Banner destroyed".
        rig.Ads.DestroyBanner();
        rig.Initialise();

        Assert.Empty(rig.Network.Banners);
        Assert.Contains("Not using banners. Show banner cancelled", rig.Logs);
        Assert.DoesNotContain("Banner destroyed", rig.Logs);
    }
}
