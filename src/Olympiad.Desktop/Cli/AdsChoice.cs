using System.Globalization;
using Olympiad.Game.Ads;

namespace Olympiad.Desktop.Cli;

/// <summary>
/// The ads a run serves, as --ads names them: "off", "on" (a player's), "test" (the same on test units, marked "Test
/// ad"), or a comma-separated list of formats, which "test" may join. Without --ads a player's run has ads and a
/// --seed run has none: ads load on the network's own clock, which an exact replay cannot follow.
/// </summary>
internal static class AdsChoice
{
    public const string Off = "off";
    public const string On = "on";
    public const string Test = "test";

    public static readonly string[] Formats = ["banner", "interstitial", "rewarded", "rewarded-interstitial", "app-open"];

    public static string Names => string.Join(", ", [Off, On, Test, .. Formats]);

    public static bool TryParse(string text, out AdsConfiguration configuration, out string error)
    {
        configuration = AdsConfiguration.Off;
        error = "";
        var words = text.Split(',', StringSplitOptions.TrimEntries).Select(word => word.ToLowerInvariant()).ToList();
        if (words.FirstOrDefault(word => word != Off && word != On && word != Test && !Formats.Contains(word)) is string unknown)
        {
            error = $"unknown ads '{unknown}' for --ads: use {Names}";
            return false;
        }
        if (words.Contains(Off))
        {
            error = words.Count > 1 ? "--ads off goes alone" : "";
            return words.Count == 1;
        }
        var formats = words.Where(Formats.Contains).ToHashSet();
        var chosen = formats.Count == 0 || words.Contains(On) ? AdsConfiguration.Player : AdsConfiguration.Off;
        configuration = chosen with
        {
            UseBanner = chosen.UseBanner || formats.Contains("banner"),
            UseInterstitial = chosen.UseInterstitial || formats.Contains("interstitial"),
            UseRewarded = chosen.UseRewarded || formats.Contains("rewarded"),
            UseRewardedInterstitial = chosen.UseRewardedInterstitial || formats.Contains("rewarded-interstitial"),
            UseAppOpenAd = chosen.UseAppOpenAd || formats.Contains("app-open"),
            TestMode = words.Contains(Test),
        };
        return true;
    }

    /// <summary>The run's ads: those asked for, else a player's, or none for a run that must replay exactly.</summary>
    public static AdsConfiguration ForRun(AdsConfiguration? asked, int? seed, double? latencySeconds, double? fillRate)
    {
        var configuration = asked ?? (seed is null ? AdsConfiguration.Player : AdsConfiguration.Off);
        var house = configuration.House;
        if (latencySeconds is double latency)
        {
            house = house with { MinLatencySeconds = latency, MaxLatencySeconds = latency };
        }
        if (fillRate is double fill)
        {
            house = house with { FillRate = fill };
        }
        return configuration with { House = house };
    }

    public static bool TryParseRate(string text, out double rate) =>
        double.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out rate) && rate is >= 0 and <= 1;
}
