using Olympiad.Desktop.Rendering;
using Raylib_cs;

namespace Olympiad.Desktop.Text;

/// <summary>
/// The regular and bold faces the game's text is drawn in, loaded once the window exists, on one texture (see
/// <see cref="FontPageImage"/>): from the font cache when it holds this bake, else rasterised and then cached.
/// </summary>
internal sealed class FontSet : IDisposable
{
    /// <summary>Glyphs are rasterised this large and filtered down, so text stays clean at any size on screen.</summary>
    public const int AtlasPixelSize = 96;

    private const int MissingShown = 20;
    private const string NoFontFound = "No TrueType font found (looked for DejaVu Sans): text is drawn in raylib's small built-in font.";
    private const string NoBoldFound = "No bold face found (looked for DejaVu Sans Bold): bold text is drawn in the regular face.";

    private readonly Texture2D _texture;
    private readonly bool _shared;

    private FontSet(GameFont regular, GameFont bold, Texture2D texture, bool shared)
    {
        Regular = regular;
        Bold = bold;
        _texture = texture;
        _shared = shared;
    }

    public GameFont Regular { get; }
    public GameFont Bold { get; }

    public GameFont For(bool bold) => bold ? Bold : Regular;

    /// <summary>Where a face's glyphs are drawn from, and which channel of the texture holds them.</summary>
    public FontPlacement Place(GameFont font) => new(_texture.Id, _texture.Width, _texture.Height,
        !_shared ? TexelChannel.AsSampled : ReferenceEquals(font, Bold) ? TexelChannel.WhiteFromAlpha : TexelChannel.WhiteFromRed);

    /// <param name="cache">Where baked pages are kept between runs; null bakes every time.</param>
    public static FontSet Load(FontFiles files, int[] codepoints, FontPageCache? cache, Action<string> warn)
    {
        using var page = Prepare(files, codepoints, cache, warn);
        return Open(page);
    }

    /// <summary>
    /// The page of both faces, from the cache or baked, or null when no TrueType font could be read (text is then drawn
    /// in raylib's built-in font). Needs no window, so it can run while the window opens.
    /// </summary>
    public static FontPageImage? Prepare(FontFiles files, int[] codepoints, FontPageCache? cache, Action<string> warn)
    {
        using var regularFile = files.Regular is null ? null : Read(files.Regular, warn);
        if (regularFile is null)
        {
            warn(NoFontFound);
            return null;
        }
        using var boldFile = files.Bold is null ? null : Read(files.Bold, warn);
        if (boldFile is null)
        {
            warn(NoBoldFound);
        }
        byte[] key = FontPageCache.Key(regularFile.Bytes, boldFile is null ? default : boldFile.Bytes, boldFile is not null, codepoints, AtlasPixelSize);
        var page = cache?.TryRead(key) ?? Bake(regularFile, boldFile, codepoints, key, cache, warn);
        if (page is not null)
        {
            WarnOfMissing(regularFile.Path, page.Regular, codepoints, warn);
            if (boldFile is not null && page.HasBold)
            {
                WarnOfMissing(boldFile.Path, page.Bold, codepoints, warn);
            }
        }
        return page;
    }

    /// <summary>The faces on the page made a texture, or raylib's built-in font without one; needs the window's graphics context.</summary>
    public static FontSet Open(FontPageImage? page)
    {
        if (page is null)
        {
            var fallback = Raylib.GetFontDefault();
            var font = GameFont.FromRaylib(fallback);
            return new FontSet(font, font, fallback.Texture, shared: false);
        }
        return new FontSet(page.Regular, page.Bold, Upload(page), shared: true);
    }

    private static FontFileBytes? Read(string path, Action<string> warn)
    {
        var file = FontFileBytes.Read(path);
        if (file is null)
        {
            warn($"Could not load the font '{path}'.");
        }
        return file;
    }

    /// <summary>Rasterises the faces onto a page, cached only when every face baked.</summary>
    private static FontPageImage? Bake(FontFileBytes regularFile, FontFileBytes? boldFile, int[] codepoints, byte[] key, FontPageCache? cache, Action<string> warn)
    {
        using var regular = FontBaker.Face(regularFile, codepoints, AtlasPixelSize);
        if (regular is null)
        {
            warn($"Could not load the font '{regularFile.Path}'.");
            warn(NoFontFound);
            return null;
        }
        using var bold = boldFile is null ? null : FontBaker.Face(boldFile, codepoints, AtlasPixelSize);
        if (boldFile is not null && bold is null)
        {
            warn($"Could not load the font '{boldFile.Path}'.");
            warn(NoBoldFound);
        }
        var page = FontBaker.Page(regular, bold);
        if (boldFile is null || bold is not null)
        {
            cache?.Write(key, page);
        }
        return page;
    }

    private static void WarnOfMissing(string path, GameFont font, int[] codepoints, Action<string> warn)
    {
        var missing = codepoints.Where(c => !font.Covers(c)).ToArray();
        if (missing.Length > 0)
        {
            string shown = string.Concat(missing.Take(MissingShown).Select(char.ConvertFromUtf32));
            warn($"The font '{path}' lacks {missing.Length} of the game's characters ({shown}{(missing.Length > MissingShown ? "..." : "")}): they are drawn as '?'.");
        }
    }

    /// <summary>Filtered as raylib's own font atlases were, so each face samples as from its own.</summary>
    private static unsafe Texture2D Upload(FontPageImage page)
    {
        var texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(page.TexelPointer, page.Width, page.Height, PixelFormat.UncompressedGrayAlpha, page.Levels),
            Width = page.Width,
            Height = page.Height,
            Mipmaps = page.Levels,
            Format = PixelFormat.UncompressedGrayAlpha,
        };
        if (texture.Id != 0)
        {
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        }
        return texture;
    }

    public void Dispose()
    {
        if (_shared)
        {
            Raylib.UnloadTexture(_texture);
        }
    }
}
