/*
 * Turns the courts' current points into one player's record value.
 */
using Olympiad.Engine;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Games.Basketball;

/// <summary>The match's points are the best kept.</summary>
public sealed partial class BA_GameManager : IMeasuredMatch
{
    public float? RecordValue(int player)
    {
        var scores = Vector2Int.zero;
        GetScores(ref scores);
        // Any index but 0 gets the top court's points.
        return player == 0 ? scores.x : scores.y;
    }
}
