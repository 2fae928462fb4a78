/*
 * Holds the karate scene's fixed colours and picks a player's own colour from the shared palette.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.Karate;

public static class KarateColours
{
    public static readonly Color Wood = Color.Hex("#E7B77A");
    public static readonly Color WoodDark = Color.Hex("#D49A5B");
    public static readonly Color Mat = Color.Hex("#F4E3B5");
    public static readonly Color MatEdge = Color.Hex("#3F8F5B");
    public static readonly Color Gi = Color.Hex("#FBFBF8");
    public static readonly Color GiShade = Color.Hex("#D9DCE6");
    public static readonly Color Skin = Color.Hex("#F3C39A");
    public static readonly Color Hair = Color.Hex("#2B2230");
    public static readonly Color Heart = Color.Hex("#FF4D6D");
    public static readonly Color HeartEmpty = new(0.1f, 0.1f, 0.2f, 0.25f);
    /// <summary>
    /// The grey of a sign button's "Plain" face, which carries no player colour.
    /// </summary>
    public static readonly Color Plain = Color.Hex("#9AA3B8");

    /// <summary>
    /// Only 1 gives player 1's colour; any other number gives player 2's.
    /// </summary>
    public static Color Of(int player) => player == 1 ? Palette.Player1 : Palette.Player2;
}
