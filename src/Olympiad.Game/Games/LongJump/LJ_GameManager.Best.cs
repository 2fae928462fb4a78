using Olympiad.Game.Shell;

namespace Olympiad.Game.Games.LongJump;

/// <summary>A jump's distance is the best kept; a foul has none.</summary>
public sealed partial class LJ_GameManager : IMeasuredMatch
{
    public float? RecordValue(int player) => Measured(player)?.Value;
}
