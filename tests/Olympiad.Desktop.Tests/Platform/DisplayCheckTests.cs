/*
 * Checks the decision to open a window without opening one. DisplayCheck.Problem and WindowStart
 * take the environment as a lookup function, and Problem also takes the probe of the X display, so
 * each case is plain data. Problem returns null when a window may be tried, and otherwise the text
 * to show.
 */
using Olympiad.Desktop.Hosting;
using Olympiad.Desktop.Platform;

namespace Olympiad.Desktop.Tests.Platform;

/// <summary>A start that cannot have a window says which display failed and exits with code 1, instead of crashing inside raylib.</summary>
public sealed class DisplayCheckTests
{
    /// <summary>
    /// The third value is the probe's answer, where null means it could not tell. Only a clear
    /// false stops a named X display: ":0" with null is still tried.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, "neither DISPLAY nor WAYLAND_DISPLAY")]
    // The window library here has no Wayland: a Wayland display alone, live or dead, crashed in the GL set-up.
    [InlineData(null, "wayland-dead", null, "'wayland-dead'")]
    [InlineData(":42", null, false, "':42' named in DISPLAY does not answer")]
    [InlineData(":42", "wayland-0", false, "':42' named in DISPLAY does not answer")]
    [InlineData(":0", "wayland-0", true, null)]
    [InlineData(":0", null, null, null)]
    public void A_window_is_tried_only_on_an_x_display_that_answers(string? x11, string? wayland, bool? answers, string? problem)
    {
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = x11, ["WAYLAND_DISPLAY"] = wayland };

        // GetValueOrDefault gives null for a variable that is not set, as the real environment
        // does.
        string? said = DisplayCheck.Problem(name => environment.GetValueOrDefault(name), _ => answers);

        if (problem is null)
        {
            Assert.Null(said);
        }
        else
        {
            Assert.Contains(problem, said, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void A_window_library_that_fails_to_start_is_tried_once_more_then_given_up_with_the_display_named()
    {
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = ":99" };
        using var error = new StringWriter();
        var start = new WindowStart(name => environment.GetValueOrDefault(name), error);
        Assert.True(WindowStart.IsStartFailure("GLFW: Failed to initialize GLFW"));
        Assert.True(WindowStart.IsStartFailure("GLFW: Failed to initialize Window"));
        // GLFW's own description of the cause is not taken for the failure itself; only the two
        // lines above are.
        Assert.False(WindowStart.IsStartFailure("GLFW: Error: 65544 Description: X11: Failed to open display :99"));

        Assert.True(start.ShouldRetry);
        // Asking whether to retry prints nothing, so a second try that works leaves no message.
        Assert.Equal("", error.ToString());

        // The same WindowStart sees this change because its lookup reads the dictionary on each
        // call. The variable marks the run as the second try.
        environment[WindowStart.RetryVariable] = "1";
        Assert.False(start.ShouldRetry);
        // GiveUp writes the message and returns the exit code.
        Assert.Equal(1, start.GiveUp());
        Assert.Contains("on the display ':99'", error.ToString(), StringComparison.Ordinal);
    }
}
