/*
 * Lays out a RecordBook as fixed-width text for a terminal. Write prints the path, stops after a
 * hint if the book is empty, and otherwise hands each game, in menu order, to WriteGame once per
 * player amount before printing the Olympics section. WriteGame sends its rows through Line, which
 * uses the same format as the header, so the columns stay aligned.
 */
using System.Globalization;
using System.Text;
using Olympiad.Engine;
using Olympiad.Game.Localisation;
using Olympiad.Game.Model;
using Olympiad.Game.Services.Records;

namespace Olympiad.Desktop.Cli;

/// <summary>
/// The records as the terminal shows them: a row per CPU level played and a total per player amount for each game
/// played, with its best; then the Olympics.
/// </summary>
internal static class RecordsTable
{
    /// <summary>
    /// Negative widths align left and positive ones right. They are minimums, so a title over 14
    /// characters is not cut but pushes the rest of its row right.
    /// </summary>
    private static readonly CompositeFormat Row = CompositeFormat.Parse("{0,-14} {1,-7} {2,-10} {3,5} {4,7} {5,6}  {6}");
    private static readonly CompositeFormat OlympicsRow = CompositeFormat.Parse("{0,-14} {1,-7} {2,5} {3,7} {4,11}");

    public static void Write(TextWriter output, string path, RecordBook book)
    {
        output.WriteLine($"Records in {path}");
        if (book.IsEmpty)
        {
            output.WriteLine("No records yet: play a game and its results are kept here.");
            return;
        }
        output.WriteLine();
        output.WriteLine(string.Format(CultureInfo.InvariantCulture, Row, "game", "players", "cpu level", "wins", "losses", "draws", "best"));
        foreach (var game in GameRegistry.InMenuOrder)
        {
            foreach (var players in Enum.GetValues<PlayerAmount>())
            {
                WriteGame(output, book, game, players);
            }
        }
        output.WriteLine();
        output.WriteLine(string.Format(CultureInfo.InvariantCulture, OlympicsRow, "olympics", "players", "runs", "medals", "best tally"));
        // Unlike the games above, each player amount gets a row here, even with zero runs.
        foreach (var players in Enum.GetValues<PlayerAmount>())
        {
            var run = book.OlympicsOf(players);
            output.WriteLine(string.Format(CultureInfo.InvariantCulture, OlympicsRow, "", Players(players), run.Runs,
                run.Medals, $"{run.BestTally}/7"));
        }
    }

    private static void WriteGame(TextWriter output, RecordBook book, GameDefinition game, PlayerAmount players)
    {
        var total = book.TotalOf(game.Game, players);
        if (total.Played == 0)
        {
            return;
        }
        string title = GameTextsContainer.ShippedTexts.GetText(LanguageCode.EN, game.TitleCode);
        // Only one-player results are split by CPU level: with two levels played, this gives two
        // level rows and then an "all" row. Other amounts get a single row marked "-".
        if (players == PlayerAmount.ONE_PLAYER)
        {
            foreach (var level in Enum.GetValues<Difficulty>())
            {
                var tally = book.TallyOf(game.Game, players, level);
                if (tally.Played > 0)
                {
                    Line(output, title, players, level.ToString(), tally, "");
                }
            }
        }
        Line(output, title, players, players == PlayerAmount.ONE_PLAYER ? "all" : "-", total, Best(game, book.BestOf(game.Game, players)));
    }

    private static string Best(GameDefinition game, float? best)
    {
        // A game without a measure leaves the column blank, while a measure with no value yet
        // shows "-".
        if (game.Best is not { } measure)
        {
            return "";
        }
        string label = GameTextsContainer.ShippedTexts.GetText(LanguageCode.EN, BestText.LabelCode(measure.Kind)).ToLowerInvariant();
        return best is float value ? $"{BestText.Value(measure, value)} ({label})" : "-";
    }

    /// <summary>
    /// An empty best would leave the format's two separating spaces at the end of the row, hence
    /// TrimEnd.
    /// </summary>
    private static void Line(TextWriter output, string title, PlayerAmount players, string level, Tally tally, string best) =>
        output.WriteLine(string.Format(CultureInfo.InvariantCulture, Row, title, Players(players), level, tally.Wins, tally.Losses, tally.Draws, best).TrimEnd());

    private static string Players(PlayerAmount players) => RecordKeys.Players(players);
}
