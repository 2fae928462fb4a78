/*
 * Holds the fixed colours that the kayak sprites are painted with, and the tint of the lane lines
 * that KayakHalf lays over the water.
 */
using Olympiad.Engine;

namespace Olympiad.Game.Games.Kayak;

public static class KayakColours
{
    public static readonly Color WaterDeep = Color.Hex("#1E88C8");
    public static readonly Color WaterLight = Color.Hex("#4FC3F0");
    public static readonly Color Ripple = Color.Hex("#B8ECFF");
    /// <summary>
    /// Given as numbers because it needs an alpha: at 0.35 the water shows through the line, while
    /// the six-digit colours carry none.
    /// </summary>
    public static readonly Color LaneLine = new(1f, 1f, 1f, 0.35f);
    public static readonly Color Grass = Color.Hex("#5DBB4A");
    public static readonly Color GrassDark = Color.Hex("#3F9A3A");
    public static readonly Color Sand = Color.Hex("#F2D48C");
    public static readonly Color Rock = Color.Hex("#8C93A8");
    public static readonly Color RockLight = Color.Hex("#B9C0D3");
    public static readonly Color Wood = Color.Hex("#A8683A");
    public static readonly Color WoodLight = Color.Hex("#D69A5E");
    public static readonly Color Foam = Color.Hex("#F4FCFF");
    public static readonly Color Skin = Color.Hex("#F5C49A");
    public static readonly Color Paddle = Color.Hex("#FFC43D");
    public static readonly Color Beak = Color.Hex("#FF9F1C");
}
