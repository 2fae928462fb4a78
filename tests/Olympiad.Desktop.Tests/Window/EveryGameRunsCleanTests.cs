using System.Collections.Concurrent;
using System.Globalization;
using Olympiad.Desktop.Tests.Screens;
using Olympiad.Desktop.Tests.Support;
using Olympiad.Game.Model;

namespace Olympiad.Desktop.Tests.Window;

/// <summary>
/// Every game, for one player and for two, plays ten seconds in the real window with a player's ads (the banner band
/// under the match), keys pressed on both sides, and logs no error and no exception.
/// </summary>
[Collection(EveryGameRunsCollection.Name)]
public sealed class EveryGameRunsCleanTests : IClassFixture<VirtualDisplay>
{
    private const int Frames = 600;

    // Past the tutorial, then both players' keys: actions, second actions, rows and directions.
    private static readonly PressScript Presses = new PressScript()
        .Tap("Space", 1.5).Tap("Enter", 1.7)
        .Every("Space", 3, 9.5, 0.5).Every("Enter", 3.25, 9.5, 0.5)
        .Tap("Z", 4).Tap("M", 4.2).Tap("LeftShift", 5).Tap("RightShift", 5.2)
        .Tap("W", 6).Tap("Up", 6.2).Tap("X", 7).Tap("Comma", 7.2).Tap("A", 8).Tap("Left", 8.2);

    private readonly VirtualDisplay _display;

    public EveryGameRunsCleanTests(VirtualDisplay display) => _display = display;

    [SkippableTheory]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_game_plays_ten_seconds_with_ads_on_and_logs_no_error_or_exception(int players)
    {
        string display = _display.Require();
        var problems = new ConcurrentBag<string>();

        // Each run is a process of its own that keeps to real time, mostly waiting for its next frame: one per core
        // at a time keeps the machine responsive and the class about as long as the test suite's other long runs.
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount, 1, 15) };
        Parallel.ForEach(Enum.GetNames<OlympicGames>(), options, game =>
        {
            var run = GameProcess.Run(["--game", game, "--players", players.ToString(CultureInfo.InvariantCulture), "--ads", "on",
                "--frames", Frames.ToString(CultureInfo.InvariantCulture), "--mute", "--window", "540x960",
                "--prefs", FreshFiles.PreferencesFile(), "--press", Presses.ToString()], display, TimeSpan.FromMinutes(3));
            var bad = run.ErrorLines.Where(line => line.Contains("error", StringComparison.OrdinalIgnoreCase)
                || line.Contains("exception", StringComparison.OrdinalIgnoreCase)).ToArray();
            if (run.ExitCode != 0 || bad.Length > 0)
            {
                problems.Add($"{game}, {players} player(s): exit {run.ExitCode}\n  {string.Join("\n  ", bad)}");
            }
        });

        Assert.True(problems.IsEmpty, string.Join("\n", problems.Order(StringComparer.Ordinal)));
    }
}
