using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.Athletics;

/// <summary>Marks across the track: the chequered finish line with its flag post, and the white distance lines.</summary>
public static class FinishArt
{
    /// <summary>The lines lean with the track's depth: their top is this far right of their bottom, per unit of height.</summary>
    public const float Slant = 0.32f;

    private const int LineHeight = 220;

    /// <summary>A band of black and white checks, two wide and nine deep.</summary>
    public static Sprite FinishLine => SpriteCache.Shared.GetOrPaint("Athletics/FinishLine", 44 + (int)(LineHeight * Slant), LineHeight, painter =>
    {
        const int Columns = 2;
        const int Rows = 9;
        const float CellWidth = 22;
        float cellHeight = (float)LineHeight / Rows;
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                float y0 = row * cellHeight;
                float y1 = y0 + cellHeight;
                float x0 = column * CellWidth;
                var cell = new Polygon(new(x0 + y0 * Slant, y0), new(x0 + CellWidth + y0 * Slant, y0),
                    new(x0 + CellWidth + y1 * Slant, y1), new(x0 + y1 * Slant, y1));
                painter.Fill(cell, (row + column) % 2 == 0 ? Palette.Ink : Color.white);
            }
        }
    });

    /// <summary>The post at the far side of the line, flying a chequered flag.</summary>
    public static Sprite FinishPost => SpriteCache.Shared.GetOrPaint("Athletics/FinishPost", 110, 230, painter =>
    {
        painter.Shadow(new Capsule(new Vector2(14, 8), new Vector2(14, 222), 7), new Vector2(3, -3), 4, Palette.Shadow);
        painter.Fill(new Capsule(new Vector2(14, 8), new Vector2(14, 222), 7), new LinearGradient(new Vector2(8, 0), new Vector2(20, 0), Color.white, Palette.PaperShade));
        var flag = new Polygon(new(20, 218), new(104, 204), new(100, 150), new(20, 160));
        painter.Shadow(flag, new Vector2(3, -4), 5, Palette.Shadow);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 4; column++)
            {
                var check = FlagCheck(column / 4f, (column + 1) / 4f, row / 3f, (row + 1) / 3f);
                painter.Fill(check, (row + column) % 2 == 0 ? Palette.Ink : Color.white);
            }
        }
        painter.Fill(new Circle(new Vector2(14, 222), 9), Palette.Gold);
    });

    /// <summary>A thin white line across the track, leaning like the finish line.</summary>
    public static Sprite DistanceLine => SpriteCache.Shared.GetOrPaint("Athletics/DistanceLine", 12 + (int)(LineHeight * Slant), LineHeight, painter =>
        painter.Fill(new Polygon(new(0, 0), new(12, 0), new(12 + LineHeight * Slant, LineHeight), new(LineHeight * Slant, LineHeight)),
            new LinearGradient(new Vector2(0, 0), new Vector2(0, LineHeight), Color.white.WithAlpha(0.95f), Color.white.WithAlpha(0.55f))));

    /// <summary>One check of the flag, between fractions of its width and height; the flag's edges are straight lines.</summary>
    private static Polygon FlagCheck(float u0, float u1, float v0, float v1)
    {
        static Vector2 At(float u, float v)
        {
            var bottom = Vector2.Lerp(new Vector2(20, 160), new Vector2(100, 150), u);
            var top = Vector2.Lerp(new Vector2(20, 218), new Vector2(104, 204), u);
            return Vector2.Lerp(bottom, top, v);
        }
        return new Polygon(At(u0, v0), At(u1, v0), At(u1, v1), At(u0, v1));
    }
}
