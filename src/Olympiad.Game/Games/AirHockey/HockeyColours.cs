/*
 * Holds the fixed colours the table, goal, piece and icon painters share, and derives lighter and
 * darker shades from them. Striker numbers run opposite to the palette's player numbers: striker
 * 1, at the top, is steered by player 2 and takes that player's colour.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.AirHockey;

/// <summary>The table's colours: an icy field on a deep blue frame, with each end in its player's colour.</summary>
public static class HockeyColours
{
    public static readonly Color ArenaCentre = Color.Hex("#2B3F8F");
    public static readonly Color ArenaEdge = Color.Hex("#111A45");
    public static readonly Color Rail = Color.Hex("#22306B");
    public static readonly Color RailLight = Color.Hex("#3A4C9A");
    public static readonly Color RailEdge = Color.Hex("#5F74C9");
    public static readonly Color Ice = Color.Hex("#F4FBFF");
    public static readonly Color IceEdge = Color.Hex("#D3E9F8");
    public static readonly Color AirHole = Color.Hex("#9DBCD6");
    /// <summary>
    /// Painted partly see-through, so the ice tints the lines.
    /// </summary>
    public static readonly Color Marking = Color.Hex("#6E7FB8");
    public static readonly Color Slot = Color.Hex("#0A1030");
    public static readonly Color Puck = Color.Hex("#1D2B4F");
    public static readonly Color PuckLight = Color.Hex("#3B4E80");

    /// <summary>Top striker (numJugador 1) blue, bottom striker red.</summary>
    public static Color Striker(int numJugador) => numJugador == 1 ? Palette.Player2 : Palette.Player1;

    /// <summary>
    /// A share of 0 keeps the colour and 1 gives white; 0.25 lifts a channel of 0.4 to 0.55.
    /// </summary>
    public static Color Lighter(Color colour, float share) => Color.Lerp(colour, Color.white, share);

    /// <summary>
    /// Black is zero in each channel, so a share of 0.3 leaves 70% of it.
    /// </summary>
    public static Color Darker(Color colour, float share) => Color.Lerp(colour, Color.black, share);
}
