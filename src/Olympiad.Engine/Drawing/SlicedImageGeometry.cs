namespace Olympiad.Engine;

/// <summary>Nine-slice geometry: the border keeps its size (shrunk only when the rectangle is too small for it), the rest stretches.</summary>
internal static class SlicedImageGeometry
{
    public static void Build(MeshBuilder mesh, Rect area, Sprite sprite, float multiplier, bool fillCenter, Color color)
    {
        var cuts = Cuts(area, sprite, multiplier);
        for (int column = 0; column < 3; column++)
        {
            for (int row = 0; row < 3; row++)
            {
                if (!fillCenter && column == 1 && row == 1)
                {
                    continue;
                }
                var piece = Rect.MinMax(cuts.X[column], cuts.Y[row], cuts.X[column + 1], cuts.Y[row + 1]);
                var uvBottomLeft = new Vector2(cuts.U[column], 1 - cuts.V[row]);
                var uvTopRight = new Vector2(cuts.U[column + 1], 1 - cuts.V[row + 1]);
                mesh.AddRect(piece, uvBottomLeft, uvTopRight, color);
            }
        }
    }

    /// <summary>The sprite uv under a local point, or null outside the rectangle.</summary>
    public static Vector2? UvAt(Vector2 local, Rect area, Sprite sprite, float multiplier)
    {
        if (!area.Contains(local))
        {
            return null;
        }
        var cuts = Cuts(area, sprite, multiplier);
        return new Vector2(Interpolate(local.x, cuts.X, cuts.U), 1 - Interpolate(local.y, cuts.Y, cuts.V));
    }

    /// <summary>Positions of the four cuts on each axis, and the sprite fractions (y up) they fall on.</summary>
    private readonly record struct SliceCuts(float[] X, float[] U, float[] Y, float[] V);

    private static SliceCuts Cuts(Rect area, Sprite sprite, float multiplier)
    {
        var border = sprite.border;
        var (x, u) = Axis(area.xMin, area.width, border.left, border.right, sprite.width, multiplier);
        var (y, v) = Axis(area.yMin, area.height, border.bottom, border.top, sprite.height, multiplier);
        return new SliceCuts(x, u, y, v);
    }

    private static (float[] Positions, float[] Fractions) Axis(float start, float length, float startPixels, float endPixels, int spritePixels, float multiplier)
    {
        float scale = 1f / MathF.Max(multiplier, 1e-4f);
        float a = startPixels * scale;
        float b = endPixels * scale;
        if (a + b > length && a + b > 0)
        {
            float shrink = length / (a + b);
            a *= shrink;
            b *= shrink;
        }
        float[] positions = [start, start + a, start + length - b, start + length];
        float[] fractions = [0, startPixels / spritePixels, 1 - endPixels / spritePixels, 1];
        return (positions, fractions);
    }

    private static float Interpolate(float value, float[] positions, float[] fractions)
    {
        int i = value <= positions[1] ? 0 : value <= positions[2] ? 1 : 2;
        float span = positions[i + 1] - positions[i];
        float t = span <= 0 ? 0 : (value - positions[i]) / span;
        return fractions[i] + (fractions[i + 1] - fractions[i]) * Mathf.Clamp01(t);
    }
}
