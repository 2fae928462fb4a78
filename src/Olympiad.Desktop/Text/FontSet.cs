/*
 * Loads the two faces through raylib and substitutes for what is missing, so callers get a usable
 * font for either weight. Without a regular face both weights use raylib's built-in font, and the
 * bold file is not tried; without a bold face the regular one serves twice. Problems are reported
 * through the warn callback.
 */
using Raylib_cs;

namespace Olympiad.Desktop.Text;

/// <summary>The regular and bold faces the game's text is drawn in, loaded once the window exists.</summary>
internal sealed class FontSet : IDisposable
{
    /// <summary>Glyphs are rasterised this large and filtered down, so text stays clean at any size on screen.</summary>
    public const int AtlasPixelSize = 96;

    private const int MissingShown = 20;

    private FontSet(GameFont regular, GameFont bold)
    {
        Regular = regular;
        Bold = bold;
    }

    public GameFont Regular { get; }
    public GameFont Bold { get; }

    public GameFont For(bool bold) => bold ? Bold : Regular;

    public static FontSet Load(FontFiles files, int[] codepoints, Action<string> warn)
    {
        var regular = files.Regular is null ? null : LoadFile(files.Regular, codepoints, warn);
        if (regular is null)
        {
            warn("No TrueType font found (looked for DejaVu Sans): text is drawn in raylib's small built-in font.");
            // The built-in font belongs to raylib, which frees it with the window, so it is marked
            // as not owned.
            var fallback = new GameFont(Raylib.GetFontDefault(), owned: false);
            return new FontSet(fallback, fallback);
        }
        var bold = files.Bold is null ? null : LoadFile(files.Bold, codepoints, warn);
        if (bold is null)
        {
            warn("No bold face found (looked for DejaVu Sans Bold): bold text is drawn in the regular face.");
        }
        return new FontSet(regular, bold ?? regular);
    }

    private static GameFont? LoadFile(string path, int[] codepoints, Action<string> warn)
    {
        var font = Raylib.LoadFontEx(path, AtlasPixelSize, codepoints, codepoints.Length);
        // A failed load can hand back raylib's default font, which passes as valid; comparing
        // texture ids catches that.
        if (!Raylib.IsFontValid(font) || font.GlyphCount == 0 || font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
        {
            warn($"Could not load the font '{path}'.");
            return null;
        }
        var texture = font.Texture;
        // Trilinear filtering needs the mipmaps to exist first. The texture is a struct copy whose
        // mipmap count changes here, so it is written back to the font below.
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        font.Texture = texture;
        var loaded = new GameFont(font, owned: true);
        var missing = codepoints.Where(c => !loaded.Covers(c)).ToArray();
        if (missing.Length > 0)
        {
            // With 25 characters missing, the message gives the count 25, shows the first 20 and
            // ends in "...".
            string shown = string.Concat(missing.Take(MissingShown).Select(char.ConvertFromUtf32));
            warn($"The font '{path}' lacks {missing.Length} of the game's characters ({shown}{(missing.Length > MissingShown ? "..." : "")}): they are drawn as '?'.");
        }
        return loaded;
    }

    public void Dispose()
    {
        // Both properties may hold the same face, which must be released only once.
        if (!ReferenceEquals(Bold, Regular))
        {
            Bold.Dispose();
        }
        Regular.Dispose();
    }
}
