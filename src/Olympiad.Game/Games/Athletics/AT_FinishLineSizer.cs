using Olympiad.Game.Games.Shared.Racing;

namespace Olympiad.Game.Games.Athletics;

/// <summary>The sprint's finish line on its track part.</summary>
public sealed class AT_FinishLineSizer : FinishLineSizer;
