/*
 * Runs ad arguments through GameCommandLine and checks either the parsed options or the
 * configuration that AdsChoice.ForRun makes from them. Accepted arguments go through Parse, which
 * also demands an empty error text; refused ones call ParseWithError directly to inspect the
 * message. The seed matters as well as the ad options, because a seeded run gets no ads unless
 * they are requested.
 */
using Olympiad.Desktop.Cli;
using Olympiad.Engine;
using Olympiad.Game;
using Olympiad.Game.Ads;

namespace Olympiad.Desktop.Tests.Hosting;

/// <summary>What --ads, --ad-latency and --ad-fill make of a run's ads, and what a run gets without them.</summary>
public sealed class AdsOptionTests
{
    // Formats in order: banner, interstitial, rewarded, rewarded interstitial, app-open; then test units.
    public static TheoryData<string, bool[], bool> Choices => new()
    {
        { "on", [true, true, false, false, true], false },
        { "test", [true, true, false, false, true], true },
        { "off", [false, false, false, false, false], false },
        { "banner,rewarded", [true, false, true, false, false], false },
        { "test, App-Open ,rewarded-interstitial", [false, false, false, true, true], true },
        { "on,rewarded", [true, true, true, false, true], false },
    };

    /// <summary>
    /// Named formats add to what "on" serves but replace the default set of "test": "on,rewarded"
    /// gives four formats, while "test" with app-open and rewarded-interstitial gives just those
    /// two. Letter case and spaces round a name make no difference.
    /// </summary>
    [Theory]
    [MemberData(nameof(Choices))]
    public void Each_choice_serves_its_formats(string text, bool[] formats, bool test)
    {
        var options = Parse(["--ads", text]).Options!;
        var ads = options.Ads!;

        Assert.Equal(formats, new[] { ads.UseBanner, ads.UseInterstitial, ads.UseRewarded, ads.UseRewardedInterstitial, ads.UseAppOpenAd });
        Assert.Equal(test, ads.TestMode);
    }

    [Theory]
    [InlineData(new[] { "--ads", "popups" }, "unknown ads 'popups'")]
    [InlineData(new[] { "--ads", "off,banner" }, "--ads off goes alone")]
    [InlineData(new[] { "--ad-fill", "1.5" }, "--ad-fill")]
    [InlineData(new[] { "--ad-latency", "soon" }, "--ad-latency")]
    public void A_bad_value_is_refused_in_one_line(string[] args, string said)
    {
        var (parsed, error) = ParseWithError(args);

        Assert.Null(parsed.Options);
        Assert.Equal(GameCommandLine.UsageError, parsed.ExitCode);
        // Matching a fragment leaves the wording around it free to change; the two numeric cases
        // require just the option's name.
        Assert.Contains(said, error, StringComparison.Ordinal);
    }

    public static TheoryData<string[], bool> Defaults => new()
    {
        { [], true },
        { ["--seed", "4"], false },
        { ["--seed", "4", "--ads", "on"], true },
    };

    [Theory]
    [MemberData(nameof(Defaults))]
    public void A_players_run_has_ads_and_a_run_that_must_replay_exactly_has_none_unless_asked(string[] args, bool served)
    {
        var options = Parse(args).Options!;

        var ads = AdsChoice.ForRun(options.Ads, options.Seed, options.AdLatencySeconds, options.AdFillRate);

        Assert.Equal(served, ads.AnyFormat);
        // The house settings are copied from the result itself, so a served run is compared on
        // everything else; an unserved run must equal Off completely.
        Assert.Equal(served ? AdsConfiguration.Player with { House = ads.House } : AdsConfiguration.Off, ads);
    }

    [Fact]
    public void Latency_and_fill_set_the_house_networks_loads()
    {
        var options = Parse(["--ad-latency", "0.25", "--ad-fill", "0.5"]).Options!;

        var house = AdsChoice.ForRun(options.Ads, options.Seed, options.AdLatencySeconds, options.AdFillRate).House;

        // One latency value fills both ends of the range, so load times have no spread.
        Assert.Equal((0.25, 0.25, 0.5), (house.MinLatencySeconds, house.MaxLatencySeconds, house.FillRate));
    }

    private static ParsedCommandLine Parse(string[] args)
    {
        var (parsed, error) = ParseWithError(args);
        // Fails with the parser's own message before a caller can dereference null Options.
        Assert.Equal("", error);
        return parsed;
    }

    private static (ParsedCommandLine Parsed, string Error) ParseWithError(string[] args)
    {
        var error = new StringWriter();
        var scenes = new SceneRegistry().Add(GameScenes.StartScene, _ => { });
        return (new GameCommandLine(scenes, GameScenes.StartScene).Parse(args, new StringWriter(), error), error.ToString());
    }
}
