using System.Diagnostics;

namespace Olympiad.Desktop.Tests.Support;

/// <summary>
/// An X display of a window test class's own, started with Xvfb, so classes run side by side without their windows,
/// keys or clicks meeting. With OLYMPIAD_TEST_DISPLAY set, every class uses that display instead, for a person to
/// watch (the runs then keep to real time). When there is no display, <see cref="Require"/> skips the test, saying
/// why, or on CI fails it.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int ScreenWidth = 1920;
    public const int ScreenHeight = 1080;

    private const string WatchedDisplayVariable = "OLYMPIAD_TEST_DISPLAY";

    private readonly Process? _server;

    public VirtualDisplay()
    {
        if (Watched is string watched)
        {
            Name = watched;
            return;
        }
        string? xvfb = ProgramPath.Find("Xvfb");
        if (xvfb is null)
        {
            Unavailable = "no display: Xvfb is not installed (.ci/run installs it)";
            return;
        }
        var info = new ProcessStartInfo(xvfb) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        // -displayfd 1: Xvfb picks a free display number and prints it once it accepts clients.
        foreach (string arg in new[] { "-displayfd", "1", "-screen", "0", $"{ScreenWidth}x{ScreenHeight}x24", "-nolisten", "tcp", "-noreset" })
        {
            info.ArgumentList.Add(arg);
        }
        _server = Process.Start(info);
        _server?.BeginErrorReadLine();
        var number = _server?.StandardOutput.ReadLineAsync();
        if (_server is null || number is null || !number.Wait(TimeSpan.FromSeconds(20)) || string.IsNullOrWhiteSpace(number.Result))
        {
            Unavailable = "no display: Xvfb did not start";
            Stop();
            return;
        }
        Name = ":" + number.Result.Trim();
    }

    /// <summary>The display a person asked to watch the runs on, or null.</summary>
    public static string? Watched => Environment.GetEnvironmentVariable(WatchedDisplayVariable) is { Length: > 0 } name ? name : null;

    /// <summary>On CI a test that cannot run must fail: a skip there would pass for a run.</summary>
    public static bool OnCi => Environment.GetEnvironmentVariable("CI") is { Length: > 0 } value && value != "false" && value != "0";

    /// <summary>The DISPLAY value for the game, or null when there is none.</summary>
    public string? Name { get; }

    /// <summary>Why there is no display, or null when there is one.</summary>
    public string? Unavailable { get; }

    /// <summary>The display's name; without one the test skips, or fails on CI.</summary>
    public string Require()
    {
        if (Name is not null)
        {
            return Name;
        }
        if (OnCi)
        {
            Assert.Fail($"{Unavailable}; on CI (CI={Environment.GetEnvironmentVariable("CI")}) window tests must run, not skip");
        }
        Skip.If(true, Unavailable);
        throw new InvalidOperationException(Unavailable);
    }

    public void Dispose() => Stop();

    private void Stop()
    {
        if (_server is { HasExited: false })
        {
            _server.Kill();
            _server.WaitForExit(5000);
        }
        _server?.Dispose();
    }
}
