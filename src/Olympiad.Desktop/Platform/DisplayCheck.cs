namespace Olympiad.Desktop.Platform;

/// <summary>Whether a window can be opened at all: raylib crashes inside InitWindow when there is no display.</summary>
internal static class DisplayCheck
{
    public const int NoDisplayExitCode = 1;

    public const string NoDisplayMessage =
        "olympiad: no display to open a window on (neither DISPLAY nor WAYLAND_DISPLAY is set); run it in a desktop session or under a virtual display such as xvfb-run";

    /// <summary>True on Windows and macOS, or when an X or Wayland display is named.</summary>
    public static bool HasDisplay(Func<string, string?> environment) =>
        !OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()
        || !string.IsNullOrEmpty(environment("DISPLAY"))
        || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));
}
