using Olympiad.Engine;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.Climbing;

/// <summary>The climbing hall's colours: the plywood wall, its bright holds, the timing bar's zones and the climbers.</summary>
public static class ClimbingColours
{
    public static readonly Color WallLight = Color.Hex("#F4E9D4");
    public static readonly Color Wall = Color.Hex("#E6D3B1");
    public static readonly Color WallSeam = Color.Hex("#C9B28C");
    public static readonly Color Bolt = Color.Hex("#8D7A5E");
    public static readonly Color Rope = Color.Hex("#FFB703");
    public static readonly Color Skin = Color.Hex("#F9CDA4");
    public static readonly Color Chalk = Color.Hex("#FFFDF7");
    public static readonly Color BarBack = Color.Hex("#2A3766");
    public static readonly Color Miss = Color.Hex("#F25F5C");
    public static readonly Color Good = Color.Hex("#FFC43D");
    public static readonly Color Perfect = Color.Hex("#2DBE60");

    /// <summary>Hold colours, picked in turn across the wall.</summary>
    public static readonly Color[] Holds =
    [
        Color.Hex("#9B5DE5"), Color.Hex("#2DBE60"), Color.Hex("#FF8C32"), Color.Hex("#4CC9F0"), Color.Hex("#F15BB5"),
        Color.Hex("#FFC43D"),
    ];

    /// <summary>Player 1 red, player 2 blue.</summary>
    public static Color Player(int player) => player == 1 ? Palette.Player1 : Palette.Player2;

    public static Color PlayerDeep(int player) => Color.Lerp(Player(player), Palette.Ink, 0.35f);
}
