using System.Globalization;
using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>
/// One plain start of the game on a fresh preferences file, from the splash on, moved through the menus with scripted
/// keys and photographed at each named time. The PNGs are kept as TestResults/screenshots/NAME-SCREEN.png.
/// </summary>
internal sealed record FrontEndRun(string Name, PressScript Presses, IReadOnlyDictionary<string, double> Screens)
{
    // Runs share the machine and draw with software OpenGL: a limit well above what the longest run takes.
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    public Dictionary<string, PngImage> Play(string display)
    {
        string folder = Path.Combine(Path.GetTempPath(), "olympiad-desktop-tests", "screens", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        string file = Path.Combine(folder, $"{Name}.png");
        string times = string.Join(',', Screens.Values.Select(t => t.ToString(CultureInfo.InvariantCulture)));
        var run = GameProcess.Run(["--seed", "1", "--prefs", FreshFiles.PreferencesFile(), "--window", "540x960", "--mute",
            "--screenshot", file, "--at", times, "--press", Presses.ToString()], display, Timeout);
        Assert.True(run.ExitCode == 0, $"{Name}: exit {run.ExitCode}: {run.Error}");

        var shots = new Dictionary<string, PngImage>();
        foreach (var (screen, seconds) in Screens)
        {
            // With several --at times the game names each file after its time.
            string taken = Screens.Count == 1 ? file : Path.Combine(folder, $"{Name}-{seconds.ToString(CultureInfo.InvariantCulture)}s.png");
            string kept = Path.Combine(RepositoryFolders.Screenshots, $"{Name}-{screen}.png");
            File.Move(taken, kept, overwrite: true);
            shots[screen] = PngImage.Read(kept);
        }
        Directory.Delete(folder, recursive: true);
        return shots;
    }

    /// <summary>Plays several runs at once, each a process of its own, and gathers their screens as RUN-SCREEN.</summary>
    public static Dictionary<string, PngImage> PlayAll(string display, params FrontEndRun[] runs)
    {
        var played = runs.Select(run => Task.Run(() => (run.Name, Shots: run.Play(display)))).ToArray();
        Task.WaitAll(played);
        return played.SelectMany(p => p.Result.Shots.Select(s => (Key: $"{p.Result.Name}-{s.Key}", Image: s.Value)))
            .ToDictionary(s => s.Key, s => s.Image);
    }
}
