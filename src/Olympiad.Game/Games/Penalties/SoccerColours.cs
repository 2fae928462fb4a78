/*
 * Holds the fixed colours that SoccerArt paints with, and picks the player's colour; Line and Net
 * are translucent, so what is painted beneath shows through.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.Penalties;

/// <summary>The pitch's colours; the players' own colours come from the shared palette.</summary>
public static class SoccerColours
{
    public static readonly Color Grass = Color.Hex("#3DBB5A");
    public static readonly Color GrassLight = Color.Hex("#52CC6C");
    public static readonly Color Line = new(1, 1, 1, 0.85f);
    public static readonly Color Net = new(0.85f, 0.9f, 1f, 0.55f);
    public static readonly Color GoalMouth = Color.Hex("#2A8C45");
    public static readonly Color KeeperKit = Color.Hex("#FFC43D");
    public static readonly Color KeeperGloves = Color.Hex("#1DB6A8");
    public static readonly Color Skin = Color.Hex("#F2B98B");

    /// <summary>
    /// Players count from 1 here, and any number other than 1, even 0, gets the second colour.
    /// </summary>
    public static Color Of(int player) => player == 1 ? Palette.Player1 : Palette.Player2;
}
