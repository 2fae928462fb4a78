/*
 * Holds the fixed colours that the pool's painters and builders share, with two lookups that turn
 * a stroke colour or a player number into one of them. Both lookups accept any input: an unlisted
 * stroke colour gives yellow, and a player number other than 1 gives player 2's colour.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.Swimming;

/// <summary>The pool's colours: the four stroke colours, water, tiles, ropes and the swimmers.</summary>
public static class SwimmingColours
{
    /// <summary>
    /// The four stroke colours are reached through Of; a new SW_Color value needs its own case
    /// there, or it looks the same as yellow.
    /// </summary>
    public static readonly Color Red = Color.Hex("#F04E4E");
    public static readonly Color Purple = Color.Hex("#9B5DE5");
    public static readonly Color Green = Color.Hex("#2DBE60");
    public static readonly Color Yellow = Color.Hex("#FFC43D");

    public static readonly Color Water = Color.Hex("#3FC1E8");
    public static readonly Color WaterDeep = Color.Hex("#1E8FCB");
    public static readonly Color Caustic = new(1, 1, 1, 0.16f);
    public static readonly Color Grout = new(1, 1, 1, 0.13f);
    public static readonly Color LaneLine = Color.Hex("#134A86");
    public static readonly Color DeckTile = Color.Hex("#F4F1E8");
    public static readonly Color DeckGrout = Color.Hex("#DCD6C6");
    public static readonly Color Gutter = Color.Hex("#2A5DA8");
    /// <summary>
    /// Also the light end of the range from which the crowd's skin tones are blended.
    /// </summary>
    public static readonly Color Skin = Color.Hex("#F5C49C");
    public static readonly Color SkinShade = Color.Hex("#D99D74");
    /// <summary>
    /// Slightly see-through, so the water shows faintly through the foam and the head of the wake.
    /// </summary>
    public static readonly Color Foam = new(1, 1, 1, 0.9f);

    /// <summary>The button and marker colour of each <see cref="SW_Color"/>, in its order.</summary>
    public static Color Of(SW_Color color) => color switch
    {
        SW_Color.RED => Red,
        SW_Color.PURPLE => Purple,
        SW_Color.GREEN => Green,
        _ => Yellow,
    };

    /// <summary>Player 1 red, player 2 blue.</summary>
    public static Color Player(int player) => player == 1 ? Palette.Player1 : Palette.Player2;
}
