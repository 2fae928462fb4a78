namespace Olympiad.Desktop.Text;

/// <summary>
/// The regular and bold faces' atlases as one picture, before it becomes a texture: raylib's atlases are white with the
/// glyphs' coverage in alpha, so the page keeps the regular face's coverage in the grey channel and the bold face's in
/// alpha, each glyph where its face's atlas put it. Text in both faces then samples one texture. Without a bold face
/// both channels hold the regular one. The buffer holds every mipmap level, largest first, each a box filter of the
/// one before: made here (and kept in the cache), they cost a fraction of a software renderer's own mipmap generation.
/// </summary>
internal sealed class FontPageImage : IDisposable
{
    public const int BytesPerTexel = 2;

    private readonly NativeBuffer _buffer;
    private readonly int _texelsAt;

    /// <param name="buffer">Holds the levels from <paramref name="texelsAt"/> on, grey then alpha, top row first; the page owns it.</param>
    public FontPageImage(int width, int height, GameFont regular, GameFont bold, NativeBuffer buffer, int texelsAt)
    {
        if (width <= 0 || height <= 0 || texelsAt < 0 || ChainBytes(width, height) != buffer.Length - (long)texelsAt)
        {
            throw new ArgumentException("The page's texels do not fill its buffer.", nameof(buffer));
        }
        Width = width;
        Height = height;
        Regular = regular;
        Bold = bold;
        _buffer = buffer;
        _texelsAt = texelsAt;
    }

    public int Width { get; }
    public int Height { get; }
    public GameFont Regular { get; }
    public GameFont Bold { get; }

    /// <summary>Whether the bold face is a face of its own.</summary>
    public bool HasBold => !ReferenceEquals(Regular, Bold);

    /// <summary>Every level, largest first.</summary>
    public Span<byte> Texels => _buffer.Span[_texelsAt..];

    public unsafe byte* TexelPointer => _buffer.Pointer + _texelsAt;

    /// <summary>Levels down to one texel, each side halved (and at least 1), as the graphics library counts them.</summary>
    public int Levels => LevelCount(Width, Height);

    public static int LevelCount(int width, int height) => 1 + (int)Math.Log2(Math.Max(width, height));

    /// <summary>Bytes of every level of a page this size.</summary>
    public static long ChainBytes(int width, int height)
    {
        long bytes = 0;
        for (int level = 0; level < LevelCount(width, height); level++)
        {
            bytes += (long)Math.Max(1, width >> level) * Math.Max(1, height >> level) * BytesPerTexel;
        }
        return bytes;
    }

    /// <summary>Fills every level after the first from the one before it: each texel the mean of the 2 x 2 under it.</summary>
    public void MakeMipmaps()
    {
        var texels = Texels;
        int width = Width, height = Height, at = 0;
        for (int level = 1; level < Levels; level++)
        {
            int nextWidth = Math.Max(1, width / 2), nextHeight = Math.Max(1, height / 2);
            int size = width * height * BytesPerTexel;
            Halve(texels.Slice(at, size), width, height, texels.Slice(at + size, nextWidth * nextHeight * BytesPerTexel), nextWidth, nextHeight);
            at += size;
            width = nextWidth;
            height = nextHeight;
        }
    }

    private static void Halve(ReadOnlySpan<byte> source, int width, int height, Span<byte> target, int targetWidth, int targetHeight)
    {
        int rowBytes = width * BytesPerTexel;
        for (int y = 0; y < targetHeight; y++)
        {
            var top = source.Slice(Math.Min(2 * y, height - 1) * rowBytes, rowBytes);
            var bottom = source.Slice(Math.Min(2 * y + 1, height - 1) * rowBytes, rowBytes);
            var row = target.Slice(y * targetWidth * BytesPerTexel, targetWidth * BytesPerTexel);
            for (int x = 0; x < targetWidth; x++)
            {
                int left = Math.Min(2 * x, width - 1) * BytesPerTexel;
                int right = Math.Min(2 * x + 1, width - 1) * BytesPerTexel;
                for (int channel = 0; channel < BytesPerTexel; channel++)
                {
                    int a = top[left + channel], b = top[right + channel], c = bottom[left + channel], d = bottom[right + channel];
                    // Each pair rounded, then the two: the software renderer's own mipmaps come out the same, texel for texel.
                    row[x * BytesPerTexel + channel] = (byte)((((a + b + 1) >> 1) + ((c + d + 1) >> 1) + 1) >> 1);
                }
            }
        }
    }

    public void Dispose() => _buffer.Dispose();
}
