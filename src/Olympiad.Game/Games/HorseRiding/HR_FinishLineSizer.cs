using Olympiad.Game.Games.Shared.Racing;

namespace Olympiad.Game.Games.HorseRiding;

/// <summary>The finish line across the turf, at the middle of its track part.</summary>
public sealed class HR_FinishLineSizer : FinishLineSizer;
