using System.Globalization;
using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>A scripted start of the game that photographs named screens.</summary>
internal interface IScreenshotRun
{
    string Name { get; }

    Dictionary<string, PngImage> Play(string display);
}

/// <summary>
/// One start of the game in a phone-shaped window on a fresh preferences file (or the one given), with scripted
/// presses, taking a screenshot at each named time. The PNGs are kept as TestResults/screenshots/NAME-SCREEN.png.
/// </summary>
internal static class WindowScreenshots
{
    /// <summary>Plays the run and reads its screenshots back, by screen name; <paramref name="game"/> says what it starts.</summary>
    public static Dictionary<string, PngImage> Take(string name, IEnumerable<string> game, PressScript presses,
        IReadOnlyDictionary<string, double> screens, string display, TimeSpan timeout, string? preferencesFile = null)
    {
        string folder = ScratchFolders.New("screens");
        string file = Path.Combine(folder, $"{name}.png");
        string times = string.Join(',', screens.Values.Select(t => t.ToString(CultureInfo.InvariantCulture)));
        string[] pressed = presses.ToString() is { Length: > 0 } script ? ["--press", script] : [];
        var run = GameProcess.Run([.. game, "--prefs", preferencesFile ?? FreshFiles.PreferencesFile(), "--window", "540x960", "--mute",
            "--screenshot", file, "--at", times, .. pressed], display, timeout);
        Assert.True(run.ExitCode == 0, $"{name}: exit {run.ExitCode}: {run.Error}");

        var shots = new Dictionary<string, PngImage>();
        foreach (var (screen, seconds) in screens)
        {
            // With several --at times the game names each file after its time.
            string taken = screens.Count == 1 ? file : Path.Combine(folder, $"{name}-{seconds.ToString(CultureInfo.InvariantCulture)}s.png");
            string kept = Path.Combine(RepositoryFolders.Screenshots, $"{name}-{screen}.png");
            File.Move(taken, kept, overwrite: true);
            shots[screen] = PngImage.Read(kept);
        }
        Directory.Delete(folder, recursive: true);
        return shots;
    }

    /// <summary>Plays several runs at once, each a process of its own, and gathers their screens as RUN-SCREEN.</summary>
    public static Dictionary<string, PngImage> PlayAll(string display, IEnumerable<IScreenshotRun> runs)
    {
        var played = runs.Select(run => Task.Run(() => (run.Name, Shots: run.Play(display)))).ToArray();
        Task.WaitAll(played);
        return played.SelectMany(p => p.Result.Shots.Select(s => (Key: $"{p.Result.Name}-{s.Key}", Image: s.Value)))
            .ToDictionary(s => s.Key, s => s.Image);
    }
}
