/*
 * Lists the playable games and finds one by name. The order of the list sets the order of the
 * worker parts and so of the table's blocks.
 */
using Olympiad.Bench.Balance.Bots.Games;
using Olympiad.Game.Model;

namespace Olympiad.Bench.Balance.Bots;

/// <summary>Every game the bots play, in catalogue order.</summary>
public static class GameBooks
{
    /// <summary>
    /// Each entry holds a factory rather than ready-made eyes, because eyes can remember things
    /// between frames, such as archery's last angle; every hand that plays by sight gets fresh ones
    /// for its player number, 1 or 2.
    /// </summary>
    public static IReadOnlyList<GameBook> All { get; } =
    [
        new(OlympicGames.BASKETBALL, player => new BasketballEyes(player)),
        new(OlympicGames.ARCHERY, player => new ArcheryEyes(player)),
        new(OlympicGames.HORSE_RIDING, player => new HorseRidingEyes(player)),
        new(OlympicGames.HOCKEY, player => new HockeyEyes(player)),
        new(OlympicGames.ATHLETICS, player => new SprintEyes(player)),
        new(OlympicGames.SUMO, player => new SumoEyes(player)),
        new(OlympicGames.TENNIS, player => new TennisEyes(player)),
        new(OlympicGames.SWIMMING, player => new SwimmingEyes(player)),
        new(OlympicGames.LONG_JUMP, player => new LongJumpEyes(player)),
        new(OlympicGames.FENCING, player => new FencingEyes(player)),
        new(OlympicGames.DIVING, player => new DivingEyes(player)),
        new(OlympicGames.KAYAK, player => new KayakEyes(player)),
        new(OlympicGames.KARATE, player => new KarateEyes(player)),
        new(OlympicGames.CLIMBING, player => new ClimbingEyes(player)),
        new(OlympicGames.SOCCER, player => new PenaltiesEyes(player)),
    ];

    /// <summary>
    /// Case is ignored, so "kayak" finds KAYAK. The ArgumentException for an unknown name is what
    /// the command line turns into its error message.
    /// </summary>
    public static GameBook Named(string name) =>
        All.FirstOrDefault(book => book.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? throw new ArgumentException($"No game is named '{name}'.", nameof(name));
}
