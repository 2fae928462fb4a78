using Olympiad.Desktop.Text;
using Raylib_cs;

namespace Olympiad.Desktop.Rendering;

/// <summary>
/// The regular and bold atlases in one texture, so text in both faces samples one texture: raylib's font atlases are
/// white with the glyphs' coverage in alpha, so the page keeps the regular face's coverage in the grey channel and the
/// bold face's in alpha. Each channel is filtered and mipmapped on its own, at the faces' own size and glyph positions,
/// so each face samples exactly as from its own atlas. Faces that cannot share a page keep their own textures.
/// </summary>
internal sealed class FontPage : IDisposable
{
    private const int BytesPerTexel = 2;

    private readonly GameFont _bold;
    private readonly Texture2D _page;

    private FontPage(GameFont bold, Texture2D page)
    {
        _bold = bold;
        _page = page;
    }

    /// <summary>Builds the shared page, or returns null when the faces cannot share one; needs the graphics context.</summary>
    public static FontPage? TryBuild(FontSet fonts)
    {
        var regular = fonts.Regular.Atlas;
        var bold = fonts.Bold.Atlas;
        bool alike = regular.Id != bold.Id && regular.Width == bold.Width && regular.Height == bold.Height && regular.Format == bold.Format;
        if (!alike || regular.Format != PixelFormat.UncompressedGrayAlpha || regular.Mipmaps <= 1)
        {
            return null;
        }
        var page = Upload(Interleave(Coverage(regular), Coverage(bold)), regular.Width, regular.Height);
        return page.Id == 0 ? null : new FontPage(fonts.Bold, page);
    }

    /// <summary>Where a face's glyphs are, and which channel holds them.</summary>
    public FontPlacement Place(GameFont font) =>
        new(_page.Id, _page.Width, _page.Height, ReferenceEquals(font, _bold) ? TexelChannel.WhiteFromAlpha : TexelChannel.WhiteFromRed);

    /// <summary>The grey channel (as sampled, red) holds the regular face's coverage, alpha the bold face's.</summary>
    private static byte[] Interleave(byte[] regular, byte[] bold)
    {
        for (int i = 0; i < regular.Length; i += BytesPerTexel)
        {
            regular[i] = regular[i + 1];
            regular[i + 1] = bold[i + 1];
        }
        return regular;
    }

    private static unsafe byte[] Coverage(Texture2D face)
    {
        var image = Raylib.LoadImageFromTexture(face);
        try
        {
            return new ReadOnlySpan<byte>(image.Data, face.Width * face.Height * BytesPerTexel).ToArray();
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static unsafe Texture2D Upload(byte[] texels, int width, int height)
    {
        fixed (byte* data = texels)
        {
            var texture = new Texture2D
            {
                Id = Rlgl.LoadTexture(data, width, height, PixelFormat.UncompressedGrayAlpha, 1),
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedGrayAlpha,
            };
            if (texture.Id == 0)
            {
                return texture;
            }
            // As the faces' own atlases were made.
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }

    public void Dispose() => Raylib.UnloadTexture(_page);
}
