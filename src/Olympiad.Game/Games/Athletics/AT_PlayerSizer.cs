using Olympiad.Game.Games.Shared.Racing;

namespace Olympiad.Game.Games.Athletics;

/// <summary>The sprinter's rectangle, as wide as it is tall.</summary>
public sealed class AT_PlayerSizer : RunnerSizer;
