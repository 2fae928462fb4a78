/*
 * Runs GameCommandLine inside the test process and compares the LaunchOptions, exit code and error
 * text it gives back. The tests go through the Parse helper, which takes the scene registry as an
 * argument because that registry decides which games are accepted: a game needs both a catalogue
 * entry and a registered scene. BuildWithOnePlayableGame supplies such a pair, and a registry
 * holding the start scene alone stands for a build without games.
 */
using Olympiad.Desktop.Cli;
using Olympiad.Engine;
using Olympiad.Game;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Desktop.Tests.Hosting;

/// <summary>Good values on the command line become the launch options the session runs with; games are checked against the build.</summary>
public sealed class CommandLineParsingTests
{
    /// <summary>
    /// The expected records are copies of this one with a few properties changed, so a changed
    /// program default must be changed here too. The screenshot time is 1 even when no screenshot
    /// is asked for, which is why the row with only "shot.png" changes nothing but the file.
    /// </summary>
    private static readonly LaunchOptions Defaults = new()
    {
        StartScene = GameScenes.StartScene,
        ScreenshotAtSeconds = 1,
    };

    // The expected options travel as object because the program keeps its types internal.
    public static TheoryData<string[], object> GoodValues => new()
    {
        { [], Defaults },
        { ["--window", "1280x720"], Defaults with { WindowWidth = 1280, WindowHeight = 720 } },
        { ["--window", "600X1500", "--fullscreen", "--mute"], Defaults with { WindowWidth = 600, WindowHeight = 1500, Fullscreen = true, Mute = true } },
        { ["--language", "fr", "--country", "br"], Defaults with { Language = "FR", CountryCode = "BR" } },
        { ["--language", "IT"], Defaults with { Language = "IT" } },
        { ["--seed", "-7", "--prefs", "my prefs.json"], Defaults with { Seed = -7, PreferencesFile = "my prefs.json" } },
        { ["--scene", GameScenes.StartScene], Defaults },
        { ["--screenshot", "out/shot.PNG", "--at", "2.5"], Defaults with { ScreenshotFile = "out/shot.PNG", ScreenshotAtSeconds = 2.5 } },
        { ["--screenshot", "shot.png"], Defaults with { ScreenshotFile = "shot.png" } },
        { ["--frames", "120", "--fps"], Defaults with { FrameLimit = 120, ShowFrameStatistics = true } },
    };

    [Theory]
    [MemberData(nameof(GoodValues))]
    public void Good_values_become_the_launch_options(string[] args, object expected)
    {
        var (parsed, error) = Parse(GameScenes.Create(), args);

        Assert.Equal("", error);
        // LaunchOptions is a record, so this compares by value: an option that also altered an
        // unrelated setting would fail here.
        Assert.Equal(expected, parsed.Options);
    }

    [Theory]
    [InlineData("side-by-side", Seating.SIDE_BY_SIDE)]
    [InlineData("facing", Seating.FACING)]
    public void A_seating_is_taken_for_the_run(string seating, Seating expected)
    {
        var (parsed, error) = Parse(new SceneRegistry().Add(GameScenes.StartScene, _ => { }), ["--seating", seating]);

        Assert.Equal("", error);
        Assert.Equal(Defaults with { Seating = expected }, parsed.Options);
    }

    [Theory]
    [InlineData("1", 1)]
    [InlineData("2", 2)]
    public void A_game_of_the_catalogue_whose_scene_is_built_starts_for_the_players_asked(string players, int expected)
    {
        var (game, scenes) = BuildWithOnePlayableGame();

        // The name goes in as lower case, but the expected record holds the catalogue's own
        // spelling, so the parser must ignore case and hand back the catalogue's form. StartScene
        // keeps its default, since the choice travels in Game and Players.
        var (parsed, error) = Parse(scenes, ["--game", game.ToLowerInvariant(), "--players", players]);

        Assert.Equal("", error);
        Assert.Equal(Defaults with { Game = game, Players = expected }, parsed.Options);
    }

    [Fact]
    public void An_unknown_game_is_refused_with_the_names_of_the_games_that_can_be_played()
    {
        var (game, scenes) = BuildWithOnePlayableGame();

        var (parsed, error) = Parse(scenes, ["--game", "Curling"]);

        Assert.Null(parsed.Options);
        Assert.Equal(GameCommandLine.UsageError, parsed.ExitCode);
        // Dropping empty entries removes the piece after the final newline, so Single really
        // demands one line of error text.
        var line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains($"unknown game 'Curling': the games are {game}", line, StringComparison.Ordinal);
    }

    [Fact]
    public void A_game_the_catalogue_offers_is_refused_while_this_build_has_no_scene_for_it()
    {
        // Uses the same catalogue name that the accepting test uses; only the missing scene in the
        // registry makes the difference.
        string game = GameLaunch.AvailableGames.First();

        var (parsed, error) = Parse(new SceneRegistry().Add(GameScenes.StartScene, _ => { }), ["--game", game]);

        Assert.Equal(GameCommandLine.UsageError, parsed.ExitCode);
        Assert.Contains($"unknown game '{game}'", error, StringComparison.Ordinal);
    }

    /// <summary>A build whose only game scene is the first game the catalogue offers.</summary>
    private static (string Game, SceneRegistry Scenes) BuildWithOnePlayableGame()
    {
        string game = GameLaunch.AvailableGames.First();
        // Stops here if the catalogue has no scene for its own game, which would otherwise look
        // like a parser failure in the calling tests.
        Assert.True(GameLaunch.TryGetScene(game, out string scene));
        return (game, new SceneRegistry().Add(GameScenes.StartScene, _ => { }).Add(scene, _ => { }));
    }

    private static (ParsedCommandLine Parsed, string Error) Parse(SceneRegistry scenes, string[] args)
    {
        // Error text is captured apart from ordinary output, whose writer is dropped, and is read
        // only after parsing has finished.
        var error = new StringWriter();
        var parsed = new GameCommandLine(scenes, GameScenes.StartScene).Parse(args, new StringWriter(), error);
        return (parsed, error.ToString());
    }
}
