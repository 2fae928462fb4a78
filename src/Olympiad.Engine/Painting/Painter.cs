namespace Olympiad.Engine.Painting;

/// <summary>
/// Paints shapes into a pixel buffer, each blended over what is there. Edges are anti-aliased by coverage from the
/// shape's signed distance: a pixel whose centre lies on the edge is half covered. Coordinates are pixels, y up.
/// </summary>
public sealed class Painter
{
    public Painter(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), "A picture needs a positive size.");
        }
        Pixels = new PixelBuffer(width, height);
    }

    public PixelBuffer Pixels { get; }

    public int Width => Pixels.Width;
    public int Height => Pixels.Height;

    /// <summary>The whole picture, for shapes and gradients that should cover it.</summary>
    public Rect Area => new(0, 0, Width, Height);

    /// <summary>Replaces every pixel with one colour (transparent by default, as a new picture starts).</summary>
    public Painter Clear(Color colour)
    {
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                Write(x, y, colour);
            }
        }
        return this;
    }

    public Painter Fill(IShape shape, Paint paint) => Cover(shape.Bounds, 1, shape.Distance, paint, d => Mathf.Clamp01(0.5f - d));

    /// <summary>A band <paramref name="width"/> pixels wide just inside the shape's edge.</summary>
    public Painter Outline(IShape shape, float width, Paint paint) => Fill(new EdgeBand(shape, width), paint);

    /// <summary>A copy of the shape moved by <paramref name="offset"/> whose edge fades out over <paramref name="blur"/> pixels; paint it first.</summary>
    public Painter Shadow(IShape shape, Vector2 offset, float blur, Color colour)
    {
        float soft = MathF.Max(blur, 1);
        var bounds = shape.Bounds;
        var moved = new Rect(bounds.x + offset.x, bounds.y + offset.y, bounds.width, bounds.height);
        return Cover(moved, soft, p => shape.Distance(p - offset), colour, d => SmoothFade(d / soft));
    }

    /// <summary>1 well inside, 0 well outside, smooth across the edge (the edge itself is half).</summary>
    private static float SmoothFade(float t)
    {
        float x = Mathf.Clamp01(0.5f - t);
        return x * x * (3 - 2 * x);
    }

    private Painter Cover(Rect bounds, float margin, Func<Vector2, float> distance, Paint paint, Func<float, float> coverage)
    {
        int xMin = Math.Max(0, (int)MathF.Floor(bounds.xMin - margin));
        int xMax = Math.Min(Width - 1, (int)MathF.Ceiling(bounds.xMax + margin));
        int yMin = Math.Max(0, (int)MathF.Floor(bounds.yMin - margin));
        int yMax = Math.Min(Height - 1, (int)MathF.Ceiling(bounds.yMax + margin));
        for (int y = yMin; y <= yMax; y++)
        {
            for (int x = xMin; x <= xMax; x++)
            {
                var centre = new Vector2(x + 0.5f, y + 0.5f);
                float covered = coverage(distance(centre));
                if (covered > 0)
                {
                    var colour = paint.At(centre);
                    Blend(x, y, colour.WithAlpha(colour.a * covered));
                }
            }
        }
        return this;
    }

    /// <summary>The colour at a pixel, column x from the left and row y from the bottom.</summary>
    public Color GetPixel(int x, int y) => Pixels.GetPixel(x, Height - 1 - y);

    /// <summary>Source over destination, in straight (not premultiplied) alpha.</summary>
    private void Blend(int x, int y, Color source)
    {
        var target = GetPixel(x, y);
        float alpha = source.a + target.a * (1 - source.a);
        if (alpha <= 0)
        {
            return;
        }
        float Mix(float s, float t) => (s * source.a + t * target.a * (1 - source.a)) / alpha;
        Write(x, y, new Color(Mix(source.r, target.r), Mix(source.g, target.g), Mix(source.b, target.b), alpha));
    }

    private void Write(int x, int y, Color colour)
    {
        int i = ((Height - 1 - y) * Width + x) * 4;
        var rgba = Pixels.Rgba;
        rgba[i] = ToByte(colour.r);
        rgba[i + 1] = ToByte(colour.g);
        rgba[i + 2] = ToByte(colour.b);
        rgba[i + 3] = ToByte(colour.a);
    }

    private static byte ToByte(float value) => (byte)MathF.Round(Mathf.Clamp01(value) * 255);
}
