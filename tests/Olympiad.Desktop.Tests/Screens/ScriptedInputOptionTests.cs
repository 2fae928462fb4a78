/*
 * Hands argument arrays to the real command-line parser, built on the game's own scenes, and
 * judges what comes back without opening a window. Accepted values are checked through the parsed
 * options, refused ones through the missing options, the exit code and the error text. Both
 * theories draw their rows from the static tables and share one helper that captures the error
 * writer; the help test calls the parser directly because it reads the normal output instead.
 */
using Olympiad.Desktop.Cli;
using Olympiad.Engine;
using Olympiad.Game;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>--press and a list of --at times on the command line: what they become, and the one-line refusals.</summary>
public sealed class ScriptedInputOptionTests
{
    public static TheoryData<string, KeyCode[], double[]> GoodPresses => new()
    {
        { "Space@2", [KeyCode.Space], [2] },
        { "z@1.5,Comma@0,ENTER@3,escape@10", [KeyCode.Z, KeyCode.Comma, KeyCode.Return, KeyCode.Escape], [1.5, 0, 3, 10] },
        { "Period@5,Period@5.25,1@6,RightShift@7", [KeyCode.Period, KeyCode.Period, KeyCode.Alpha1, KeyCode.RightShift], [5, 5.25, 6, 7] },
        { "f3@4,F3@4.5", [KeyCode.F3, KeyCode.F3], [4, 4.5] },
    };

    /// <summary>
    /// Each row has one fault. The --at rows also pass --screenshot, so the list of times is what
    /// gets refused; a repeated time is a fault there, while a repeated key is accepted in --press.
    /// </summary>
    public static TheoryData<string[]> BadValues => new()
    {
        { ["--press", "Space"] },
        { ["--press", "Space@"] },
        { ["--press", "@2"] },
        { ["--press", "Spacebar@2"] },
        { ["--press", "5@x"] },
        { ["--press", "None@1"] },
        { ["--press", "Z@-1"] },
        { ["--press", "Z@1,,X@2"] },
        { ["--press", "Z@1;X@2"] },
        { ["--press", ""] },
        { ["--screenshot", "shot.png", "--at", "2,2"] },
        { ["--screenshot", "shot.png", "--at", "1,soon"] },
        { ["--screenshot", "shot.png", "--at", "1,"] },
    };

    [Theory]
    [MemberData(nameof(GoodPresses))]
    public void Presses_are_read_in_the_order_typed_with_their_keys_by_name(string value, KeyCode[] keys, double[] seconds)
    {
        var (parsed, error) = Parse(["--press", value]);

        // Checked first, so that a refusal fails with its message and not on the null options
        // below.
        Assert.Equal("", error);
        // Zip stops at the shorter array, so a table row needs as many seconds as keys or the
        // expected list silently loses its tail.
        Assert.Equal(keys.Zip(seconds, (k, s) => new ScriptedPress(k, s)), parsed.Options!.Presses);
    }

    [Fact]
    public void Several_screenshot_times_are_kept_in_order_the_earliest_first()
    {
        var (parsed, error) = Parse(["--screenshot", "shot.png", "--at", "30,1.5,7"]);

        Assert.Equal("", error);
        // The earliest time has its own property and the rest follow in ascending order: 30, 1.5,
        // 7 becomes 1.5, then 7 and 30.
        Assert.Equal(1.5, parsed.Options!.ScreenshotAtSeconds);
        Assert.Equal([7.0, 30.0], parsed.Options.LaterScreenshotSeconds);
        Assert.Empty(parsed.Options.Presses);
    }

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_bad_press_or_time_is_refused_in_one_line_with_exit_2(string[] args)
    {
        var (parsed, error) = Parse(args);

        Assert.Null(parsed.Options);
        Assert.Equal(GameCommandLine.UsageError, parsed.ExitCode);
        // Dropping empty pieces ignores the final line break; no message at all fails here just as
        // two lines do.
        var line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("olympiad: ", line, StringComparison.Ordinal);
    }

    [Fact]
    public void Help_describes_the_press_option_and_the_list_of_times()
    {
        var output = new StringWriter();
        var parsed = new GameCommandLine(GameScenes.Create(), GameScenes.StartScene).Parse(["--help"], output, new StringWriter());

        Assert.Equal(0, parsed.ExitCode);
        Assert.Contains("--press <KEY@SECONDS[,...]>", output.ToString(), StringComparison.Ordinal);
        Assert.Contains("--at <SECONDS[,SECONDS...]>", output.ToString(), StringComparison.Ordinal);
    }

    private static (ParsedCommandLine Parsed, string Error) Parse(string[] args)
    {
        var error = new StringWriter();
        var parsed = new GameCommandLine(GameScenes.Create(), GameScenes.StartScene).Parse(args, new StringWriter(), error);
        return (parsed, error.ToString());
    }
}
