using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.UI.Building;

/// <summary>Turning what player 2 reads: toward the top of the screen only when the players face each other.</summary>
public static class SeatLayout
{
    /// <summary>Turns the object half a turn when the seating has player 2 facing the top; else leaves it upright.</summary>
    public static GameObject TurnedForPlayer2(this GameObject target) => Seats.Player2Faces ? target.FacingTop() : target;

    /// <summary>The angle for something of player 2's that faces the top only in facing seating.</summary>
    public static float Player2Angle => Seats.Player2Faces ? 180 : 0;
}
