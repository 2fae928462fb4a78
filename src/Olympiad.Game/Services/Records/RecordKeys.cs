using Olympiad.Game.Model;

namespace Olympiad.Game.Services.Records;

/// <summary>
/// The keys of the records file: "SUMO.1P.VERY_EASY.wins", "SUMO.2P.draws", "ATHLETICS.1P.best", "OLYMPICS.2P.runs".
/// They are the file's format, documented for players, so they never change.
/// </summary>
public static class RecordKeys
{
    public const string Wins = "wins";
    public const string Losses = "losses";
    public const string Draws = "draws";
    public const string Best = "best";
    public const string OlympicsName = "OLYMPICS";
    public const string Runs = "runs";
    public const string Medals = "medals";
    public const string BestTally = "bestTally";

    public static string Players(PlayerAmount players) => players == PlayerAmount.ONE_PLAYER ? "1P" : "2P";

    /// <summary>One player's tallies are kept per CPU level, two players' once.</summary>
    public static string TallyPrefix(OlympicGames game, PlayerAmount players, Difficulty level) =>
        players == PlayerAmount.ONE_PLAYER ? $"{game}.1P.{level}." : $"{game}.2P.";

    public static string BestKey(OlympicGames game, PlayerAmount players) => $"{game}.{Players(players)}.{Best}";

    public static string Olympics(PlayerAmount players, string field) => $"{OlympicsName}.{Players(players)}.{field}";
}
