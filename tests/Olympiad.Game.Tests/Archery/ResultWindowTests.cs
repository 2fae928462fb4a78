/*
 * Plays short archery matches to their end and checks the result window, its delay, the CPU level
 * kept for the next match and the Olympics tally. Each row fires at most one arrow per player,
 * waits for the end state, notes the time and then waits for a window to appear.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.Archery;
using Olympiad.Game.Model;
using Olympiad.Game.Shell.Windows;

namespace Olympiad.Game.Tests.Archery;

[Collection(GameCollection.Name)]
public sealed class ResultWindowTests
{
    /// <summary>
    /// The level starts at 2. Beating the CPU raises it to 3 and losing lowers it to 1, while a
    /// match between two people leaves it alone.
    /// </summary>
    public static TheoryData<PlayerAmount, GameModes, float, float, string, float, int> Endings => new()
    {
        // players, mode, player 1's arrow, player 2's (NaN: none), window, seconds after the end, level after (from 2)
        { PlayerAmount.ONE_PLAYER, GameModes.SINGLE_GAME, 0f, float.NaN, nameof(WinWindow), 0.5f, 3 },
        { PlayerAmount.ONE_PLAYER, GameModes.SINGLE_GAME, float.NaN, 3f, nameof(LoseWindow), 0.5f, 1 },
        { PlayerAmount.TWO_PLAYERS, GameModes.SINGLE_GAME, 6f, 0f, nameof(WinWindow), 0.5f, 2 },
        { PlayerAmount.TWO_PLAYERS, GameModes.OLYMPICS, 3f, 6f, nameof(WinOlympicsWindow), 1.5f, 2 },
        { PlayerAmount.ONE_PLAYER, GameModes.OLYMPICS, 0f, float.NaN, nameof(WinOlympicsWindow), 1.5f, 3 },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void TheHigherTotalWinsAndItsWindowFollowsHalfASecondLaterOrASecondAndAHalfInAnOlympicsRun(PlayerAmount players,
        GameModes mode, float player1Angle, float player2Angle, string window, float delay, int levelAfter)
    {
        // Four seconds leave room for the arrows and keep the wait for the end short.
        using var rig = new ArcheryRig(players, mode, Difficulty.NORMAL, matchSeconds: 4);
        rig.UntilPlay();
        // The CPU holds its fire unless the row gives it an arrow, shot for it below.
        ArcheryRig.Archer(2).m_isIA = false;
        if (!float.IsNaN(player1Angle))
        {
            rig.Shoot(1, player1Angle);
        }
        if (!float.IsNaN(player2Angle))
        {
            // The rig fires a CPU archer by a direct call and a human one by its key, so the flag
            // must be set for the shot in a one-player match. It is cleared again afterwards so
            // that the CPU adds no arrow of its own.
            ArcheryRig.Archer(2).m_isIA = players == PlayerAmount.ONE_PLAYER;
            rig.Shoot(2, player2Angle);
            ArcheryRig.Archer(2).m_isIA = false;
        }
        rig.Host.RunUntil(() => ArcheryRig.Match.m_state == AR_STATE.END, maxSeconds: 5, what: "the match ends");
        float ended = Time.time;

        rig.Host.RunUntil(() => ArcheryRig.ShownWindow() is not null, maxSeconds: 3, what: "a result window");

        Assert.Equal(window, ArcheryRig.ShownWindow()!.GetType().Name);
        Assert.InRange(Time.time - ended, delay - 0.03f, delay + 0.03f);
        Assert.Equal((Difficulty)levelAfter, ArcheryRig.Run.GetDifficulty(OlympicGames.ARCHERY));
        // The winner is worked out from the match's own totals, so the checks below test that the
        // run agrees with them.
        var scores = Vector2Int.zero;
        ArcheryRig.Match.GetScores(ref scores);
        bool player1Won = scores.x > scores.y;
        if (mode == GameModes.OLYMPICS)
        {
            // The run stores the winner's index, 0 for player 1 and 1 for player 2, and adds one
            // win to that side: a player 1 win gives [0] and (1, 0).
            Assert.Equal([player1Won ? 0 : 1], ArcheryRig.Run.m_olympicsResults);
            Assert.Equal(player1Won ? (1, 0) : (0, 1), (ArcheryRig.Run.m_P1_OlympicScore, ArcheryRig.Run.m_P2_OlympicScore));
        }
    }
}
