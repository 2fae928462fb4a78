using System.Globalization;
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
    IReadOnlyDictionary<string, double> Screens)
{
    public const string LatencySeconds = "0.25";

    // A real-time run lasts as long as its last screenshot, on a machine that draws with software OpenGL.
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(4);

    public Dictionary<string, PngImage> Play(string display)
    {
        string folder = Path.Combine(Path.GetTempPath(), "olympiad-desktop-tests", "ads", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        string file = Path.Combine(folder, $"{Name}.png");
        string times = string.Join(',', Screens.Values.Select(t => t.ToString(CultureInfo.InvariantCulture)));
        string[] presses = Presses.ToString() is { Length: > 0 } script ? ["--press", script] : [];
        var run = GameProcess.Run([.. Arguments, "--ads", "on", "--ad-latency", LatencySeconds, "--real-time", "--prefs", PreferencesFile,
            "--window", "540x960", "--mute", "--screenshot", file, "--at", times, .. presses], display, Timeout);
        Assert.True(run.ExitCode == 0, $"{Name}: exit {run.ExitCode}: {run.Error}");

        var shots = new Dictionary<string, PngImage>();
        foreach (var (screen, seconds) in Screens)
        {
            string taken = Screens.Count == 1 ? file : Path.Combine(folder, $"{Name}-{seconds.ToString(CultureInfo.InvariantCulture)}s.png");
            string kept = Path.Combine(RepositoryFolders.Screenshots, $"ads-{Name}-{screen}.png");
            File.Move(taken, kept, overwrite: true);
            shots[$"{Name}-{screen}"] = PngImage.Read(kept);
        }
        Directory.Delete(folder, recursive: true);
        return shots;
    }

    /// <summary>Plays several runs at once, each a process of its own, and gathers their screens as RUN-SCREEN.</summary>
    public static Dictionary<string, PngImage> PlayAll(string display, params AdRun[] runs)
    {
        var played = runs.Select(run => Task.Run(() => run.Play(display))).ToArray();
        Task.WaitAll(played);
        return played.SelectMany(p => p.Result).ToDictionary(s => s.Key, s => s.Value);
    }
}
