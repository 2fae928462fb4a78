namespace Olympiad.Game.Shell.Windows;

/// <summary>A manager whose sides can end with a foul whatever their points (a dive done in the wrong order).</summary>
public interface IDiveResults
{
    /// <summary>Player 1 is 0, player 2 is 1.</summary>
    bool IsDiveValid(int player);
}
