using Olympiad.Desktop.Tests.Screens;
using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Ads;

/// <summary>
/// One start of the game with a player's ads from the real house network, photographed at each named time. Ads load
/// in real time, so the run keeps to real time too (--real-time) and every ad loads quickly: a load that the machine
/// slows down still comes long before the screenshot that needs it. The PNGs are kept as
/// TestResults/screenshots/ads-NAME-SCREEN.png.
/// </summary>
internal sealed record AdRun(string Name, string PreferencesFile, IReadOnlyList<string> Arguments, PressScript Presses,
    IReadOnlyDictionary<string, double> Screens) : IScreenshotRun
{
    public const string LatencySeconds = "0.25";

    // A real-time run lasts as long as its last screenshot, on a machine that draws with software OpenGL.
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(4);

    public Dictionary<string, PngImage> Play(string display) => WindowScreenshots.Take($"ads-{Name}",
        [.. Arguments, "--ads", "on", "--ad-latency", LatencySeconds, "--real-time"], Presses, Screens, display, Timeout,
        PreferencesFile);

    /// <summary>Plays several runs at once, each a process of its own, and gathers their screens as RUN-SCREEN.</summary>
    public static Dictionary<string, PngImage> PlayAll(string display, params AdRun[] runs) => WindowScreenshots.PlayAll(display, runs);
}
