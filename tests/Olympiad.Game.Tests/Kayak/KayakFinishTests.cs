/*
 * Checks how a kayak race starts, pauses and ends, including scores, windows, level changes and
 * Olympics points. Most finish tests wait for the count-in and then write distances straight into
 * the kayaks, so the line is crossed within moments instead of after a full race. The results are
 * read from the match and from the run, which keeps the level and the Olympics tally.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.Kayak;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Kayak;

[Collection(GameCollection.Name)]
public sealed class KayakFinishTests
{
    /// <summary>Puts both kayaks near the line, <paramref name="leader"/> just short of it and the other at 87.5 percent of that.</summary>
    private static void LineUp(int leader)
    {
        float near = KayakRiver.FinishDistance - 1;
        KayakRig.Kayak(leader).distance = near;
        // Subtracting from 3 gives the other player: 1 becomes 2 and 2 becomes 1.
        KayakRig.Kayak(3 - leader).distance = near * 0.875f;
    }

    [Theory]
    [InlineData(PlayerAmount.ONE_PLAYER, 2, false, Difficulty.EASY)]
    [InlineData(PlayerAmount.ONE_PLAYER, 1, true, Difficulty.HARD)]
    [InlineData(PlayerAmount.TWO_PLAYERS, 2, true, Difficulty.NORMAL)]
    [InlineData(PlayerAmount.TWO_PLAYERS, 1, true, Difficulty.NORMAL)]
    public void TheFirstOverTheLineScoresAHundredAndTheOtherItsShareOfTheWinnersDistance(PlayerAmount players, int winner,
        bool winWindow, Difficulty levelAfter)
    {
        using var rig = new KayakRig(players, level: Difficulty.NORMAL);
        rig.UntilRace();
        LineUp(winner);
        // With two players somebody at the table has won, so the win window shows for either
        // winner; the lose window is for a CPU victory.
        var window = winWindow ? KayakRig.Match.m_winWindow! : KayakRig.Match.m_loseWindow!;
        rig.Host.RunUntil(() => window.activeSelf, what: "the result window");

        var scores = new Vector2Int();
        KayakRig.Match.GetScores(ref scores);
        // The loser has covered about 87.5 percent of the winner's distance, which is scored as
        // the whole number 87.
        var expected = winner == 1 ? new Vector2Int(100, 87) : new Vector2Int(87, 100);
        Assert.Equal(expected, scores);
        Assert.True(KayakRig.Kayak(1).stop && KayakRig.Kayak(2).stop);
        // Against the CPU the level moves one step from normal, down after a loss and up after a
        // win; a two-player race leaves it alone.
        Assert.Equal(levelAfter, KayakRig.Run.GetDifficulty(OlympicGames.KAYAK));
        Assert.False((winWindow ? KayakRig.Match.m_loseWindow! : KayakRig.Match.m_winWindow!).activeSelf);
    }

    /// <summary>
    /// The last column is the recorded result: 0 for player 1 and 1 for player 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 0)]
    [InlineData(2, 0, 1, 1)]
    public void AnOlympicsRaceGivesThePointToTheWinner(int winner, int p1Tally, int p2Tally, int result)
    {
        using var rig = new KayakRig(mode: GameModes.OLYMPICS);
        rig.UntilRace();
        LineUp(winner);
        rig.Host.RunUntil(() => KayakRig.Match.m_winOlympicsWindow!.activeSelf, what: "the Olympics window");

        Assert.Equal((p1Tally, p2Tally), (KayakRig.Run.m_P1_OlympicScore, KayakRig.Run.m_P2_OlympicScore));
        Assert.Equal([result], KayakRig.Run.m_olympicsResults);
    }

    [Fact]
    public void ABottomWinWithTheTopKayakLevelGivesTheOlympicsPointToPlayerTwo()
    {
        using var rig = new KayakRig(mode: GameModes.OLYMPICS);
        rig.UntilRace();
        KayakRig.Kayak(1).distance = 500;
        KayakRig.Kayak(2).distance = 500;
        // Win is called directly so that the distances stay exactly level, which a race moved by
        // steps could not promise. The race score and the Olympics tally are then checked
        // separately.
        KayakRig.Match.Win(KayakRig.Kayak(1));

        Assert.Equal(100, KayakRig.Match.m_p1Score);
        Assert.Equal((0, 1), (KayakRig.Run.m_P1_OlympicScore, KayakRig.Run.m_P2_OlympicScore));
    }

    [Fact]
    public void TheFirstPlayShowsTheTutorialEvenInTheOlympicsAndHoldsTheKayaksUntilTheCountInEnds()
    {
        using var rig = new KayakRig(mode: GameModes.OLYMPICS, tutorialSeen: false);
        Assert.True(KayakRig.Match.IsTutoActive());
        rig.Host.StepSeconds(2);
        // Two seconds under the open tutorial must neither move the kayak nor queue any items.
        Assert.Equal(0f, KayakRig.Kayak(1).distance);
        Assert.Empty(KayakRig.Kayak(1).itemToReleaseAt);

        KayakRig.Match.CloseTutorial();
        Assert.True(KayakRig.Match.m_countdownGO!.activeSelf);
        rig.UntilRace();
        rig.Host.StepSeconds(1);
        Assert.True(KayakRig.Kayak(1).distance > 200);
        // Closing the tutorial has to reach the stored preferences, so the value is loaded from
        // there and not taken from the match.
        Assert.Equal(1, rig.Host.Preferences.Load()[PreferenceKeys.TutorialKey(OlympicGames.KAYAK)].Int);
    }

    [Fact]
    public void ThePauseHoldsKayaksAndSpawnerWithoutStoppingTheClockAndResumeLetsThemGo()
    {
        using var rig = new KayakRig();
        rig.UntilRace();
        rig.Host.PressKey(KeyCode.Escape);
        Assert.True(KayakRig.Match.m_pauseGO!.activeSelf);
        float held = KayakRig.Kayak(1).distance;
        // The number of queued items shows whether the spawner is running, as the distance does
        // for the kayak.
        int pending = KayakRig.Kayak(1).itemToReleaseAt.Count;
        rig.Host.StepSeconds(3);

        // The time scale stays at 1 here, so the kayaks and the spawner must be held by the game's
        // own pause state.
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(held, KayakRig.Kayak(1).distance);
        Assert.Equal(pending, KayakRig.Kayak(1).itemToReleaseAt.Count);
        // Space resumes the race from the pause window.
        rig.Host.PressKey(KeyCode.Space);
        rig.Host.StepSeconds(1);
        Assert.False(KayakRig.Match.m_pauseGO.activeSelf);
        Assert.True(KayakRig.Kayak(1).distance > held);
    }
}
