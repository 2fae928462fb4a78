/*
 * Holds the fixed colours the basketball painters share, so pieces painted separately still match,
 * and picks a player's own colour from the common palette.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.Basketball.Art;

/// <summary>The arena's colours; each court carries its player's colour on its boards, key and pads.</summary>
internal static class BasketballColours
{
    public static readonly Color ArenaTop = Color.Hex("#18234D");
    public static readonly Color ArenaBottom = Color.Hex("#37509A");
    public static readonly Color WoodFar = Color.Hex("#F3C985");
    public static readonly Color WoodNear = Color.Hex("#D38C44");
    public static readonly Color WoodSeam = Color.Hex("#A9652B");
    public static readonly Color Beam = Color.Hex("#0F1631");
    public static readonly Color Steel = Color.Hex("#A7B1C6");
    public static readonly Color SteelDark = Color.Hex("#5F6A86");
    /// <summary>
    /// HoopArt paints the front half of the rim in this tone and the back half in the darker one,
    /// which gives the flat ellipse its depth.
    /// </summary>
    public static readonly Color Rim = Color.Hex("#FF6B1A");
    public static readonly Color RimDark = Color.Hex("#C9470C");
    public static readonly Color Ball = Color.Hex("#F57C2B");
    public static readonly Color BallDeep = Color.Hex("#B9480F");
    public static readonly Color Seam = Color.Hex("#4A2410");
    public static readonly Color Clock = Palette.Gold;

    /// <summary>
    /// Only 1 selects the first player's colour; any other number, 0 included, gives the second's
    /// without an error.
    /// </summary>
    public static Color Accent(int player) => player == 1 ? Palette.Player1 : Palette.Player2;
}
