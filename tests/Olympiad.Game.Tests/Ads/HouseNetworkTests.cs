/*
 * Runs HouseAdNetwork with inline answers, mostly in a host with one empty scene. For the event
 * order, Load and Listen write into one list, so a single sequence runs from loading to closing.
 * The other tests check load errors, the refusal to show a destroyed ad, the texts of a poster and
 * the letters the creatives use. The banner test instead starts a real match with the ad manager
 * on top of the network.
 */
using Olympiad.Engine;
using Olympiad.Game.Ads;
using Olympiad.Game.Ads.House;
using Olympiad.Game.Localisation;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

using Olympiad.Game.Ads.Network;

namespace Olympiad.Game.Tests.Ads;

/// <summary>The offline house network, answering at once: what it loads, what it reports and in which order.</summary>
[Collection(GameCollection.Name)]
public sealed class HouseNetworkTests
{
    /// <summary>
    /// With DeliverInline the answer arrives inside the load call. The tests rely on this: they
    /// check IsLoaded or show the ad right after loading, with no frame in between. A test that
    /// needs another fill rate takes a copy using with.
    /// </summary>
    private static readonly HouseAdSettings AtOnce = new() { DeliverInline = true };

    /// <summary>
    /// The lists are compared in exact order: the two rewarded kinds report "reward" after "paid"
    /// and before "closed", the others not at all. The last value says whether the app is paused
    /// while the ad is up.
    /// </summary>
    public static TheoryData<HouseAdKind, string[], bool> Shows => new()
    {
        { HouseAdKind.Interstitial, ["loaded", "opening", "impression", "paid", "closed"], true },
        { HouseAdKind.Rewarded, ["loaded", "opening", "impression", "paid", "reward", "closed"], true },
        { HouseAdKind.RewardedInterstitial, ["loaded", "opening", "impression", "paid", "reward", "closed"], true },
        { HouseAdKind.AppOpen, ["loaded", "opening", "impression", "paid", "closed"], false },
    };

    [Theory]
    [MemberData(nameof(Shows))]
    public void A_show_reports_in_order_and_all_but_app_open_ads_pause_the_app_while_up(HouseAdKind kind, string[] expected, bool pauses)
    {
        using var host = Host();
        var network = new HouseAdNetwork(AtOnce);
        var heard = new List<string>();
        var ad = Load(network, kind, HouseUnitIds.TestAndroidInterstitial, heard);
        // Attached after loading, so "loaded" is written by Load and the later events by these
        // handlers.
        Listen(ad, heard);

        ad.Show();
        host.Step();
        Assert.Equal(pauses, Application.isPaused);
        // Showing uses the ad up: it no longer counts as loaded even while it is still open.
        Assert.False(ad.IsLoaded);
        // Gives the rewarded kinds the time they need to report "reward" before the close; the
        // other kinds stay open just as long.
        host.StepSeconds(network.Settings.RewardAfterSeconds);
        Assert.True(network.OpenOverlay!.TryClose());
        host.Step();

        Assert.Equal(expected, heard);
        Assert.False(Application.isPaused);
        Assert.Null(network.OpenOverlay);
    }

    /// <summary>
    /// Rates of 1 and 0 leave nothing to chance. Both malformed units have rate 1, so their error
    /// must come from the form of the id and not from a missing fill; a null error means the load
    /// succeeds.
    /// </summary>
    public static TheoryData<string, string, double, string?> Loads => new()
    {
        { "a unit without its number", "house-app-pub-0000000000000000", 1, HouseAdSettings.MalformedUnitError },
        { "a unit number too short", "house-app-pub-0000000000000000/12345", 1, HouseAdSettings.MalformedUnitError },
        { "a well-formed unit with nothing to fill", AdsConfiguration.InterstitialUnit, 0, HouseAdSettings.NoFillError },
        { "a well-formed unit", AdsConfiguration.InterstitialUnit, 1, null },
    };

    [Theory]
    [MemberData(nameof(Loads))]
    public void A_load_fills_a_well_formed_unit_as_often_as_the_fill_rate_says(string what, string unit, double fillRate, string? error)
    {
        using var host = Host();
        var network = new HouseAdNetwork(AtOnce with { FillRate = fillRate });
        string? failed = null;
        var ad = network.CreateInterstitial(unit);
        ad.FailedToLoad += reason => failed = reason;

        ad.Load(AdRequest.Plain);

        // failed stays null unless FailedToLoad is raised, so the last case also proves that a
        // good load reports no failure.
        Assert.True(error == failed, what);
        Assert.Equal(error is null, ad.IsLoaded);
    }

    [Fact]
    public void A_shown_or_destroyed_ad_cannot_be_shown_and_says_so()
    {
        using var host = Host();
        var network = new HouseAdNetwork(AtOnce);
        var ad = network.CreateInterstitial(AdsConfiguration.InterstitialUnit);
        var failures = 0;
        ad.FailedToShow += _ => failures++;
        ad.Load(AdRequest.Plain);
        // The ad was loaded just before, so the refusal comes from its being destroyed and not
        // from its being empty.
        ad.Destroy();

        ad.Show();

        Assert.Equal(1, failures);
        Assert.Null(network.OpenOverlay);
    }

