/*
 * Holds the colours that ArcheryArt paints with, as fixed values, and works out each player's
 * shades from the shared Palette. Player picks the base colour, and PlayerDeep and PlayerLight
 * blend it 45% towards ink or 35% towards white, so a new Palette colour carries through to bows
 * and arrows. Player number 1 gets the first colour and any other number the second, with no check
 * on the range.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.Archery;

/// <summary>The range's colours: sky, hills and grass, the board's rings and wood, and each player's bow.</summary>
public static class ArcheryColours
{
    public static readonly Color SkyHigh = Color.Hex("#6EC1F0");
    public static readonly Color SkyLow = Color.Hex("#CDEFFF");
    /// <summary>
    /// Opaque here, as is Chalk; the painting code sets the transparency with WithAlpha, 0.92 for
    /// clouds.
    /// </summary>
    public static readonly Color Cloud = Color.Hex("#FFFFFF");
    public static readonly Color HillFar = Color.Hex("#A9D8B8");
    public static readonly Color HillNear = Color.Hex("#86C79A");
    public static readonly Color Trees = Color.Hex("#3F9A5C");
    public static readonly Color TreesDeep = Color.Hex("#2E7D4A");
    /// <summary>
    /// The grass runs from this colour at the horizon to GrassNear at the bottom edge, and the icon
    /// uses the same pair.
    /// </summary>
    public static readonly Color GrassFar = Color.Hex("#A4DB6E");
    public static readonly Color GrassNear = Color.Hex("#4FAE4A");
    public static readonly Color Chalk = Color.Hex("#FFFFFF");

    public static readonly Color Gold = Color.Hex("#FFCB3D");
    public static readonly Color GoldLight = Color.Hex("#FFE68A");
    public static readonly Color RingRed = Color.Hex("#F2545B");
    public static readonly Color RingBlue = Color.Hex("#49A6E9");
    public static readonly Color Straw = Color.Hex("#EDC96B");
    public static readonly Color StrawDeep = Color.Hex("#C99A3C");
    public static readonly Color Wood = Color.Hex("#9C6B43");
    public static readonly Color WoodDeep = Color.Hex("#6E4528");
    public static readonly Color Shaft = Color.Hex("#F6DFA8");
    public static readonly Color Steel = Color.Hex("#C9D3DE");
    public static readonly Color SteelDeep = Color.Hex("#7D8A99");

    /// <summary>
    /// The wave tile, wind arrow, bar segment and dial are painted plain white, so any colour they
    /// show has to come from a tint on the image.
    /// </summary>
    public static readonly Color WaveBack = Color.Hex("#E3F5FF");
    public static readonly Color Wave = Color.Hex("#5FA8D3");
    public static readonly Color CalmWind = Color.Hex("#8EDC3C");
    public static readonly Color StrongWind = Color.Hex("#FF4436");
    public static readonly Color SegmentOff = Color.Hex("#DCE3EA");
    public static readonly Color DialBack = Color.Hex("#E4E9EF");

    /// <summary>Player 1 red, player 2 blue.</summary>
    public static Color Player(int player) => player == 1 ? Palette.Player1 : Palette.Player2;

    /// <summary>A player's colour darkened, for the edge of their bow.</summary>
    public static Color PlayerDeep(int player) => Color.Lerp(Player(player), Palette.Ink, 0.45f);

    /// <summary>A player's colour lightened, for the face of their bow.</summary>
    public static Color PlayerLight(int player) => Color.Lerp(Player(player), Color.white, 0.35f);
}
