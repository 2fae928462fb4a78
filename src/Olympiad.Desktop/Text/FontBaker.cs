using Raylib_cs;

namespace Olympiad.Desktop.Text;

/// <summary>
/// Rasterises faces with raylib as its own font loading does (the same glyphs, padding and atlas packing), without
/// making a texture per face: the atlases go straight into one <see cref="FontPageImage"/>.
/// </summary>
internal static unsafe class FontBaker
{
    /// <summary>raylib's margin around each glyph of a TrueType atlas.</summary>
    public const int GlyphPadding = 4;

    private const int CoverageByte = 1;

    /// <summary>A face rasterised at <paramref name="pixelSize"/>: its glyphs and its atlas (grey and alpha), or null when raylib could not read it.</summary>
    public static BakedFace? Face(FontFileBytes file, int[] codepoints, int pixelSize)
    {
        fixed (int* wanted = codepoints)
        {
            var glyphs = Raylib.LoadFontData(file.Pointer, file.Length, pixelSize, wanted, codepoints.Length, FontType.Default);
            if (glyphs is null)
            {
                return null;
            }
            Rectangle* recs = null;
            try
            {
                var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, pixelSize, GlyphPadding, 0);
                if (atlas.Data is null || recs is null || atlas.Format != PixelFormat.UncompressedGrayAlpha || atlas.Width <= 0 || atlas.Height <= 0)
                {
                    Raylib.UnloadImage(atlas);
                    return null;
                }
                return new BakedFace(GameFont.FromRaylib(glyphs, recs, codepoints.Length, pixelSize, GlyphPadding), atlas);
            }
            finally
            {
                Raylib.UnloadFontData(glyphs, codepoints.Length);
                if (recs is not null)
                {
                    Raylib.MemFree(recs);
                }
            }
        }
    }

    /// <summary>The faces on one page as large as the larger atlas, each atlas at its top-left corner, with its mipmaps.</summary>
    public static FontPageImage Page(BakedFace regular, BakedFace? bold)
    {
        int width = Math.Max(regular.Atlas.Width, bold?.Atlas.Width ?? 0);
        int height = Math.Max(regular.Atlas.Height, bold?.Atlas.Height ?? 0);
        var buffer = new NativeBuffer((int)FontPageImage.ChainBytes(width, height));
        var texels = buffer.Span;
        CopyCoverage(regular.Atlas, texels, width, channel: 0);
        CopyCoverage((bold ?? regular).Atlas, texels, width, channel: 1);
        var page = new FontPageImage(width, height, regular.Font, bold?.Font ?? regular.Font, buffer, 0);
        page.MakeMipmaps();
        return page;
    }

    private static void CopyCoverage(Image atlas, Span<byte> page, int pageWidth, int channel)
    {
        var source = new ReadOnlySpan<byte>(atlas.Data, atlas.Width * atlas.Height * FontPageImage.BytesPerTexel);
        for (int y = 0; y < atlas.Height; y++)
        {
            var row = source.Slice(y * atlas.Width * FontPageImage.BytesPerTexel, atlas.Width * FontPageImage.BytesPerTexel);
            var target = page.Slice(y * pageWidth * FontPageImage.BytesPerTexel);
            for (int x = 0; x < atlas.Width; x++)
            {
                target[x * FontPageImage.BytesPerTexel + channel] = row[x * FontPageImage.BytesPerTexel + CoverageByte];
            }
        }
    }
}

/// <summary>One face's glyphs and its atlas picture, which this owns until disposed.</summary>
internal sealed class BakedFace(GameFont font, Image atlas) : IDisposable
{
    public GameFont Font { get; } = font;

    public Image Atlas { get; } = atlas;

    public void Dispose() => Raylib.UnloadImage(Atlas);
}
