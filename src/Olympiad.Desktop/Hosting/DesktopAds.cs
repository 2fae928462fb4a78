using Olympiad.Desktop.Cli;
using Olympiad.Engine;
using Olympiad.Game.Ads;
using Olympiad.Game.Ads.House;

namespace Olympiad.Desktop.Hosting;

/// <summary>The run's ads on the desktop: the offline house network behind the game's ad manager, made before the first scene.</summary>
internal static class DesktopAds
{
    /// <summary>Starts the ads the options ask for; the network it returns filters the window's input, or null without ads.</summary>
    public static HouseAdNetwork? Start(Runtime runtime, LaunchOptions options, int seed)
    {
        var configuration = AdsChoice.ForRun(options.Ads, options.Seed, options.AdLatencySeconds, options.AdFillRate);
        if (!configuration.AnyFormat)
        {
            return null;
        }
        runtime.MakeCurrent();
        var network = new HouseAdNetwork(configuration.House with { Seed = seed });
        AdServices.Start(configuration, network);
        return network;
    }
}
