using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Shell.Match;

/// <summary>
/// How the top of the screen is turned in the match being built. Two players sitting across the screen have it turned
/// to face player 2; side by side, player 2 reads it upright. Against the CPU nobody sits at the top, and its half
/// stays turned, as the CPU has always played it.
/// </summary>
public static class MatchSeating
{
    public static bool TwoPlayers => GameManager.Instance?.m_currentPlayerAmount == PlayerAmount.TWO_PLAYERS;

    /// <summary>The top half (player 2's or the CPU's) is turned half a turn to face the top.</summary>
    public static bool TopTurned => !TwoPlayers || Seats.Player2Faces;

    /// <summary>Player 2's words and widgets, in a match of two, are turned to face the top.</summary>
    public static bool Player2WordsTurned => TwoPlayers && Seats.Player2Faces;

    /// <summary>Turns the object half a turn when the top half faces the top; else leaves it upright.</summary>
    public static GameObject TurnedForPlayer2(this GameObject target) => TopTurned ? target.FacingTop() : target;
}