    /// <summary>
    /// Both cases use the same settings, so the badge depends on the unit id alone.
    /// </summary>
    public static TheoryData<string, string> Units => new()
    {
        { HouseUnitIds.TestAndroidInterstitial, "Test ad" },
        { AdsConfiguration.InterstitialUnit, "Ad" },
    };

    [Theory]
    [MemberData(nameof(Units))]
    public void A_poster_promotes_a_playable_game_by_its_title_in_the_games_language_and_marks_test_units(string unit, string badge)
    {
        using var host = Host();
        var network = new HouseAdNetwork(AtOnce);
        var ad = network.CreateInterstitial(unit);
        ad.Load(AdRequest.Plain);
        ad.Show();
        host.Step();

        var texts = host.Draw().Texts.ToList();
        Assert.Contains(badge, texts);
        // Any available game's title will do, so the test does not depend on which game the poster
        // picks.
        Assert.Contains(texts, text => GameCatalogueTitles.Contains(text));
        Assert.Contains("PLAY", texts);
    }

    [Fact]
    public void The_banner_a_match_asks_for_is_drawn_inside_the_band_under_it_until_the_match_drops_it()
    {
        using var host = new GameHost(GameScenes.Create(), preferences: ReturningPlayer.Store(OlympicGames.SUMO, Difficulty.VERY_EASY));
        host.Runtime.MakeCurrent();
        var ads = AdServices.Start(new AdsConfiguration { UseBanner = true, TestMode = true }, new HouseAdNetwork(AtOnce));
        GameLaunch.StartSingleGame(nameof(OlympicGames.SUMO), PlayerAmount.ONE_PLAYER);
        host.RunUntil(() => host.TryFind("HouseBanner/Strip") is not null, what: "the banner of the countdown");

        var strip = host.Find("HouseBanner/Strip").transform.worldBounds;
        var band = BannerAreaResizer.Instance!.m_bannerAreaRT!.worldBounds;
        Assert.True(strip.yMin >= band.yMin && strip.yMax <= band.yMax && strip.xMin >= 0 && strip.xMax <= band.xMax, $"{strip} outside {band}");
        Assert.Contains("Test ad", host.Draw().Texts);

        // Calls the manager directly instead of playing the match to its end; one frame later the
        // whole HouseBanner object must be gone, not only its strip.
        ads.DestroyBanner();
        host.Step();

        Assert.Null(host.TryFind("HouseBanner"));
    }

    [Fact]
    public void Every_word_of_the_creatives_uses_only_letters_the_games_text_table_has()
    {
        var letters = GameTextsContainer.ShippedTexts.AllTexts.SelectMany(text => text).ToHashSet();
        // Characters up to '~', the last printable one in ASCII, are passed over. A letter beyond
        // it, such as 'é', must occur somewhere in the shipped texts.
        var missing = HouseAdTexts.All.SelectMany(text => text).Where(c => c > '~' && !letters.Contains(c)).Distinct();

        Assert.Empty(missing);
    }

    /// <summary>
    /// Leaves out games that are not available, so a poster for one of those would fail the test.
    /// The titles are put in capitals to match the text as drawn.
    /// </summary>
    private static IEnumerable<string> GameCatalogueTitles =>
        GameCatalogue.Records().Where(game => game.m_available).Select(game => GameTextsContainer.ShippedTexts.GetText(LanguageCode.EN, game.m_titleCode).ToUpperInvariant());

    /// <summary>
    /// The caller owns the host and has to dispose it.
    /// </summary>
    private static GameHost Host()
    {
        var host = new GameHost(new SceneRegistry().Add("Match", _ => { }));
        host.LoadScene("Match");
        host.Step();
        return host;
    }

    /// <summary>
    /// Returns an ad that is ready to show, with "loaded" added to heard once. Rewarded
    /// interstitials and app open ads arrive through the Done callback, while the other kinds are
    /// created first and raise Loaded. It needs inline delivery: with a later answer, loaded would
    /// still be null at the return.
    /// </summary>
    private static IFullScreenAd Load(HouseAdNetwork network, HouseAdKind kind, string unit, List<string> heard)
    {
        IFullScreenAd? loaded = null;
        void Done(IFullScreenAd? ad, string? error)
        {
            heard.Add("loaded");
            loaded = ad;
        }
        switch (kind)
        {
            case HouseAdKind.RewardedInterstitial:
                network.LoadRewardedInterstitial(unit, AdRequest.Plain, Done);
                return loaded!;
            case HouseAdKind.AppOpen:
                network.LoadAppOpen(unit, AdRequest.Plain, AdOrientation.Portrait, Done);
                return loaded!;
            default:
                var ad = kind == HouseAdKind.Rewarded ? network.CreateRewarded(unit) : network.CreateInterstitial(unit);
                // Subscribed before Load, because the inline answer is raised during that call and
                // would be missed afterwards.
                ad.Loaded += () => heard.Add("loaded");
                ad.Load(AdRequest.Plain);
                return ad;
        }
    }

    /// <summary>
    /// Has to run before Show, or the first events would be missing from the list.
    /// </summary>
    private static void Listen(IFullScreenAd ad, List<string> heard)
    {
        ad.Opening += () => heard.Add("opening");
        ad.ImpressionRecorded += () => heard.Add("impression");
        ad.Paid += _ => heard.Add("paid");
        ad.UserEarnedReward += () => heard.Add("reward");
        ad.Closed += () => heard.Add("closed");
    }
}
