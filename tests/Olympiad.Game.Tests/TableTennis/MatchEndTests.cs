/*
 * Plays whole table tennis matches to five points and checks the window, scores, stored level and
 * Olympic result that follow. Each case names a winner, and the loser serves but never returns, so
 * the winner takes every point. Player 1 sits at the bottom and player 2, or the CPU, at the top.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.TableTennis;
using Olympiad.Game.Model;
using static Olympiad.Game.Games.TableTennis.Ctrl_GamePingPong;
using static Olympiad.Game.Tests.GameRig;
using static Olympiad.Game.Tests.TableTennis.TennisRig;

namespace Olympiad.Game.Tests.TableTennis;

[Collection(GameCollection.Name)]
public sealed class MatchEndTests
{
    public enum Window
    {
        Win,
        Lose,
        Olympics,
    }

    private static GameObject WindowObject(Window window) => window switch
    {
        Window.Win => Match.m_winWindow!,
        Window.Lose => Match.m_loseWindow!,
        _ => Match.m_winOlympicsWindow!,
    };

    /// <summary>
    /// From NORMAL, a lone player's win raises the level to HARD and a loss lowers it to EASY;
    /// matches between two players leave it unchanged.
    /// </summary>
    [Theory]
    [InlineData(PlayerAmount.ONE_PLAYER, GameModes.SINGLE_GAME, 1, Window.Win, Difficulty.HARD)]
    [InlineData(PlayerAmount.ONE_PLAYER, GameModes.SINGLE_GAME, 2, Window.Lose, Difficulty.EASY)]
    [InlineData(PlayerAmount.TWO_PLAYERS, GameModes.SINGLE_GAME, 2, Window.Win, Difficulty.NORMAL)]
    [InlineData(PlayerAmount.TWO_PLAYERS, GameModes.SINGLE_GAME, 1, Window.Win, Difficulty.NORMAL)]
    [InlineData(PlayerAmount.ONE_PLAYER, GameModes.OLYMPICS, 2, Window.Olympics, Difficulty.EASY)]
    [InlineData(PlayerAmount.TWO_PLAYERS, GameModes.OLYMPICS, 1, Window.Olympics, Difficulty.NORMAL)]
    public void FirstToFiveTakesTheMatchAndItsModesWindowShowsAtOnce(PlayerAmount players, GameModes mode, int winner,
        Window window, Difficulty levelAfter)
    {
        using var rig = new TennisRig(players, mode, Difficulty.NORMAL, tutorialSeen: mode == GameModes.SINGLE_GAME);
        if (mode == GameModes.OLYMPICS)
        {
            Assert.True(Match.IsTutoActive());
            // The tutorial was left unseen in the Olympic cases and holds the match back until a
            // key closes it.
            rig.Host.PressKey(KeyCode.Space);
        }
        // A CPU that has to lose goes wrong from its second return on.
        Match.m_difficultyIndexes = [200f, 200f, 200f, 200f, 200f];
        rig.UntilPlay();
        bool winnerAtTop = winner == 2;

        while (Match.m_state == TE_STATE.GAME)
        {
            // The loser still serves, but lets every return go.
            rig.PlayPoint(returnsBy: spot => EsArriba(spot) == winnerAtTop || Match.saque);
        }
        // Taken as soon as the state leaves GAME, so the window is timed from the end of the
        // match.
        float ended = Time.time;
        var shown = WindowObject(window);
        rig.Host.RunUntil(() => shown.activeSelf, what: $"the {window} window");

        Assert.InRange(Time.time - ended, 0, 1.5f / 60);
        // GetScores puts player 1 at the bottom first, the reverse of puntosP1, which counts for
        // the top end.
        Assert.Equal(winner == 1 ? new Vector2Int(5, 0) : new Vector2Int(0, 5), Scores());
        Assert.Equal(levelAfter, Run.GetDifficulty(OlympicGames.TENNIS));
        // Rules out a second window opened alongside the expected one.
        Assert.All(Enum.GetValues<Window>().Where(other => other != window), other => Assert.False(WindowObject(other).activeSelf));
        if (mode == GameModes.OLYMPICS)
        {
            Assert.Equal(winner == 1 ? (1, 0) : (0, 1), (Run.m_P1_OlympicScore, Run.m_P2_OlympicScore));
            // Results hold the winner's index, so player 1 is stored as 0 and player 2 as 1.
            Assert.Equal([winner - 1], Run.m_olympicsResults);
        }
    }

    private static Vector2Int Scores()
    {
        var scores = Vector2Int.zero;
        Match.GetScores(ref scores);
        return scores;
    }
}
