using Olympiad.Engine;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.Sumo;

/// <summary>The sumo ring's colours: the three signal colours, the clay, sand and straw of the ring, the wrestlers.</summary>
public static class SumoColours
{
    public static readonly Color Purple = Color.Hex("#9B5DE5");
    public static readonly Color Green = Color.Hex("#2DBE60");
    public static readonly Color Yellow = Color.Hex("#FFC43D");

    public static readonly Color ArenaCentre = Color.Hex("#34449A");
    public static readonly Color ArenaEdge = Color.Hex("#161D49");
    public static readonly Color Clay = Color.Hex("#DDA56B");
    public static readonly Color ClayDeep = Color.Hex("#A8703F");
    public static readonly Color ClayLight = Color.Hex("#EDBD86");
    public static readonly Color Sand = Color.Hex("#F1D29C");
    public static readonly Color SandLight = Color.Hex("#FCEBC9");
    public static readonly Color Straw = Color.Hex("#E8C35F");
    public static readonly Color StrawDeep = Color.Hex("#B48D34");
    public static readonly Color Skin = Color.Hex("#F9CDA4");
    public static readonly Color SkinLight = Color.Hex("#FFE2C6");
    public static readonly Color SkinShade = Color.Hex("#DFA47A");
    public static readonly Color Hair = Color.Hex("#2B2340");

    /// <summary>The signal and button colour of each <see cref="SU_Color"/>, in its order.</summary>
    public static Color[] Signal => [Purple, Green, Yellow];

    public static Color Of(SU_Color color) => Signal[(int)color];

    /// <summary>Player 1 red, player 2 blue.</summary>
    public static Color Player(int player) => player == 1 ? Palette.Player1 : Palette.Player2;

    /// <summary>The pale wash of a player's half of the screen.</summary>
    public static Color Seat(int player) => Color.Lerp(Player(player), Color.white, 0.78f);
}
