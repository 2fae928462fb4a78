using Olympiad.Game.Model;

namespace Olympiad.Game.Services.Records;

/// <summary>
/// One finished match as the records take it: the CPU level it was played against (one player only), the outcome for
/// player 1, and what the humans measured in it, such as their race times (none when the game keeps no best, a foul or
/// an unfinished race).
/// </summary>
public sealed record MatchRecord(OlympicGames Game, PlayerAmount Players, Difficulty CpuLevel, MatchOutcome Outcome, IReadOnlyList<float> Measured);
