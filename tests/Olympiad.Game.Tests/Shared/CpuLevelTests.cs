using Olympiad.Engine;
using Olympiad.Game.Games.Shared;
using Olympiad.Game.Model;
using Olympiad.Game.Tests.Shell;

namespace Olympiad.Game.Tests.Shared;

[Collection(GameCollection.Name)]
public sealed class CpuLevelTests
{
    private static readonly int[] Table = [10, 20, 30, 40, 50];

    /// <summary>A stored level off the ladder (a hand-edited file) reads as the table's nearest end.</summary>
    [Theory]
    [InlineData(0, 10, 1)]
    [InlineData(2, 30, 3)]
    [InlineData(4, 50, 5)]
    [InlineData(9, 50, 5)]
    [InlineData(-1, 10, 0)]
    public void The_stored_level_picks_the_table_entry_and_lights_the_stars(int stored, int entry, int lit)
    {
        using var host = ShellRig.Start(preferences: ShellRig.StoreWith(
            (PreferenceKeys.PP_gameLaunched________, PreferenceValue.Of(1)),
            (PreferenceKeys.DifficultyKey(OlympicGames.CLIMBING), PreferenceValue.Of(stored))));
        var stars = Enumerable.Range(0, 5).Select(i => new GameObject($"Star{i}").AddComponent<Image>()).ToArray();

        CpuLevel.Light(stars, OlympicGames.CLIMBING, Color.white, Color.black);

        Assert.Equal(entry, CpuLevel.Pick(OlympicGames.CLIMBING, Table));
        Assert.Equal(lit, stars.Count(star => star.color == Color.white));
        Assert.Equal(Difficulty.VERY_EASY, CpuLevel.Of(OlympicGames.SUMO));
    }

    [Fact]
    public void Without_a_run_the_cpu_plays_at_the_easiest_level()
    {
        using var host = new GameHost(new SceneRegistry());
        host.Runtime.MakeCurrent();

        Assert.Equal(Difficulty.VERY_EASY, CpuLevel.Of(OlympicGames.KARATE));
        Assert.Equal(10, CpuLevel.Pick(OlympicGames.KARATE, Table));
    }
}
