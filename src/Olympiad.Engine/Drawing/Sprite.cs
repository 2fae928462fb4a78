namespace Olympiad.Engine;

/// <summary>RGBA pixels, top row first, 4 bytes a pixel.</summary>
public sealed class PixelBuffer
{
    public PixelBuffer(int width, int height)
    {
        Width = width;
        Height = height;
        Rgba = new byte[width * height * 4];
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Rgba { get; }

    public Color GetPixel(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return Color.Bytes(Rgba[i], Rgba[i + 1], Rgba[i + 2], Rgba[i + 3]);
    }
}

/// <summary>
/// A picture the game paints in code. Its pixels are made on first use and cached; renderers cache a texture per sprite.
/// A border (left, bottom, right, top, in pixels) lets a sliced image stretch its middle and keep its corners.
/// </summary>
public sealed class Sprite
{
    private static int _nextId;
    private readonly Func<PixelBuffer> _paint;
    private PixelBuffer? _pixels;

    public Sprite(string name, int width, int height, Func<PixelBuffer> paint, Vector4Border border = default)
    {
        this.name = name;
        this.width = width;
        this.height = height;
        _paint = paint;
        this.border = border;
        id = Interlocked.Increment(ref _nextId);
    }

    public static Sprite FromPixels(string name, PixelBuffer pixels, Vector4Border border = default) =>
        new(name, pixels.Width, pixels.Height, () => pixels, border);

    /// <summary>Unique per sprite, for texture caches.</summary>
    public int id { get; }

    public string name { get; }
    public int width { get; }
    public int height { get; }
    public Vector4Border border { get; }

    public Rect rect => new(0, 0, width, height);

    /// <summary>Width over height.</summary>
    public float aspect => height == 0 ? 1 : (float)width / height;

    public PixelBuffer pixels => _pixels ??= _paint();

    /// <summary>
    /// Lets go of the painted pixels once a renderer holds them as a texture; asking for them again paints them again
    /// from the recipe. A full-screen picture is 8 MB, so keeping a copy of every one on both sides doubled the memory.
    /// </summary>
    public void ForgetPixels() => _pixels = null;

    /// <summary>Alpha (0 to 1) at a point given in 0..1 of the sprite, y up; for hit tests with a threshold.</summary>
    public float AlphaAt(Vector2 normalised)
    {
        var buffer = pixels;
        int x = Math.Clamp((int)(normalised.x * buffer.Width), 0, buffer.Width - 1);
        int y = Math.Clamp((int)((1 - normalised.y) * buffer.Height), 0, buffer.Height - 1);
        return buffer.Rgba[(y * buffer.Width + x) * 4 + 3] / 255f;
    }

    public override string ToString() => name;
}

/// <summary>Slice borders of a sprite, in pixels.</summary>
public readonly record struct Vector4Border(float left, float bottom, float right, float top)
{
    public static Vector4Border All(float size) => new(size, size, size, size);

    public bool IsEmpty => left == 0 && bottom == 0 && right == 0 && top == 0;
}
