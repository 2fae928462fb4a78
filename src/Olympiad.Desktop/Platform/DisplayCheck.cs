namespace Olympiad.Desktop.Platform;

/// <summary>
/// Whether a window can be opened at all: raylib crashes inside InitWindow when its window library cannot start, so
/// the common reasons are found out first. The window library here speaks X only (XWayland gives a Wayland desktop an
/// X display), so a Wayland display alone is not enough.
/// </summary>
internal static class DisplayCheck
{
    public const int NoDisplayExitCode = 1;

    public const string NoDisplayMessage =
        "olympiad: no display to open a window on (neither DISPLAY nor WAYLAND_DISPLAY is set); run it in a desktop session or under a virtual display such as xvfb-run";

    /// <summary>The line for a window that could not be opened although the display looked usable.</summary>
    public static string WindowFailedMessage(string? display) =>
        $"olympiad: the window could not be opened on the display '{display}' (see raylib's messages above); check the display, or run under a virtual display such as xvfb-run";

    /// <summary>Null when a window can be tried; otherwise the one line that says why not.</summary>
    public static string? Problem(Func<string, string?> environment, Func<string, bool?> x11Answers)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return null;
        }
        string? x11 = environment("DISPLAY");
        string? wayland = environment("WAYLAND_DISPLAY");
        if (string.IsNullOrEmpty(x11))
        {
            return string.IsNullOrEmpty(wayland)
                ? NoDisplayMessage
                : $"olympiad: only the Wayland display '{wayland}' is named (WAYLAND_DISPLAY), and the game's window needs an X display: set DISPLAY (XWayland gives one), or run under a virtual display such as xvfb-run";
        }
        return x11Answers(x11) != false
            ? null
            : $"olympiad: the display '{x11}' named in DISPLAY does not answer, so no window can be opened on it; check DISPLAY, or run under a virtual display such as xvfb-run";
    }
}
