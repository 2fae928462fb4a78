namespace Olympiad.Game.Shell;

/// <summary>A match that measures what its game keeps as a best (a race time, a distance, a score).</summary>
public interface IMeasuredMatch
{
    /// <summary>Player 1's (0) or player 2's (1) value in this match; null when there is none, as after a foul.</summary>
    float? RecordValue(int player);
}
