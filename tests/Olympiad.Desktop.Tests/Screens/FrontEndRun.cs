using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>
/// One plain start of the game on a fresh preferences file, from the splash on, moved through the menus with scripted
/// keys and photographed at each named time. The PNGs are kept as TestResults/screenshots/NAME-SCREEN.png.
/// </summary>
internal sealed record FrontEndRun(string Name, PressScript Presses, IReadOnlyDictionary<string, double> Screens) : IScreenshotRun
{
    // Runs share the machine and draw with software OpenGL: a limit well above what the longest run takes.
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    public Dictionary<string, PngImage> Play(string display) =>
        WindowScreenshots.Take(Name, ["--seed", "1"], Presses, Screens, display, Timeout);

    /// <summary>Plays several runs at once, each a process of its own, and gathers their screens as RUN-SCREEN.</summary>
    public static Dictionary<string, PngImage> PlayAll(string display, params FrontEndRun[] runs) => WindowScreenshots.PlayAll(display, runs);
}
