using System.Diagnostics;

namespace Olympiad.Desktop.Tests.Support;

/// <summary>What a finished run of the game printed and returned.</summary>
public sealed record GameRun(int ExitCode, string Output, string Error)
{
    public string[] ErrorLines => Error.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}

/// <summary>Runs the built game executable as a child process, so raylib never loads into the test process.</summary>
public static class GameProcess
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(90);

    private static readonly Lazy<string> SharedCache = new(() => ScratchFolders.New("cache"));

    private static string GameAssembly => Path.Combine(AppContext.BaseDirectory, "Olympiad.dll");

    /// <summary>
    /// A start of the game with the given arguments; <paramref name="display"/> null means no display at all.
    /// <paramref name="environment"/> sets more variables (LANG, say) for this run alone.
    /// </summary>
    public static ProcessStartInfo StartInfo(IEnumerable<string> args, string? display, IReadOnlyDictionary<string, string>? environment = null)
    {
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
        };
        info.ArgumentList.Add(GameAssembly);
        foreach (string arg in args)
        {
            info.ArgumentList.Add(arg);
        }
        // The game's preferences and log go to folders of this run's own, never the user's nor another run's; its font
        // cache is shared by the test process's runs, as a player's starts share theirs.
        string home = ScratchFolders.New("home");
        info.Environment["XDG_CONFIG_HOME"] = Path.Combine(home, "config");
        info.Environment["XDG_DATA_HOME"] = Path.Combine(home, "data");
        info.Environment["XDG_CACHE_HOME"] = SharedCache.Value;
        info.Environment.Remove("WAYLAND_DISPLAY");
        if (display is null)
        {
            info.Environment.Remove("DISPLAY");
        }
        else
        {
            info.Environment["DISPLAY"] = display;
        }
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            info.Environment[name] = value;
        }
        // A run watched on a person's display plays at the speed of play.
        if (VirtualDisplay.Watched is not null && args.Contains("--screenshot") && !args.Contains("--real-time"))
        {
            info.ArgumentList.Add("--real-time");
        }
        return info;
    }

    public static GameRun Run(IEnumerable<string> args, string? display, TimeSpan? timeout = null, IReadOnlyDictionary<string, string>? environment = null)
    {
        using var process = Process.Start(StartInfo(args, display, environment)) ?? throw new InvalidOperationException("The game did not start.");
        process.StandardInput.Close();
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout ?? DefaultTimeout))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            throw new TimeoutException($"The game did not exit within {(timeout ?? DefaultTimeout).TotalSeconds} s: {string.Join(' ', args)}");
        }
        process.WaitForExit();
        return new GameRun(process.ExitCode, output.Result, error.Result);
    }

    /// <summary>Asks a running game to stop, as a service manager would, and checks it closed cleanly.</summary>
    public static void AssertStopsWhenAsked(Process game, Task<string> error)
    {
        Assert.True(Signals.Send(game, Signals.Terminate), "the game could not be asked to stop");
        Assert.True(game.WaitForExit(DefaultTimeout), "the game did not stop when asked to");
        Assert.True(game.ExitCode == 0, $"exit {game.ExitCode}: {error.Result}");
    }

    /// <summary>Ends a game that a failed test left running.</summary>
    public static void KillIfRunning(Process game)
    {
        if (!game.HasExited)
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }
    }
}
