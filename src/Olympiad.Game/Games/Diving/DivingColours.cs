/*
 * Holds the fixed colours that DivingArt paints with, so scenery, divers and icon match wherever
 * they use the same entry; only the suit depends on the player.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.Diving;

/// <summary>The pool's colours: a bright summer sky, turquoise water, a white board, and each diver's suit.</summary>
public static class DivingColours
{
    public static readonly Color SkyTop = Color.Hex("#3FA7F5");
    public static readonly Color SkyLow = Color.Hex("#BFE9FF");
    public static readonly Color Cloud = Color.Hex("#FFFFFF");
    public static readonly Color Water = Color.Hex("#1FC7D4");
    public static readonly Color WaterDeep = Color.Hex("#0E8FB8");
    public static readonly Color Foam = Color.Hex("#E8FBFF");
    public static readonly Color Board = Color.Hex("#F4F1EA");
    public static readonly Color BoardEdge = Color.Hex("#2F6FE4");
    public static readonly Color Tower = Color.Hex("#D9D4CA");
    public static readonly Color TowerShade = Color.Hex("#B9B2A5");
    public static readonly Color Hill = Color.Hex("#56C271");
    public static readonly Color HillFar = Color.Hex("#8BD8A0");
    public static readonly Color Deck = Color.Hex("#F7E7C6");
    public static readonly Color Skin = Color.Hex("#F2C29B");
    /// <summary>
    /// Used for the legs, so they stand out from the arms and face, which use Skin.
    /// </summary>
    public static readonly Color SkinShade = Color.Hex("#D9A47C");
    public static readonly Color LampOff = Color.Hex("#3A4466");

    /// <summary>
    /// Players are numbered from 1 here, unlike the manager's arrays, which start at 0; any number
    /// other than 1 gets the second player's colour.
    /// </summary>
    public static Color Suit(int player) => player == 1 ? Palette.Player1 : Palette.Player2;
}
