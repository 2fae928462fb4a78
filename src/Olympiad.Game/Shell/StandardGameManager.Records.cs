using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Services.Records;
using Olympiad.Game.Shell.Windows;

namespace Olympiad.Game.Shell;

/// <summary>Every match counts in the player's records once, as its result window opens.</summary>
public abstract partial class StandardGameManager
{
    /// <summary>The match just ended beat the game's best; its result window says so.</summary>
    public bool m_newBest;

    private Difficulty _cpuLevel;
    private bool _recorded;

    /// <summary>The level the CPU plays this match at, before the end of the match moves it.</summary>
    protected override void OnEnable() => _cpuLevel = GameManager.Instance?.GetDifficulty(Game) ?? Difficulty.VERY_EASY;

    private void RecordMatch(MatchOutcome outcome)
    {
        if (_recorded)
        {
            return;
        }
        _recorded = true;
        var players = IsOnePlayer ? PlayerAmount.ONE_PLAYER : PlayerAmount.TWO_PLAYERS;
        m_newBest = RecordBook.Current.Add(new MatchRecord(Game, players, _cpuLevel, outcome, HumanMeasures(players)));
        Debug.Log(ResultLine(Game, players, _cpuLevel, outcome, MatchScores.Read(this).Plain()));
    }

    /// <summary>The log's line for a match counted, with the score its result window shows, so a run's results can be read back.</summary>
    public static string ResultLine(OlympicGames game, PlayerAmount players, Difficulty level, MatchOutcome outcome, string score) =>
        $"Match over: {game} {players} {level} {outcome} {score}";

    /// <summary>Only the humans' values: against the CPU, player 1's alone.</summary>
    private List<float> HumanMeasures(PlayerAmount players)
    {
        var measured = new List<float>();
        if (this is not IMeasuredMatch match)
        {
            return measured;
        }
        int humans = players == PlayerAmount.ONE_PLAYER ? 1 : 2;
        for (int player = 0; player < humans; player++)
        {
            if (match.RecordValue(player) is float value)
            {
                measured.Add(value);
            }
        }
        return measured;
    }
}
