using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.Services.Records;

/// <summary>
/// The player's records over a store of their own: per game and player amount the tally of wins, losses and draws (per
/// CPU level for one player) and the game's best; per player amount the Olympics runs. Each change is saved at once.
/// </summary>
public sealed class RecordBook(PreferenceState store)
{
    /// <summary>The records of the running game.</summary>
    public static RecordBook Current => new(Runtime.Current.Records);

    /// <summary>Counts the match and keeps a measured value that beats the best; true when it did.</summary>
    public bool Add(MatchRecord match)
    {
        string prefix = RecordKeys.TallyPrefix(match.Game, match.Players, match.CpuLevel);
        string field = match.Outcome switch
        {
            MatchOutcome.WIN => RecordKeys.Wins,
            MatchOutcome.LOSS => RecordKeys.Losses,
            _ => RecordKeys.Draws,
        };
        store.SetInt(prefix + field, store.GetInt(prefix + field) + 1);
        bool newBest = KeepBest(match);
        store.Save();
        return newBest;
    }

    public Tally TallyOf(OlympicGames game, PlayerAmount players, Difficulty level)
    {
        string prefix = RecordKeys.TallyPrefix(game, players, level);
        return new Tally(store.GetInt(prefix + RecordKeys.Wins), store.GetInt(prefix + RecordKeys.Losses), store.GetInt(prefix + RecordKeys.Draws));
    }

    /// <summary>Every match of the game for this player amount, all CPU levels together.</summary>
    public Tally TotalOf(OlympicGames game, PlayerAmount players) => players == PlayerAmount.TWO_PLAYERS
        ? TallyOf(game, players, Difficulty.VERY_EASY)
        : Enum.GetValues<Difficulty>().Aggregate(new Tally(), (sum, level) => sum + TallyOf(game, players, level));

    public float? BestOf(OlympicGames game, PlayerAmount players)
    {
        float best = store.GetFloat(RecordKeys.BestKey(game, players), float.NaN);
        return float.IsNaN(best) ? null : best;
    }

    /// <summary>A run played to the end: one more run, a medal when player 1 won it, and player 1's games won if the most yet.</summary>
    public void AddOlympicsRun(PlayerAmount players, int player1GamesWon, bool player1WonRun)
    {
        var run = OlympicsOf(players);
        store.SetInt(RecordKeys.Olympics(players, RecordKeys.Runs), run.Runs + 1);
        store.SetInt(RecordKeys.Olympics(players, RecordKeys.Medals), run.Medals + (player1WonRun ? 1 : 0));
        store.SetInt(RecordKeys.Olympics(players, RecordKeys.BestTally), Math.Max(run.BestTally, player1GamesWon));
        store.Save();
    }

    public OlympicsRecord OlympicsOf(PlayerAmount players) => new(
        store.GetInt(RecordKeys.Olympics(players, RecordKeys.Runs)),
        store.GetInt(RecordKeys.Olympics(players, RecordKeys.Medals)),
        store.GetInt(RecordKeys.Olympics(players, RecordKeys.BestTally)));

    /// <summary>Nothing played yet: no match of any game and no Olympics run.</summary>
    public bool IsEmpty => GameRegistry.All.All(definition => PlayedNone(definition.Game)) &&
        Enum.GetValues<PlayerAmount>().All(players => OlympicsOf(players).Runs == 0);

    private bool PlayedNone(OlympicGames game) =>
        Enum.GetValues<PlayerAmount>().All(players => TotalOf(game, players).Played == 0);

    private bool KeepBest(MatchRecord match)
    {
        if (GameRegistry.Of(match.Game).Best is not { } measure)
        {
            return false;
        }
        var counted = match.Measured.Where(measure.Counts).ToList();
        if (counted.Count == 0)
        {
            return false;
        }
        float candidate = counted.Aggregate((a, b) => measure.IsBetter(b, a) ? b : a);
        if (BestOf(match.Game, match.Players) is float best && !measure.IsBetter(candidate, best))
        {
            return false;
        }
        store.SetFloat(RecordKeys.BestKey(match.Game, match.Players), candidate);
        return true;
    }
}
