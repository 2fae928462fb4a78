namespace Olympiad.Desktop.Platform;

/// <summary>
/// Whether a window can be opened at all: raylib crashes inside InitWindow when there is no display, or when the X
/// display named does not answer, so both are found out first.
/// </summary>
internal static class DisplayCheck
{
    public const int NoDisplayExitCode = 1;

    public const string NoDisplayMessage =
        "olympiad: no display to open a window on (neither DISPLAY nor WAYLAND_DISPLAY is set); run it in a desktop session or under a virtual display such as xvfb-run";

    public const string WindowFailedMessage = "olympiad: the window could not be opened (see raylib's messages above)";

    /// <summary>Null when a window can be tried; otherwise the one line that says why not.</summary>
    public static string? Problem(Func<string, string?> environment, Func<string, bool?> x11Answers)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return null;
        }
        string? x11 = environment("DISPLAY");
        bool wayland = !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));
        if (string.IsNullOrEmpty(x11))
        {
            return wayland ? null : NoDisplayMessage;
        }
        return wayland || x11Answers(x11) != false
            ? null
            : $"olympiad: the display '{x11}' named in DISPLAY does not answer, so no window can be opened on it; check DISPLAY, or run under a virtual display such as xvfb-run";
    }
}
