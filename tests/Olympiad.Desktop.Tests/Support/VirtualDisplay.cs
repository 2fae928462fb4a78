using System.Diagnostics;

namespace Olympiad.Desktop.Tests.Support;

/// <summary>
/// An X display for the game's window: the session's own when DISPLAY is set, else a virtual one started with Xvfb.
/// When neither can be had, <see cref="Unavailable"/> says why and window tests skip with that reason.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int ScreenWidth = 1920;
    public const int ScreenHeight = 1080;

    private readonly Process? _server;

    public VirtualDisplay()
    {
        string? existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(existing))
        {
            Name = existing;
            return;
        }
        string? xvfb = ProgramPath.Find("Xvfb");
        if (xvfb is null)
        {
            Unavailable = "no display: DISPLAY is unset and Xvfb is not installed (.ci/run installs it)";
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

    /// <summary>The DISPLAY value for the game, or null when there is none.</summary>
    public string? Name { get; }

    /// <summary>Why there is no display, or null when there is one.</summary>
    public string? Unavailable { get; }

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

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection : ICollectionFixture<VirtualDisplay>
{
    public const string Name = "Window";
}
