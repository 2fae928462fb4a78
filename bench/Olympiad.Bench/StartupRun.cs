using System.Diagnostics;

namespace Olympiad.Bench;

/// <summary>
/// Starts the desktop program as a person would, asked to quit after its first drawn frame, and times each run from
/// process start to exit. One run first warms the disk cache and is not counted.
/// </summary>
internal static class StartupRun
{
    public const int Runs = 7;

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);

    private static string GameAssembly => Path.Combine(AppContext.BaseDirectory, "Olympiad.dll");

    /// <summary>The median in milliseconds, or null with the reason when the program could not be run.</summary>
    public static (double? Median, string? Problem) Measure()
    {
        if (Missing() is string missing)
        {
            return (null, missing);
        }
        var times = new List<double>();
        for (int run = 0; run <= Runs; run++)
        {
            var (milliseconds, problem) = RunOnce();
            if (problem is not null)
            {
                return (null, problem);
            }
            if (run > 0)
            {
                times.Add(milliseconds);
            }
        }
        times.Sort();
        return (times[times.Count / 2], null);
    }

    /// <summary>Why the program cannot be run, or null.</summary>
    public static string? Missing() => File.Exists(GameAssembly) ? null : $"{GameAssembly} is missing";

    /// <summary>The font cache the bench's runs share, apart from the user's.</summary>
    public static string CacheHome => Path.Combine(Path.GetTempPath(), "olympiad-bench", "cache");

    /// <summary>One start, in milliseconds, or the reason it failed; with an empty font cache, the fonts are baked as at a player's first start.</summary>
    public static (double Milliseconds, string? Problem) RunOnce(bool emptyFontCache = false)
    {
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (string arg in new[] { GameAssembly, "--frames", "1", "--mute", "--seed", "1" })
        {
            info.ArgumentList.Add(arg);
        }
        // Preferences, the log and the font cache go to a scratch folder, never the user's; the run that warms the disk
        // cache also bakes the fonts into the shared cache, as a player's first start does.
        string home = Path.Combine(Path.GetTempPath(), "olympiad-bench");
        string emptyCache = Path.Combine(home, "empty-cache", Guid.NewGuid().ToString("N"));
        info.Environment["XDG_CONFIG_HOME"] = Path.Combine(home, "config");
        info.Environment["XDG_DATA_HOME"] = Path.Combine(home, "data");
        info.Environment["XDG_CACHE_HOME"] = emptyFontCache ? emptyCache : CacheHome;
        long start = Stopwatch.GetTimestamp();
        using var process = Process.Start(info);
        if (process is null)
        {
            return (0, "the program did not start");
        }
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            return (0, $"the program did not exit within {Timeout.TotalSeconds} s");
        }
        double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        process.WaitForExit();
        if (Directory.Exists(emptyCache))
        {
            Directory.Delete(emptyCache, recursive: true);
        }
        _ = output.Result;
        return process.ExitCode == 0 ? (milliseconds, null) : (0, $"exit {process.ExitCode}: {error.Result.Trim()}");
    }
}
