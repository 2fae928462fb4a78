/*
 * Runs random input against each game, with one and two players, and against the other scenes,
 * expecting a clean result. A second test guards the target list that feeds the first.
 */
using Olympiad.Game;
using Olympiad.Game.Shell;
using Olympiad.Reliability.Soak;

namespace Olympiad.Play.Tests;

/// <summary>The short form of the monkey soak (the bench's --soak runs the long one): a few thousand frames of each scene.</summary>
[Collection(PlayCollection.Name)]
public sealed class SoakTests
{
    private const int Frames = 3000;

    private static IEnumerable<SoakTarget> Targets => SoakTarget.Games(1, 2).Concat(SoakTarget.OtherScenes());

    /// <summary>
    /// Only names go to the theory; the test finds its target again by name.
    /// </summary>
    public static TheoryData<string> Names => new(Targets.Select(target => target.Name));

    [Theory]
    [MemberData(nameof(Names))]
    public void Random_keys_and_touches_at_full_speed_log_no_error_and_crash_nothing(string name)
    {
        // Single throws on a repeated name, so names must stay unique.
        var result = new MonkeySoak(seed: 3).Run(Targets.Single(target => target.Name == name), Frames);

        Assert.True(result.Clean, $"{result}\n{string.Join("\n", result.FirstProblems)}");
    }

    [Fact]
    public void Every_game_is_soaked_for_one_and_two_players_and_every_other_scene_too()
    {
        var names = Targets.Select(target => target.Name).ToList();

        Assert.Contains("SUMO 1P", names);
        Assert.Contains("SUMO 2P", names);
        Assert.Contains("MainMenu", names);
        Assert.Equal(names.Count, names.Distinct().Count());
        // Each game's scene is soaked twice, so ten scenes with four games would give fourteen
        // targets.
        Assert.Equal(GameScenes.Create().Names.Count() + GameLaunch.AvailableGames.Count(), names.Count);
    }
}
