using Raylib_cs;

namespace Olympiad.Desktop.Hosting;

/// <summary>The --fps line in the window's top-left corner, over everything the game drew, in raylib's own font.</summary>
internal static class FrameStatisticsOverlay
{
    private const float FontPixels = 20;
    private const float Spacing = 2;
    private const int Margin = 6;

    public static void Draw(FrameStatistics statistics)
    {
        var font = Raylib.GetFontDefault();
        var extent = Raylib.MeasureTextEx(font, statistics.Summary, FontPixels, Spacing);
        Raylib.DrawRectangle(0, 0, (int)extent.X + 2 * Margin, (int)extent.Y + 2 * Margin, new Color(0, 0, 0, 170));
        Raylib.DrawTextEx(font, statistics.Summary, new System.Numerics.Vector2(Margin, Margin), FontPixels, Spacing, Color.White);
    }
}
