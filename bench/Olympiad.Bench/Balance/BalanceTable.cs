/*
 * Turns the flat list of match lines into text, one block per game in order of first appearance.
 * Print groups the lines, and Percent and Times reduce each group to its figures. Every percentage
 * is taken over all matches of its group, ties and unfinished ones included.
 */
using System.Globalization;
using Olympiad.Bench.Balance.Bots;
using Olympiad.Game.Model;

namespace Olympiad.Bench.Balance;

/// <summary>
/// One block per game: the share of matches each bot won against each CPU level, then the match lengths in game
/// seconds (median and longest, with the matches still going at the limit), then the bots against each other.
/// </summary>
internal static class BalanceTable
{
    public static void Print(IReadOnlyList<BalanceLine> lines, TextWriter output)
    {
        foreach (var game in lines.Select(line => line.Game).Distinct())
        {
            var block = lines.Where(line => line.Game == game).ToList();
            // Seeds run from 1 upwards, so the highest one is also their number.
            int seeds = block.Max(line => line.Seed);
            output.WriteLine($"{game}  ({seeds} seeds; win % of the player; time = median/longest s; open = not ended at {BalanceMatch.DefaultLimitSeconds:F0} s)");
            // The column widths here, 10, 6 and 11, are repeated in the rows below and must change
            // with them.
            output.WriteLine($"  {"vs CPU",-10}{string.Join("", Enum.GetValues<Difficulty>().Select(level => $"{Short(level),6}"))}   {"time",-11} open");
            foreach (var skill in BotSkill.All)
            {
                var rows = block.Where(line => line.Player2 is null && line.Player1 == skill.Name).ToList();
                // Times needs at least one row, so a skill without matches is skipped.
                if (rows.Count == 0)
                {
                    continue;
                }
                string wins = string.Join("", Enum.GetValues<Difficulty>().Select(level => $"{Percent(rows.Where(row => row.Level == level), 1),6}"));
                output.WriteLine($"  {skill.Name,-10}{wins}   {Times(rows),-11} {rows.Count(row => row.Winner is null)}");
            }
            // A group always has a row, so Times can index it. The two percentages may add up to
            // less than 100, the rest being ties and open matches.
            foreach (var pair in block.Where(line => line.Player2 is not null).GroupBy(line => (line.Player1, line.Player2)))
            {
                string name = $"{pair.Key.Player1} v {pair.Key.Player2}";
                output.WriteLine($"  {name,-22} p1 {Percent(pair, 1),4} p2 {Percent(pair, 2),4}   {Times([.. pair]),-11} {pair.Count(row => row.Winner is null)}");
            }
            output.WriteLine();
        }
    }

    private static string Short(Difficulty level) => level switch
    {
        Difficulty.VERY_EASY => "VE",
        Difficulty.EASY => "E",
        Difficulty.NORMAL => "N",
        Difficulty.HARD => "H",
        _ => "VH",
    };

    /// <summary>
    /// Winner 1 in 33 of 50 rows gives 66; no rows give "-" and avoid dividing by zero.
    /// </summary>
    private static string Percent(IEnumerable<BalanceLine> rows, int player)
    {
        var all = rows.ToList();
        return all.Count == 0 ? "-" : (100.0 * all.Count(row => row.Winner == player) / all.Count).ToString("F0", CultureInfo.InvariantCulture);
    }

    private static string Times(List<BalanceLine> rows)
    {
        // With an even count this takes the upper middle: of 50 sorted times, index 25, the 26th.
        // Unfinished matches count at the time limit.
        var seconds = rows.Select(row => row.Seconds).Order().ToList();
        return string.Create(CultureInfo.InvariantCulture, $"{seconds[seconds.Count / 2]:F0}/{seconds[^1]:F0}");
    }
}
