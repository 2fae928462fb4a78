/*
 * Plays whole matches to their end and checks the score, the result window, the CPU level and the
 * Olympic tally that follow. Points come from FencingRig.WinPoint, which plays rounds until the
 * chosen player's score rises. Against the CPU the parry chance decides who can score, so Point
 * sets it before each call. The end state is checked before each deciding step too, so a match
 * that stops early fails.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.Fencing;
using Olympiad.Game.Model;
using static Olympiad.Game.Tests.GameRig;
using static Olympiad.Game.Tests.Fencing.FencingRig;

namespace Olympiad.Game.Tests.Fencing;

[Collection(GameCollection.Name)]
public sealed class FencingMatchTests
{
    private const float Slack = 1.5f / 60;

    /// <summary>
    /// Names the result windows so that a test case can state which one it expects and check that
    /// the others stay shut.
    /// </summary>
    public enum Window
    {
        Win,
        Lose,
        Olympics,
    }

    private static GameObject WindowObject(Window window) => window switch
    {
        Window.Win => Bout.m_winWindow!,
        Window.Lose => Bout.m_loseWindow!,
        _ => Bout.m_winOlympicsWindow!,
    };

    // The CPU's parries decide whether player 1 can score at all.
    private static Action<FE_GameManager> CpuParries(float chance) => bout => bout.m_IASuccesses = [chance, chance, chance, chance, chance];

    /// <summary>Player <paramref name="player"/> takes the next point; against the CPU, player 1 scores only where it never parries.</summary>
    private static void Point(FencingRig rig, int player)
    {
        // Written to the running bout, so it holds from the next lunge on. With 0 player 1's
        // lunges land; with 1 they are parried and the attack passes to the CPU until it scores.
        CpuParries(player == 1 ? 0 : 1)(Bout);
        rig.WinPoint(player);
    }

    /// <summary>
    /// Each case starts at NORMAL. Against the CPU a win raises the level to HARD and a loss lowers
    /// it to EASY, in the Olympics as well; with two players it stays put.
    /// </summary>
    [Theory]
    [InlineData(PlayerAmount.ONE_PLAYER, GameModes.SINGLE_GAME, 1, Window.Win, Difficulty.HARD)]
    [InlineData(PlayerAmount.ONE_PLAYER, GameModes.SINGLE_GAME, 2, Window.Lose, Difficulty.EASY)]
    [InlineData(PlayerAmount.TWO_PLAYERS, GameModes.SINGLE_GAME, 2, Window.Win, Difficulty.NORMAL)]
    [InlineData(PlayerAmount.ONE_PLAYER, GameModes.OLYMPICS, 2, Window.Olympics, Difficulty.EASY)]
    [InlineData(PlayerAmount.TWO_PLAYERS, GameModes.OLYMPICS, 1, Window.Olympics, Difficulty.NORMAL)]
    public void TheFirstToThreeWinsAndItsModesWindowShowsTwoSecondsAfterTheLastPoint(PlayerAmount players, GameModes mode,
        int winner, Window window, Difficulty levelAfter)
    {
        using var rig = new FencingRig(players, mode, Difficulty.NORMAL);
        if (mode == GameModes.OLYMPICS)
        {
            // In the Olympics the tutorial is open at the start, and Space closes it so that play
            // can begin.
            Assert.True(Bout.IsTutoActive());
            rig.Host.PressKey(KeyCode.Space);
        }
        int loser = 3 - winner;
        // The loser scores first, so the match ends at 3 to 1. Ending after three points in total
        // would stop it at 2 to 1 and fail the check in the loop.
        Point(rig, loser);
        for (int point = 1; point <= 3; point++)
        {
            Assert.NotEqual(FE_STATE.END, Bout.m_state);
            Point(rig, winner);
        }
        // WinPoint returns as soon as the score rises, so this is the moment of the last point.
        float lastPoint = Time.time;
        var shown = WindowObject(window);
        rig.Host.RunUntil(() => shown.activeSelf, what: $"the {window} window");

        Assert.InRange(Time.time - lastPoint, 2f - Slack, 2f + Slack);
        Assert.Equal(FE_STATE.END, Bout.m_state);
        Assert.Equal(winner == 1 ? (3, 1) : (1, 3), (Points(1), Points(2)));
        Assert.Equal(levelAfter, Run.GetDifficulty(OlympicGames.FENCING));
        Assert.All(Enum.GetValues<Window>().Where(other => other != window), other => Assert.False(WindowObject(other).activeSelf));
        if (mode == GameModes.OLYMPICS)
        {
            Assert.Equal(winner == 1 ? (1, 0) : (0, 1), (Run.m_P1_OlympicScore, Run.m_P2_OlympicScore));
            // The results list holds the winner's zero-based index: 0 for player 1, 1 for player
            // 2.
            Assert.Equal([winner - 1], Run.m_olympicsResults);
        }
    }

    [Fact]
    public void AfterTheMatchNeitherButtonTakesPressesAndTheLevelsStayWithinTheirRange()
    {
        using var rig = new FencingRig(PlayerAmount.ONE_PLAYER, level: Difficulty.VERY_HARD, tune: CpuParries(0));
        for (int point = 0; point < 3; point++)
        {
            // Called directly and not through Point, because the rig was tuned so that the CPU
            // does not parry.
            rig.WinPoint(1);
        }
        rig.Host.RunUntil(() => Bout.m_winWindow!.activeSelf, what: "the win window");
        rig.Press(1);

        Assert.Equal((3, 0), (Points(1), Points(2)));
        Assert.False(Bout.m_isAttacking);
        // The win would raise the level by one, but VERY_HARD is the top and stays.
        Assert.Equal(Difficulty.VERY_HARD, Run.GetDifficulty(OlympicGames.FENCING));
    }

    /// <summary>
    /// A target of 4 goes past the three score lamps. A target of 0 does not end the match at the
    /// start: the first point ends it.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(0, 1)]
    public void AMatchPlayedToAnotherTargetEndsOnceItIsReachedEvenBeyondTheLamps(int scoreToWin, int points)
    {
        using var rig = new FencingRig(tune: bout => bout.m_scoreToWin = scoreToWin);
        for (int point = 0; point < points; point++)
        {
            Assert.NotEqual(FE_STATE.END, Bout.m_state);
            rig.WinPoint(1);
        }
        rig.Host.RunUntil(() => Bout.m_winWindow!.activeSelf, what: "the win window");

        Assert.Equal((points, 0), (Points(1), Points(2)));
        // Take stops at the end of the list, so with 4 points the three lamps there are checked.
        Assert.All(Bout.m_scoreManagers[0]!.m_lights.Take(points), light => Assert.True(light!.IsLit));
    }
}
