/*
 * Checks the CPU level that the game manager keeps for each game in the static PlayerPrefs. A test
 * starts a host, moves a level through the manager, then reads it back either through
 * GetDifficulty or from the host's saved preferences. The host must be started first, because both
 * the manager and PlayerPrefs work on the running game.
 */
using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Shell;

[Collection(GameCollection.Name)]
public sealed class DifficultyLadderTests
{
    [Theory]
    [InlineData(Difficulty.VERY_EASY, Difficulty.EASY, Difficulty.VERY_EASY)]
    [InlineData(Difficulty.NORMAL, Difficulty.HARD, Difficulty.EASY)]
    [InlineData(Difficulty.HARD, Difficulty.VERY_HARD, Difficulty.NORMAL)]
    [InlineData(Difficulty.VERY_HARD, Difficulty.VERY_HARD, Difficulty.HARD)]
    public void OneStepUpOrDownStaysOnTheLadder(Difficulty level, Difficulty afterWin, Difficulty afterLoss)
    {
        // At either end of the ladder a step leaves the level where it is: a win at VERY_HARD
        // stays there, and so does a loss at VERY_EASY.
        using var host = ShellRig.Start();
        var manager = ShellRig.Manager;
        string key = manager.GetGameDifficultyKey(OlympicGames.KARATE);

        PlayerPrefs.SetInt(key, (int)level);
        manager.IncreaseDifficulty(OlympicGames.KARATE);
        Assert.Equal(afterWin, manager.GetDifficulty(OlympicGames.KARATE));

        // The win above has moved the stored level, so it is set back first. Without this a HARD
        // row would climb to VERY_HARD and fall back to HARD, not NORMAL.
        PlayerPrefs.SetInt(key, (int)level);
        manager.DecreaseDifficulty(OlympicGames.KARATE);
        Assert.Equal(afterLoss, manager.GetDifficulty(OlympicGames.KARATE));
    }

    [Fact]
    public void EachGameHasItsOwnLevelAndANeverPlayedGameIsVeryEasy()
    {
        using var host = ShellRig.Start();
        var manager = ShellRig.Manager;
        PlayerPrefs.DeleteKey(manager.GetGameDifficultyKey(OlympicGames.DIVING));

        // Nothing is stored for SUMO yet, so two steps go from VERY_EASY through EASY to NORMAL.
        manager.IncreaseDifficulty(OlympicGames.SUMO);
        manager.IncreaseDifficulty(OlympicGames.SUMO);

        Assert.Equal(Difficulty.NORMAL, manager.GetDifficulty(OlympicGames.SUMO));
        Assert.Equal(Difficulty.VERY_EASY, manager.GetDifficulty(OlympicGames.FENCING));
        Assert.Equal(Difficulty.VERY_EASY, manager.GetDifficulty(OlympicGames.DIVING));
    }

    [Fact]
    public void AStepIsSavedAtOnce()
    {
        using var host = ShellRig.Start();

        ShellRig.Manager.IncreaseDifficulty(OlympicGames.SUMO);

        // The key is spelled out, so this also fails if SUMO's level moves to another key.
        Assert.Equal(1, host.Preferences.Saved["tL+wvNuU3s?vx$zQ"].Int);
    }

    /// <summary>
    /// The values just outside the enum on either side; the upper one moves along when a game is
    /// added.
    /// </summary>
    public static TheoryData<int> Unregistered => [-1, (int)Enum.GetValues<OlympicGames>().Max() + 1];

    [Theory]
    [MemberData(nameof(Unregistered))]
    public void A_value_no_game_is_registered_as_has_no_difficulty_key_rather_than_another_games(int game)
    {
        using var host = ShellRig.Start();

        var fault = Assert.Throws<ArgumentOutOfRangeException>(() => ShellRig.Manager.GetGameDifficultyKey((OlympicGames)game));
        Assert.Contains($"No game is registered as OlympicGames value {game}", fault.Message);
    }
}
