/*
 * Cuts a sprite and its target rectangle into a three by three grid, so that Build can emit a quad
 * per cell and UvAt can map a point back to the sprite. Both take their grid from Cut, which runs
 * Axis once per dimension, so hit tests match the drawn picture when given the same area, sprite
 * and multiplier. No state is kept between calls.
 */
namespace Olympiad.Engine;

/// <summary>Nine-slice geometry: the border keeps its size (shrunk only when the rectangle is too small for it), the rest stretches.</summary>
internal static class SlicedImageGeometry
{
    public static void Build(MeshBuilder mesh, Rect area, Sprite sprite, float multiplier, bool fillCenter, Color color)
    {
        Span<float> x = stackalloc float[4], u = stackalloc float[4], y = stackalloc float[4], v = stackalloc float[4];
        Cut(area, sprite, multiplier, x, u, y, v);
        for (int column = 0; column < 3; column++)
        {
            for (int row = 0; row < 3; row++)
            {
                if (!fillCenter && column == 1 && row == 1)
                {
                    continue;
                }
                var piece = Rect.MinMax(x[column], y[row], x[column + 1], y[row + 1]);
                // The cuts run bottom to top, while mesh uvs count down from the sprite's top
                // edge, hence the flip.
                var uvBottomLeft = new Vector2(u[column], 1 - v[row]);
                var uvTopRight = new Vector2(u[column + 1], 1 - v[row + 1]);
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
        Span<float> x = stackalloc float[4], u = stackalloc float[4], y = stackalloc float[4], v = stackalloc float[4];
        Cut(area, sprite, multiplier, x, u, y, v);
        return new Vector2(Interpolate(local.x, x, u), 1 - Interpolate(local.y, y, v));
    }

    /// <summary>Positions of the four cuts on each axis, and the sprite fractions (y up) they fall on.</summary>
    private static void Cut(Rect area, Sprite sprite, float multiplier, Span<float> x, Span<float> u, Span<float> y, Span<float> v)
    {
        var border = sprite.border;
        Axis(area.xMin, area.width, border.left, border.right, sprite.width, multiplier, x, u);
        Axis(area.yMin, area.height, border.bottom, border.top, sprite.height, multiplier, y, v);
    }

    private static void Axis(float start, float length, float startPixels, float endPixels, int spritePixels, float multiplier,
        Span<float> positions, Span<float> fractions)
    {
        // The floor keeps a zero or negative multiplier from dividing by zero or flipping the
        // borders.
        float scale = 1f / MathF.Max(multiplier, 1e-4f);
        float a = startPixels * scale;
        float b = endPixels * scale;
        if (a + b > length && a + b > 0)
        {
            // Borders of 20 and 20 in a length of 30 shrink by 0.75 to 15 each; the middle gets
            // zero length and AddRect skips it.
            float shrink = length / (a + b);
            a *= shrink;
            b *= shrink;
        }
        positions[0] = start;
        positions[1] = start + a;
        positions[2] = start + length - b;
        positions[3] = start + length;
        fractions[0] = 0;
        // Fractions use unscaled pixels: 10 of 40 is 0.25, however large the corner is drawn.
        fractions[1] = startPixels / spritePixels;
        fractions[2] = 1 - endPixels / spritePixels;
        fractions[3] = 1;
    }

    private static float Interpolate(float value, ReadOnlySpan<float> positions, ReadOnlySpan<float> fractions)
    {
        // A point exactly on an inner cut counts as the lower piece.
        int i = value <= positions[1] ? 0 : value <= positions[2] ? 1 : 2;
        float span = positions[i + 1] - positions[i];
        // A collapsed piece has no length to divide by, so its starting fraction is used.
        float t = span <= 0 ? 0 : (value - positions[i]) / span;
        return fractions[i] + (fractions[i + 1] - fractions[i]) * Mathf.Clamp01(t);
    }
}
