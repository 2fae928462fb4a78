/*
 * Draws the statistics summary as white text on a translucent black box sized from the measured
 * text.
 */
using Olympiad.Desktop.Text;
using Raylib_cs;

namespace Olympiad.Desktop.Hosting;

/// <summary>The --fps line in the window's top-left corner, over everything the game drew.</summary>
internal static class FrameStatisticsOverlay
{
    private const float FontPixels = 18;
    private const int Margin = 6;

    public static void Draw(FrameStatistics statistics, GameFont font)
    {
        // raylib's built-in font has a base size of 10, so 20 doubles it exactly and its pixels
        // stay even.
        float size = font.BaseSize <= 10 ? 20 : FontPixels;
        var extent = Raylib.MeasureTextEx(font.Raw, statistics.Summary, size, 0);
        Raylib.DrawRectangle(0, 0, (int)extent.X + 2 * Margin, (int)extent.Y + 2 * Margin, new Color(0, 0, 0, 170));
        Raylib.DrawTextEx(font.Raw, statistics.Summary, new System.Numerics.Vector2(Margin, Margin), size, 0, Color.White);
    }
}
