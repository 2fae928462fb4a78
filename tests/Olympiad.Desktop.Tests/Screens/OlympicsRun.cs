using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>
/// A whole Olympics run from a plain start, moved on by one key pressed every half second: it closes each tutorial,
/// plays along, continues from each result window and starts each next game. How long the seven games take depends
/// on every game in the run, so the run is played twice: once, stopped as soon as its log says the final screen came
/// up, to read the frame it came up on, and once more, identical up to that moment but with no key pressed after it,
/// to photograph it.
/// </summary>
internal sealed partial class OlympicsRun
{
    // Well past the length of the runs seen, about six minutes of game time: the first pass fails if it gets here.
    private const double HorizonSeconds = 480;
    private const string EndingScene = "OlympicsEnding";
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
        int endingFrame = FrameOf(Probe(display, name + "-probe"), EndingScene)
            ?? throw new Xunit.Sdk.XunitException($"{name}: the run did not reach the final screen within {HorizonSeconds} s of game time");
        double shotAt = Math.Round(endingFrame / 60.0 + afterSeconds, 3);
        var untilEnding = _presses.Where(p => p.Seconds * 60 < endingFrame).ToList();
        string folder = ScratchFolders.New("olympics");
        var run = GameProcess.Run(Arguments(Path.Combine(folder, $"{name}.png"), untilEnding, shotAt), display, Timeout);
        Assert.True(run.ExitCode == 0, $"{name}: exit {run.ExitCode}: {run.Error}");
        string kept = Path.Combine(RepositoryFolders.Screenshots, $"{name}.png");
        File.Move(Path.Combine(folder, $"{name}.png"), kept, overwrite: true);
        return PngImage.Read(kept);
    }

    /// <summary>Plays the whole script until the log says the final screen loaded, then stops the run; returns the log.</summary>
    private string Probe(string display, string name)
    {
        string data = ScratchFolders.New("olympics-data");
        string log = Path.Combine(data, "Olympiad", "olympiad.log");
        string folder = ScratchFolders.New("olympics");
        using var game = Process.Start(GameProcess.StartInfo(Arguments(Path.Combine(folder, $"{name}.png"), _presses, HorizonSeconds), display,
            new Dictionary<string, string> { ["XDG_DATA_HOME"] = data }))!;
        var error = game.StandardError.ReadToEndAsync();
        game.StandardOutput.ReadToEndAsync();
        try
        {
            if (GameLog.WaitForLine(log, $"Scene '{EndingScene}' loaded.", game, Timeout))
            {
                Signals.Send(game, Signals.Terminate);
            }
            Assert.True(game.WaitForExit(Timeout), $"{name}: the run did not stop");
            Assert.True(game.ExitCode == 0, $"{name}: exit {game.ExitCode}: {error.Result}");
            return File.ReadAllText(log);
        }
        finally
        {
            GameProcess.KillIfRunning(game);
        }
    }

    private string[] Arguments(string screenshot, IReadOnlyList<(string Key, double Seconds)> presses, double shotAt)
    {
        var script = new PressScript();
        foreach (var (key, seconds) in presses)
        {
            script.Tap(key, seconds);
        }
        return ["--seed", _seed.ToString(CultureInfo.InvariantCulture), "--prefs", FreshFiles.PreferencesFile(), "--window", "540x960", "--mute",
            "--screenshot", screenshot, "--at", shotAt.ToString(CultureInfo.InvariantCulture), "--press", script.ToString()];
    }

    private static int? FrameOf(string log, string scene) =>
        SceneLoaded().Matches(log).Where(m => m.Groups["scene"].Value == scene)
            .Select(m => (int?)int.Parse(m.Groups["frame"].Value, CultureInfo.InvariantCulture)).FirstOrDefault();

    [GeneratedRegex(@"frame (?<frame>\d+): Scene '(?<scene>[^']+)' loaded\.")]
    private static partial Regex SceneLoaded();
}
