namespace Olympiad.Game.Model;

/// <summary>Where the two players sit: how player 2's half of the screen is turned.</summary>
public enum Seating
{
    /// <summary>Both in front of the monitor: everything player 2 reads stands upright.</summary>
    SIDE_BY_SIDE = 0,

    /// <summary>On either side of a screen lying flat: player 2's half is turned half a turn to face them.</summary>
    FACING = 1,
}
