using Olympiad.Desktop.Tests.Screens;
using Olympiad.Desktop.Tests.Support;
using Olympiad.Engine;
using Olympiad.Game.Frontend.Loading;

namespace Olympiad.Desktop.Tests.Ads;

/// <summary>
/// A player's ads in the real window, served by the real house network on its own threads. Every second start shows
/// an app-open ad over the loading screen (the preferences file counts the starts); the other starts show the loading
/// screen alone and then the splash. A match has the banner in a band under it; playing it again passes an
/// interstitial, which takes the keys until Escape closes it once its close button is up, and the new match then goes on.
/// </summary>
[Collection(AdRunsCollection.Name)]
public sealed class AdScreenTests : IClassFixture<VirtualDisplay>
{
    private readonly VirtualDisplay _display;

    public AdScreenTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void Ads_show_at_start_up_under_a_match_and_between_matches()
    {
        string display = _display.Require();
        // The first start: loading for two seconds, then the splash.
        var firstStart = new AdRun("first-start", FreshFiles.PreferencesFile(), [], new PressScript(),
            new Dictionary<string, double> { ["loading"] = 1, ["splash"] = 3 });
        // The second: the app-open ad comes up within the loading screen's two seconds and closes 3 s after it showed.
        var adStart = new AdRun("ad-start", PreferencesAfterStarts(1), [], new PressScript().Tap("Escape", 6.5),
            new Dictionary<string, double> { ["counting"] = 2.5, ["closeable"] = 6, ["splash"] = 7.5 });
        // Mashing the first colour wins this seed's bout by 18 s (see the sumo window tests); Space plays it again.
        var sumo = new AdRun("sumo", FreshFiles.PreferencesFile(), ["--game", "SUMO", "--players", "1", "--seed", "2"],
            new PressScript().Tap("Space", 2).Mash("Z", 4.5, 22).Tap("Space", 25).Tap("Escape", 30.5),
            new Dictionary<string, double> { ["play"] = 6, ["counting"] = 26, ["closeable"] = 29.5, ["again"] = 32, ["later"] = 36 });

        var shots = AdRun.PlayAll(display, firstStart, adStart, sumo);

        ScreenTable.AssertAll(shots, new Dictionary<string, ScreenCheck>
        {
            ["first-start-loading"] = AdScreenCheck.Loading,
            ["first-start-splash"] = FrontEndCheck.Splash,
            ["ad-start-counting"] = AdScreenCheck.CountingDown(olympics: true),
            ["ad-start-closeable"] = AdScreenCheck.Closeable(olympics: true),
            ["ad-start-splash"] = FrontEndCheck.Splash,
            ["sumo-play"] = AdScreenCheck.MatchWithBanner,
            ["sumo-counting"] = AdScreenCheck.CountingDown(olympics: false),
            ["sumo-closeable"] = AdScreenCheck.Closeable(olympics: false),
            ["sumo-later"] = AdScreenCheck.MatchGoingOnSince("sumo-again"),
        });
        Assert.Equal(1, StartsCounted(firstStart.PreferencesFile));
        Assert.Equal(0, StartsCounted(adStart.PreferencesFile));
    }

    private static string PreferencesAfterStarts(int starts)
    {
        string file = FreshFiles.PreferencesFile();
        new FilePreferenceStore(file, report => Assert.Fail(report.ToString()))
            .Save(new Dictionary<string, PreferenceValue> { [AppOpenAdLoading.PP_TIMES_OPENED] = PreferenceValue.Of(starts) });
        return file;
    }

    private static int? StartsCounted(string file) =>
        new FilePreferenceStore(file, report => Assert.Fail(report.ToString())).Load().GetValueOrDefault(AppOpenAdLoading.PP_TIMES_OPENED).Int;
}
