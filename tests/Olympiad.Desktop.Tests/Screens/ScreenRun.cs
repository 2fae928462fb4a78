using System.Globalization;
using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>
/// One start of the game on a fresh preferences file (or the one given), playing a game with scripted presses and taking a screenshot at
/// each named time. The PNGs are kept as TestResults/screenshots/NAME-SCREEN.png. Two players sit facing each other
/// across the screen unless the run says otherwise (the picture most screen checks were written for).
/// </summary>
internal sealed record ScreenRun(string Name, string Game, int Players, int Seed, PressScript Presses, IReadOnlyDictionary<string, double> Screens,
    params string[] Options) : IScreenshotRun
{
    // Runs share the machine and draw with software OpenGL: a limit well above what the longest run takes.
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(4);

    /// <summary>A preferences file to start on instead of a fresh one (a returning player's, say).</summary>
    public string? PreferencesFile { get; init; }

    /// <summary>Plays the run and reads its screenshots back, by screen name.</summary>
    public Dictionary<string, PngImage> Play(string display) => WindowScreenshots.Take(Name,
        ["--game", Game, "--players", Players.ToString(CultureInfo.InvariantCulture), "--seed", Seed.ToString(CultureInfo.InvariantCulture),
            .. Options.Contains("--seating") ? Options : ["--seating", "facing", .. Options]],
        Presses, Screens, display, Timeout, PreferencesFile);

    /// <summary>Plays several runs at once, each a process of its own, and gathers their screens as RUN-SCREEN.</summary>
    public static Dictionary<string, PngImage> PlayAll(string display, params ScreenRun[] runs) => WindowScreenshots.PlayAll(display, runs);
}
