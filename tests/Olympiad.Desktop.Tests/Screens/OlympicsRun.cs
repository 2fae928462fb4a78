using System.Globalization;
using System.Text.RegularExpressions;
using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>
/// A whole Olympics run from a plain start, moved on by one key pressed every half second: it closes each tutorial,
/// plays along, continues from each result window and starts each next game. How long the seven games take depends
/// on every game in the run, so the run is played twice: once to read from the game's log when the final screen
/// came up, and once more, identical up to that moment but with no key pressed after it, to photograph it.
/// </summary>
internal sealed partial class OlympicsRun
{
    // Well past the length of the runs seen, about six minutes of game time; the first pass ends here.
    private const double HorizonSeconds = 480;
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(8);

    private readonly int _seed;
    private readonly IReadOnlyList<(string Key, double Seconds)> _presses;

    /// <param name="start">The keys that open the run from the title screen.</param>
    public OlympicsRun(int seed, IReadOnlyList<(string Key, double Seconds)> start, string key, double fromSeconds)
    {
        _seed = seed;
        var presses = new List<(string, double)>(start);
        for (double t = fromSeconds; t < HorizonSeconds; t += 0.5)
        {
            presses.Add((key, t));
        }
        _presses = presses;
    }

    /// <summary>Plays the run to its end and returns the final screen as it shows <paramref name="afterSeconds"/> after it came up.</summary>
    public PngImage FinalScreen(string display, string name, double afterSeconds)
    {
        int endingFrame = FrameOf(Play(display, name + "-probe", _presses, [HorizonSeconds]).Log, "OlympicsEnding")
            ?? throw new Xunit.Sdk.XunitException($"{name}: the run did not reach the final screen within {HorizonSeconds} s of game time");
        double shotAt = Math.Round(endingFrame / 60.0 + afterSeconds, 3);
        var untilEnding = _presses.Where(p => p.Seconds * 60 < endingFrame).ToList();
        var (folder, _) = Play(display, name, untilEnding, [shotAt]);
        string kept = Path.Combine(RepositoryFolders.Screenshots, $"{name}.png");
        File.Move(Path.Combine(folder, $"{name}.png"), kept, overwrite: true);
        Directory.Delete(folder, recursive: true);
        return PngImage.Read(kept);
    }

    private (string Folder, string Log) Play(string display, string name, IReadOnlyList<(string Key, double Seconds)> presses, double[] shots)
    {
        string folder = Path.Combine(Path.GetTempPath(), "olympiad-desktop-tests", "olympics", Guid.NewGuid().ToString("N"));
        string data = Path.Combine(folder, "data");
        Directory.CreateDirectory(data);
        var script = new PressScript();
        foreach (var (key, seconds) in presses)
        {
            script.Tap(key, seconds);
        }
        var run = GameProcess.Run(["--seed", _seed.ToString(CultureInfo.InvariantCulture), "--prefs", FreshFiles.PreferencesFile(),
            "--window", "540x960", "--mute", "--screenshot", Path.Combine(folder, $"{name}.png"),
            "--at", string.Join(',', shots.Select(s => s.ToString(CultureInfo.InvariantCulture))), "--press", script.ToString()],
            display, Timeout, new Dictionary<string, string> { ["XDG_DATA_HOME"] = data });
        Assert.True(run.ExitCode == 0, $"{name}: exit {run.ExitCode}: {run.Error}");
        return (folder, File.ReadAllText(Path.Combine(data, "Olympiad", "olympiad.log")));
    }

    private static int? FrameOf(string log, string scene) =>
        SceneLoaded().Matches(log).Where(m => m.Groups["scene"].Value == scene)
            .Select(m => (int?)int.Parse(m.Groups["frame"].Value, CultureInfo.InvariantCulture)).FirstOrDefault();

    [GeneratedRegex(@"frame (?<frame>\d+): Scene '(?<scene>[^']+)' loaded\.")]
    private static partial Regex SceneLoaded();
}
