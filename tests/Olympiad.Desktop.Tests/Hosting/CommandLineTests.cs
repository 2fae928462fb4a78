using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Hosting;

/// <summary>The command line as a person meets it: answers, refusals and the missing-display check, all without a window.</summary>
public sealed class CommandLineTests
{
    [Fact]
    public void Help_lists_every_option_and_exits_0()
    {
        var run = GameProcess.Run(["--help"], display: null);

        Assert.Equal(0, run.ExitCode);
        foreach (string option in new[] { "--window", "--fullscreen", "--mute", "--language", "--country", "--seed", "--prefs", "--scene",
                     "--game", "--players", "--screenshot", "--at", "--frames", "--fps", "--version" })
        {
            Assert.Contains(option, run.Output, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void Version_prints_the_version_and_exits_0()
    {
        var run = GameProcess.Run(["--version"], display: null);

        Assert.Equal(0, run.ExitCode);
        Assert.Matches(@"^\d+\.\d+\.\d+", run.Output.Trim());
    }

    [Theory]
    [InlineData("--window", "540")]
    [InlineData("--window", "axb")]
    [InlineData("--window", "10x960")]
    [InlineData("--window", "-540x960")]
    [InlineData("--language", "DE")]
    [InlineData("--country", "FRA")]
    [InlineData("--country", "1X")]
    [InlineData("--seed", "seven")]
    [InlineData("--seed", "99999999999")]
    [InlineData("--scene", "NoSuchScene")]
    [InlineData("--game", "NoSuchGame")]
    [InlineData("--players", "2")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "many")]
    [InlineData("--screenshot", "shot.jpg")]
    [InlineData("--at", "2")]
    [InlineData("--screenshot", "shot.png", "--at", "soon")]
    [InlineData("--screenshot", "shot.png", "--at", "-1")]
    [InlineData("--scene", "EngineCheck", "--game", "NoSuchGame")]
    [InlineData("--no-such-option")]
    public void A_bad_value_is_one_line_without_a_stack_trace_and_exit_2(params string[] args)
    {
        // No display either: a bad value must be refused before anything else is tried.
        var run = GameProcess.Run(args, display: null);

        Assert.Equal(2, run.ExitCode);
        var line = Assert.Single(run.ErrorLines);
        Assert.StartsWith("olympiad: ", line, StringComparison.Ordinal);
        Assert.DoesNotContain("Exception", run.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void An_unknown_game_is_named_in_the_error()
    {
        var run = GameProcess.Run(["--game", "Curling", "--players", "2"], display: null);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("unknown game 'Curling'", run.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void Without_a_display_it_says_so_and_exits_1_before_opening_a_window()
    {
        var run = GameProcess.Run(["--frames", "1", "--mute"], display: null);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("no display", run.Error, StringComparison.Ordinal);
        Assert.Contains("DISPLAY", run.Error, StringComparison.Ordinal);
        Assert.DoesNotContain("Exception", run.Error, StringComparison.Ordinal);
    }
}
