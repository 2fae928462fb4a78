/*
 * Runs the game through GameProcess.Run and judges it by exit code, output and error text. The
 * codes keep the outcomes apart: 0 for an answered question, 2 for a refused argument and 1 when
 * no display can be used. The expected options and playable games are read from the program's own
 * types, so these lists follow the build.
 */
using Olympiad.Desktop.Cli;
using Olympiad.Desktop.Tests.Support;
using Olympiad.Game;

namespace Olympiad.Desktop.Tests.Hosting;

/// <summary>The command line as a person meets it: answers, refusals and the missing-display check, all without a window.</summary>
public sealed class CommandLineTests
{
    /// <summary>
    /// Some rows hold a value that is wrong in itself: 99999999999 is beyond a 32-bit integer,
    /// whose largest value is 2147483647. Others are wrong only by what is missing: "--players 2"
    /// has no game and "--at 2" has no screenshot to apply to.
    /// </summary>
    public static TheoryData<string[]> BadValues => new()
    {
        { ["--window", "540"] },
        { ["--window", "axb"] },
        { ["--window", "10x960"] },
        { ["--window", "-540x960"] },
        { ["--language", "DE"] },
        { ["--seating", "across"] },
        { ["--country", "FRA"] },
        { ["--country", "1X"] },
        { ["--seed", "seven"] },
        { ["--seed", "99999999999"] },
        { ["--prefs", ""] },
        { ["--scene", "NoSuchScene"] },
        { ["--game", "NoSuchGame"] },
        { ["--players", "2"] },
        { ["--game", "SUMO", "--players", "3"] },
        { ["--frames", "0"] },
        { ["--frames", "many"] },
        { ["--screenshot", "shot.jpg"] },
        { ["--at", "2"] },
        { ["--screenshot", "shot.png", "--at", "soon"] },
        { ["--screenshot", "shot.png", "--at", "-1"] },
        { ["--scene", GameScenes.StartScene, "--game", "NoSuchGame"] },
        { ["--no-such-option"] },
        { ["--remote-config", "/no/such/folder/config.json"] },
        { ["--remote-config", "ftp://config.example/config.json"] },
    };

    [Fact]
    public void Help_lists_every_option_with_its_description_and_exits_0()
    {
        var run = GameProcess.Run(["--help"], display: null);

        Assert.Equal(0, run.ExitCode);
        // Help wraps long descriptions on a narrow terminal: compare with the white space run together.
        string help = string.Join(' ', run.Output.Split((char[])[' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries));
        var options = new GameOptions().All.ToList();
        // Without this check an empty option list would let the loop below pass having compared
        // nothing.
        Assert.NotEmpty(options);
        foreach (var option in options)
        {
            // The space after the name keeps a longer option that begins with the same letters
            // from counting as a match.
            Assert.Contains($"{option.Name} ", help, StringComparison.Ordinal);
            Assert.Contains(string.Join(' ', option.Description!.Split(' ', StringSplitOptions.RemoveEmptyEntries)), help, StringComparison.Ordinal);
        }
        Assert.Contains("--help", help, StringComparison.Ordinal);
        Assert.Contains("--version", help, StringComparison.Ordinal);
    }

    [Fact]
    public void Version_prints_the_version_and_exits_0()
    {
        var run = GameProcess.Run(["--version"], display: null);

        Assert.Equal(0, run.ExitCode);
        // Anchored only at the start: three dotted numbers are required, and a suffix after them
        // is accepted.
        Assert.Matches(@"^\d+\.\d+\.\d+", run.Output.Trim());
    }

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_bad_value_is_one_line_without_a_stack_trace_and_exit_2(string[] args)
    {
        // No display either: a bad value must be refused before anything else is tried.
        var run = GameProcess.Run(args, display: null);

        Assert.Equal(2, run.ExitCode);
        // Single fails on a second line as well as on none, so a stack trace cannot slip in after
        // the message.
        var line = Assert.Single(run.ErrorLines);
        Assert.StartsWith("olympiad: ", line, StringComparison.Ordinal);
        Assert.DoesNotContain("Exception", run.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void An_unknown_game_is_named_in_the_error_with_every_game_this_build_can_play()
    {
        var run = GameProcess.Run(["--game", "Curling", "--players", "2"], display: null);

        Assert.Equal(2, run.ExitCode);
        var line = Assert.Single(run.ErrorLines);
        Assert.Contains("unknown game 'Curling'", line, StringComparison.Ordinal);
        // Built from the same GameScenes.Create that defines the scenes, so a newly playable game
        // is expected in the message without editing this test. Assert.All passes on an empty
        // list, hence the separate check below for a build with no games.
        var playable = new PlayableGames(GameScenes.Create).Names.ToList();
        Assert.All(playable, game => Assert.Contains(game, line, StringComparison.Ordinal));
        if (playable.Count == 0)
        {
            Assert.Contains("no game can be played", line, StringComparison.Ordinal);
        }
    }

    [Theory]
    [InlineData(null, null, "no display to open a window on")]
    [InlineData(":65000", null, "the display ':65000' named in DISPLAY does not answer")]
    [InlineData(null, "olympiad-no-such-socket", "only the Wayland display 'olympiad-no-such-socket' is named")]
    public void Without_a_display_that_answers_it_says_so_and_exits_1_without_crashing(string? display, string? wayland, string message)
    {
        var run = GameProcess.Run(["--frames", "1", "--mute"], display,
            environment: wayland is null ? null : new Dictionary<string, string> { ["WAYLAND_DISPLAY"] = wayland });

        // The arguments here are valid, so the code must be 1 and not the 2 of a usage error.
        Assert.Equal(1, run.ExitCode);
        Assert.Contains($"olympiad: {message}", run.Error, StringComparison.Ordinal);
        // The comparison respects case, so the lower-case "display" in the first message is not
        // enough: the text must also contain the variable's name in capitals.
        Assert.Contains("DISPLAY", run.Error, StringComparison.Ordinal);
        Assert.DoesNotContain("Exception", run.Error, StringComparison.Ordinal);
    }
}
