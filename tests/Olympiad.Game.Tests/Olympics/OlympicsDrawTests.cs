/*
 * Checks how CreateOlympics draws the seven games of an Olympics run, on a test catalogue of nine
 * playable ones. Each test builds an OlympicsRig, whose catalogue callback edits the running
 * manager's game list before the first frame, and then reads the result from the manager's own
 * fields. Those fields hold the drawn games, the results, the tally and the index, so a test
 * dirties them first to tell a reset from a value that was empty anyway. When fewer than seven
 * different games can be played, the draw must refuse and leave that state alone.
 */
using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Tests.Olympics;

/// <summary>
/// Sharing one collection keeps these classes from running in parallel, which matters because the
/// rig reaches the game through the static GameManager.Instance.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class OlympicsDrawTests
{
    [Fact]
    public void ARunIsSevenDifferentPlayableGamesInARandomOrderAndStartsFromScratch()
    {
        using var rig = new OlympicsRig(catalogue: run =>
        {
            // A playable game without a menu button is never drawn.
            int hidden = run.m_gameList.FindIndex(record => record.m_game == OlympicGames.KAYAK);
            // List entries are replaced by changed copies. The game is available but hidden, so
            // the draw has to look at both flags.
            run.m_gameList[hidden] = run.m_gameList[hidden] with { m_visible = false, m_available = true };
        });
        var drawnAtAll = new HashSet<OlympicGames>();
        var orders = new HashSet<string>();

        for (int draw = 0; draw < 30; draw++)
        {
            // Leftovers of an earlier run are planted before each draw, so the zero and empty
            // checks below prove a reset.
            OlympicsRig.Run.m_olympicsResults = [0, 1];
            OlympicsRig.Run.m_P1_OlympicScore = 1;
            OlympicsRig.Run.m_currentOlympicModeGameIndex = 2;

            Assert.True(OlympicsRig.Run.CreateOlympics());

            var games = OlympicsRig.Run.m_olympicModeGames;
            // Seven entries and seven distinct ones together rule out repeats.
            Assert.Equal(GameManager.OlympicsGameCount, games.Distinct().Count());
            Assert.Equal(GameManager.OlympicsGameCount, games.Count);
            Assert.All(games, game => Assert.Contains(game, OlympicsRig.Playable));
            Assert.Equal(games[0], OlympicsRig.Run.m_currentGame);
            Assert.Equal(0, OlympicsRig.Run.m_currentOlympicModeGameIndex);
            Assert.Empty(OlympicsRig.Run.m_olympicsResults);
            Assert.Equal((0, 0), (OlympicsRig.Run.m_P1_OlympicScore, OlympicsRig.Run.m_P2_OlympicScore));
            drawnAtAll.UnionWith(games);
            orders.Add(string.Join(",", games));
        }

        // Every playable game, the last ones of the menu too, gets its turn, and the order changes from run to run.
        Assert.Equal(OlympicsRig.Playable.Order(), drawnAtAll.Order());
        // Seven of nine games in order give 181,440 possible runs, so repeats among 30 draws
        // should be rare; 20 leaves a wide margin.
        Assert.True(orders.Count > 20, $"only {orders.Count} different runs in 30 draws");
    }

    [Theory]
    [InlineData(PlayerAmount.ONE_PLAYER, "1Player")]
    [InlineData(PlayerAmount.TWO_PLAYERS, "2Player")]
    public void TheStartOfARunIsReportedForItsPlayers(PlayerAmount players, string word)
    {
        using var rig = new OlympicsRig();
        OlympicsRig.Run.m_currentPlayerAmount = players;

        OlympicsRig.Run.CreateOlympics();

        // The whole event list is compared, so a second report would fail as well.
        Assert.Equal(["Analytics: Olimpiadas " + word + " Iniciar"], rig.AnalyticsEvents);
    }

    public static TheoryData<string, Action<GameManager>> TooFewGames => new()
    {
        { "six playable games", run => MakeUnplayable(run, OlympicGames.DIVING, OlympicGames.HORSE_RIDING, OlympicGames.LONG_JUMP) },
        { "a game listed twice in the menu counts once", run =>
            {
                // Nine playable games less these three leaves six, one short of a run. The extra
                // SUMO entry then makes seven menu entries but still six different games.
                MakeUnplayable(run, OlympicGames.DIVING, OlympicGames.HORSE_RIDING, OlympicGames.LONG_JUMP);
                run.m_gameOrder.Add(OlympicGames.SUMO);
            } },
        { "no playable game", run => MakeUnplayable(run, OlympicsRig.Playable) },
    };

    [Theory]
    [MemberData(nameof(TooFewGames))]
    public void WithFewerThanSevenGamesNoRunIsStartedAndTheLastOneStaysAsItWas(string catalogue, Action<GameManager> setUp)
    {
        using var rig = new OlympicsRig(catalogue: setUp);
        var run = OlympicsRig.Run;
        // A recognisable old run is set up, so that a refused draw which cleared or half filled it
        // would show.
        run.m_olympicModeGames = [OlympicGames.SUMO];
        run.m_olympicsResults = [1];
        run.m_P2_OlympicScore = 1;

        Assert.False(run.CanCreateOlympics, catalogue);
        Assert.False(run.CreateOlympics(), catalogue);

        Assert.Equal([OlympicGames.SUMO], run.m_olympicModeGames);
        Assert.Equal([1], run.m_olympicsResults);
        Assert.Equal(1, run.m_P2_OlympicScore);
        Assert.Empty(rig.AnalyticsEvents);
        Assert.Contains(rig.Host.Runtime.Log.Lines, line => line.Level == LogLevel.Warning);
    }

    private static void MakeUnplayable(GameManager run, params OlympicGames[] games)
    {
        for (int i = 0; i < run.m_gameList.Count; i++)
        {
            if (games.Contains(run.m_gameList[i].m_game))
            {
                run.m_gameList[i] = run.m_gameList[i] with { m_available = false };
            }
        }
    }
}
