/*
 * Builds the cards of the records list from a RecordBook, one for a game or one for the Olympics.
 * Both start with Card, which lays down the panel, icon and title, and then add three text rows
 * through Line. The strings are put together here from RecordTexts and the book's numbers, with
 * BestLine choosing the figure shown for a game. Nothing is kept afterwards, so a card doesn't
 * follow later changes to the book.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Model;
using Olympiad.Game.Services.Records;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Frontend.Records;

/// <summary>
/// One card of the records: the icon on the left; the name, the best and a line per player amount on the right. Texts
/// are written once, in the language in use, since the language cannot change on this screen.
/// </summary>
public static class RecordCardTemplate
{
    public const float Height = 300;
    private const float IconSize = 190;
    private const float TextLeft = 250;

    public static GameObject Game(GameObject list, GameDefinition game, RecordBook book)
    {
        var card = Card(list, "Record" + game.Game, game.Icon, RecordTexts.Get(game.TitleCode));
        Line(card, "Best", 0, BestLine(game, book), 40, Palette.GoldDeep);
        var one = book.TotalOf(game.Game, PlayerAmount.ONE_PLAYER);
        var two = book.TotalOf(game.Game, PlayerAmount.TWO_PLAYERS);
        Line(card, "OnePlayer", 1, $"{RecordTexts.Get("VS_CPU")}:  {Count("RECORDS_WINS", one.Wins)} · {Count("RECORDS_LOSSES", one.Losses)} · {Count("RECORDS_DRAWS", one.Draws)}", 34, Palette.Ink);
        // The two-player total is held from player 1's side, so its losses are shown as player 2's
        // wins, each in that player's colour.
        Line(card, "TwoPlayers", 2, $"{RecordTexts.Get("VS_HUMAN")}:  {Coloured(Count("player1", two.Wins), Palette.Player1)} · "
            + $"{Coloured(Count("player2", two.Losses), Palette.Player2)} · {Count("RECORDS_DRAWS", two.Draws)}", 34, Palette.Ink);
        return card;
    }

    public static GameObject Olympics(GameObject list, RecordBook book)
    {
        var card = Card(list, "RecordOlympics", OlympicsArt.Medal, RecordTexts.Get("MENU_OLYMPICS"));
        Line(card, "Labels", 0, $"{RecordTexts.Get("RECORDS_RUNS")} · {RecordTexts.Get("RECORDS_MEDALS")} · {RecordTexts.Get("RECORDS_BEST_TALLY")}",
            30, Palette.GoldDeep);
        foreach (var (players, row, code) in new[] { (PlayerAmount.ONE_PLAYER, 1, "VS_CPU"), (PlayerAmount.TWO_PLAYERS, 2, "VS_HUMAN") })
        {
            var run = book.OlympicsOf(players);
            Line(card, players.ToString(), row, $"{RecordTexts.Get(code)}:  {run.Runs} · {run.Medals} · {run.BestTally}/7", 34, Palette.Ink);
        }
        return card;
    }

    private static GameObject Card(GameObject list, string name, Sprite icon, string title)
    {
        var card = list.Child(name).SlicedImage(SharedArt.Panel, Palette.Paper);
        card.Child("Icon").Pinned(new Vector2(0, 0.5f), IconSize, IconSize, 30).Image(icon);
        // The bottom inset of Height - 100 ends the title 100 below the card's top, where row 0 of
        // Line begins.
        card.Child("Title").Stretch(TextLeft, Height - 100, 30, 24).Label(title, 52, Palette.Ink, TextAnchor.MiddleLeft, FontStyle.Bold)
            .ShrinkToFit(32);
        return card;
    }

    /// <summary>Line 0 sits under the title, lines 1 and 2 below it.</summary>
    private static void Line(GameObject card, string name, int row, string text, int size, Color colour)
    {
        // Rows are 58 high and start 62 apart, leaving a gap of 4. Row 2 starts at 224 and ends at
        // 282, within the 300 of Height; a fourth row would not fit.
        float top = 100 + row * 62;
        card.Child(name).Stretch(TextLeft, Height - top - 58, 30, top).Label(text, size, colour, TextAnchor.MiddleLeft, FontStyle.Bold)
            .ShrinkToFit(22);
    }

    private static string BestLine(GameDefinition game, RecordBook book)
    {
        // A game with no measure gets an empty line, and its other rows keep their places.
        if (game.Best is not { } measure)
        {
            return "";
        }
        string label = RecordTexts.Get(BestText.LabelCode(measure.Kind));
        // OfType drops the player amounts that have no best yet, so the list holds zero, one or
        // two values.
        var bests = Enum.GetValues<PlayerAmount>().Select(players => book.BestOf(game.Game, players)).OfType<float>().ToList();
        // The measure decides which value is better, so lower-is-better games work too, and a tie
        // keeps the first. The count is tested first because Aggregate throws on an empty list.
        return bests.Count == 0 ? $"{label}:  -" : $"{label}:  {BestText.Value(measure, bests.Aggregate((a, b) => measure.IsBetter(b, a) ? b : a))}";
    }

    private static string Count(string code, int count) => $"{RecordTexts.Get(code)} {count}";

    private static string Coloured(string text, Color colour) => $"<color=#{ColorHex(colour)}>{text}</color>";

    /// <summary>
    /// Each channel is cut down to a whole number, so 0.5 gives 127 and "7F". Channels must lie in
    /// 0 to 1 to give two digits each; alpha is left out.
    /// </summary>
    private static string ColorHex(Color colour) =>
        $"{(int)(colour.r * 255):X2}{(int)(colour.g * 255):X2}{(int)(colour.b * 255):X2}";
}
