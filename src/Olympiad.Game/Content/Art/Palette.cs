/*
 * Gives the art code one place to take its colours from, so a change here reaches each painter
 * that names the field. The hex colours state no alpha, while Backdrop and Shadow carry their own
 * and let what lies beneath show through.
 */
using Olympiad.Engine;

namespace Olympiad.Game.Content.Art;

/// <summary>The game's few colours: flat, bright, with player 1 red and player 2 blue.</summary>
public static class Palette
{
    public static readonly Color Player1 = Color.Hex("#E63946");
    public static readonly Color Player2 = Color.Hex("#2F6FE4");
    public static readonly Color Ink = Color.Hex("#1D2B4F");
    public static readonly Color Paper = Color.Hex("#FFFDF7");
    public static readonly Color PaperShade = Color.Hex("#E9E4D8");
    public static readonly Color Gold = Color.Hex("#FFC43D");
    public static readonly Color GoldDeep = Color.Hex("#E89B0C");
    public static readonly Color Go = Color.Hex("#2DBE60");
    public static readonly Color Orange = Color.Hex("#FF8C32");
    public static readonly Color Sky = Color.Hex("#4CC9F0");
    public static readonly Color Backdrop = new(0.07f, 0.09f, 0.18f, 0.72f);
    /// <summary>
    /// At 0.35 alpha, overlapping shadows darken each other.
    /// </summary>
    public static readonly Color Shadow = new(0.05f, 0.07f, 0.15f, 0.35f);
}
