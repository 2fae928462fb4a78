using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Model;
using Olympiad.Game.Shell.Windows;

namespace Olympiad.Game.Shell.Match;

/// <summary>
/// The tutorial's keys: the game's sentence (its "TUTO_KEYS_" text) once per player who plays with keys, filled in from
/// that player's bindings, so it names the keys the caps show.
/// </summary>
public static class TutorialKeys
{
    public const string CodePrefix = "TUTO_KEYS_";

    public static string CodeOf(OlympicGames game) => CodePrefix + game;

    /// <summary>A line per player: the player's name in their colour, then the sentence with their keys.</summary>
    public static string Lines(OlympicGames game, bool twoPlayers)
    {
        string sentence = MatchText.Get(CodeOf(game));
        var lines = new List<string> { Line(1, sentence, Palette.Player1) };
        if (twoPlayers)
        {
            lines.Add(Line(2, sentence, Palette.Player2));
        }
        return string.Join("\n", lines);
    }

    /// <summary>The sentence with the player's keys in the places of {ACTION}, {SECOND}, {ROW3}, {ROW4}, {LEFT}, {RIGHT} and {DIRECTIONS}.</summary>
    public static string Fill(string sentence, PlayerKeys keys) => sentence
        .Replace("{ACTION}", Name(keys.Action), StringComparison.Ordinal)
        .Replace("{SECOND}", Name(keys.SecondAction), StringComparison.Ordinal)
        .Replace("{ROW3}", Row(keys, 3), StringComparison.Ordinal)
        .Replace("{ROW4}", Row(keys, 4), StringComparison.Ordinal)
        .Replace("{LEFT}", Name(keys.Left), StringComparison.Ordinal)
        .Replace("{RIGHT}", Name(keys.Right), StringComparison.Ordinal)
        .Replace("{DIRECTIONS}", Directions(keys), StringComparison.Ordinal);

    /// <summary>The four direction keys in the order players read them: up, left, down, right.</summary>
    public static string Directions(PlayerKeys keys) => string.Join(" ", new[] { keys.Up, keys.Left, keys.Down, keys.Right }.Select(Name));

    private static string Line(int player, string sentence, Color colour) =>
        MatchScores.Coloured(MatchText.Get(player == 1 ? "player1" : "player2") + ":", colour) + " " + Fill(sentence, KeyMap.ForPlayer(player));

    private static string Row(PlayerKeys keys, int length) =>
        string.Join(" ", Enumerable.Range(0, Math.Min(length, keys.RowLength)).Select(i => Name(keys.Row(i))));

    private static string Name(IReadOnlyList<KeyCode> keys) => keys.Count == 0 ? "" : KeyMap.DisplayName(keys[0]);
}
