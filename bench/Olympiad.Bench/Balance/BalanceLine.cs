/*
 * Carries a match result between processes as one line of seven tab-separated fields. ToString and
 * Parse must keep the same field order, markers and invariant culture, because one process writes
 * what another reads.
 */
using System.Globalization;
using Olympiad.Bench.Balance.Bots;
using Olympiad.Game.Model;

namespace Olympiad.Bench.Balance;

/// <summary>One played match as a worker prints it and the table reads it back: who played, at what level, how it ended.</summary>
internal sealed record BalanceLine(string Game, Difficulty Level, int Seed, string Player1, string? Player2, int? Winner, double Seconds)
{
    public static BalanceLine Of(MatchSetup setup, MatchResult result) =>
        new(setup.Book.Name, setup.Level, setup.Seed, setup.Player1.Name, setup.Player2?.Name, result.Winner, result.Seconds);

    /// <summary>
    /// "cpu" stands for no second bot and "-" for a match that did not end, while 0 stays a tie.
    /// Seconds keep two decimals, so 100 frames, 1.666... s, travel as 1.67.
    /// </summary>
    public override string ToString() => string.Join('\t', Game, (int)Level, Seed, Player1, Player2 ?? "cpu",
        Winner?.ToString(CultureInfo.InvariantCulture) ?? "-", Seconds.ToString("F2", CultureInfo.InvariantCulture));

    public static BalanceLine Parse(string text)
    {
        string[] parts = text.Split('\t');
        return new BalanceLine(parts[0], (Difficulty)int.Parse(parts[1], CultureInfo.InvariantCulture),
            int.Parse(parts[2], CultureInfo.InvariantCulture), parts[3], parts[4] == "cpu" ? null : parts[4],
            parts[5] == "-" ? null : int.Parse(parts[5], CultureInfo.InvariantCulture), double.Parse(parts[6], CultureInfo.InvariantCulture));
    }
}
