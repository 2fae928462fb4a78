using Olympiad.Desktop.Platform;

namespace Olympiad.Desktop.Hosting;

/// <summary>
/// What a start does when the window library reports that it could not start: raylib would carry on into a null GL
/// call and crash, so the attempt ends at the report. The first failure starts the program once more, as a display
/// that failed to take one client often takes the next; a second gives up with the message and exit code 1.
/// </summary>
internal sealed class WindowStart(Func<string, string?> environment, TextWriter error)
{
    /// <summary>Set in the environment of the second attempt.</summary>
    public const string RetryVariable = "OLYMPIAD_WINDOW_RETRY";

    /// <summary>The window library's reports that it did not start (GLFW itself, or its window).</summary>
    public static bool IsStartFailure(string line) => line.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal);

    public bool ShouldRetry => string.IsNullOrEmpty(environment(RetryVariable));

    /// <summary>Writes the one line that says which display failed, and gives the exit code.</summary>
    public int GiveUp()
    {
        string? display = environment("DISPLAY");
        error.WriteLine(DisplayCheck.WindowFailedMessage(string.IsNullOrEmpty(display) ? environment("WAYLAND_DISPLAY") : display));
        return DisplayCheck.NoDisplayExitCode;
    }
}
