using System.Diagnostics;
using System.Globalization;
using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Bench.Floor;

/// <summary>
/// Ours against the floor in one run: start-up, frame cost, CPU while idle and resident memory, each side measured the
/// same way on the same window flags, with the ratio beside them.
/// </summary>
internal static class FloorComparison
{
    private const int StartRuns = 7;

    private static string Here => AppContext.BaseDirectory;

    /// <param name="multisampled">Whether the game's window is multisampled on this machine, so the floor's is too.</param>
    public static void Print(TextWriter output, Func<int, double?> ourFrameMilliseconds, bool multisampled)
    {
        string samples = multisampled ? FloorProgram.Multisampled : FloorProgram.Plain;
        var rows = new List<(string Measure, double? Ours, double? Floor)>();
        var (ourStart, floorStart, ourFirstStart) = MedianStarts(samples);
        rows.Add(("start to first frame shown, ms (median)", ourStart, floorStart));
        rows.Add(("the same, fonts not cached yet (a first start)", ourFirstStart, floorStart));
        foreach (int quads in new[] { 500, 2000 })
        {
            rows.Add(($"whole frame, {quads} objects, ms", ourFrameMilliseconds(quads), FloorFrame(samples, quads)));
        }
        var floorIdle = ProcessSample.Run(Floor(samples, "draw", "50", "30"), 4, 14);
        var menu = ProcessSample.Run(Game(null), 8, 18);
        var paused = ProcessSample.Run(Game(ReturningPlayer(OlympicGames.SUMO), "--game", "SUMO", "--players", "1", "--press", "Escape@3"), 6, 16);
        var basketball = ProcessSample.Run(Game(ReturningPlayer(OlympicGames.BASKETBALL), "--game", "BASKETBALL", "--players", "1"), 20, 30);
        rows.Add(("CPU % of a core, menu (still floor: 50 quads)", menu?.CpuPercent, floorIdle?.CpuPercent));
        rows.Add(("CPU % of a core, paused match", paused?.CpuPercent, floorIdle?.CpuPercent));
        rows.Add(("CPU % of a core, basketball in play", basketball?.CpuPercent, floorIdle?.CpuPercent));
        rows.Add(("resident MB, menu", menu?.ResidentMegabytes, floorIdle?.ResidentMegabytes));
        rows.Add(("resident MB, basketball after 30 s", basketball?.ResidentMegabytes, floorIdle?.ResidentMegabytes));

        output.WriteLine($"{"ours against the floor (bare raylib, same window flags)",-52}{"ours",10}{"floor",10}{"ratio",8}");
        output.WriteLine(new string('-', 80));
        foreach (var (measure, ours, floor) in rows)
        {
            output.WriteLine($"{measure,-52}{Cell(ours),10}{Cell(floor),10}{Ratio(ours, floor),8}");
        }
    }

    /// <summary>
    /// The medians of ours and the floor's starts, taken in turns so all meet the same load on a shared machine, and of
    /// ours with an empty font cache; the first round warms the disk cache and is not counted. A display that turns one
    /// start away now and then costs that start only.
    /// </summary>
    private static (double? Ours, double? Floor, double? OursFirst) MedianStarts(string samples)
    {
        var ours = new List<double>();
        var floor = new List<double>();
        var oursFirst = new List<double>();
        bool ourProgram = StartupRun.Missing() is null;
        for (int round = 0; round <= StartRuns; round++)
        {
            var (milliseconds, problem) = ourProgram ? StartupRun.RunOnce() : (0, "missing");
            if (problem is null && round > 0)
            {
                ours.Add(milliseconds);
            }
            (milliseconds, problem) = ourProgram ? StartupRun.RunOnce(emptyFontCache: true) : (0, "missing");
            if (problem is null && round > 0)
            {
                oursFirst.Add(milliseconds);
            }
            long start = Stopwatch.GetTimestamp();
            bool started = ProcessSample.RunToEnd(Floor(samples, "start"), TimeSpan.FromSeconds(30)) is not null;
            if (started && round > 0)
            {
                floor.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }
        return (Median(ours), Median(floor), Median(oursFirst));
    }

    private static double? Median(List<double> times)
    {
        times.Sort();
        return times.Count >= StartRuns / 2 ? times[times.Count / 2] : null;
    }

    private static double? FloorFrame(string samples, int quads) =>
        ProcessSample.RunToEnd(Floor(samples, "draw", quads.ToString(CultureInfo.InvariantCulture), "1"), TimeSpan.FromSeconds(60)) is string line
        && double.TryParse(line, NumberStyles.Float, CultureInfo.InvariantCulture, out double ms) ? ms : null;

    private static ProcessStartInfo Floor(params string[] args) => Dotnet(Path.Combine(Here, "Olympiad.Bench.dll"), [FloorProgram.Flag, .. args]);

    /// <summary>Preferences of a player who has seen the game's tutorial, so the match plays instead of waiting on it.</summary>
    private static string ReturningPlayer(OlympicGames game)
    {
        string file = Path.Combine(Path.GetTempPath(), "olympiad-bench-floor", Guid.NewGuid().ToString("N"), "prefs.json");
        new FilePreferenceStore(file, _ => { }).Save(new Dictionary<string, PreferenceValue>
        {
            [PreferenceKeys.PP_gameLaunched________] = PreferenceValue.Of(1),
            [PreferenceKeys.TutorialKey(game)] = PreferenceValue.Of(1),
        });
        return file;
    }

    private static ProcessStartInfo Game(string? preferences, params string[] args)
    {
        string folder = Path.Combine(Path.GetTempPath(), "olympiad-bench-floor", Guid.NewGuid().ToString("N"));
        string[] prefs = preferences is null ? [] : ["--prefs", preferences];
        var info = Dotnet(Path.Combine(Here, "Olympiad.dll"), ["--mute", "--ads", "off", "--seed", "1", .. prefs, .. args]);
        info.Environment["XDG_CONFIG_HOME"] = Path.Combine(folder, "config");
        info.Environment["XDG_DATA_HOME"] = Path.Combine(folder, "data");
        info.Environment["XDG_CACHE_HOME"] = StartupRun.CacheHome;
        return info;
    }

    private static ProcessStartInfo Dotnet(string assembly, IEnumerable<string> args)
    {
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet");
        info.ArgumentList.Add(assembly);
        foreach (string arg in args)
        {
            info.ArgumentList.Add(arg);
        }
        return info;
    }

    private static string Cell(double? value) => value is double v && !double.IsNaN(v) ? v.ToString("F1", CultureInfo.InvariantCulture) : "-";

    private static string Ratio(double? ours, double? floor) =>
        ours is double o && floor is double f && f > 0 && !double.IsNaN(o) ? (o / f).ToString("F2", CultureInfo.InvariantCulture) + "x" : "-";
}
