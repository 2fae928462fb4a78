/*
 * Asks raylib for the glyphs of the given code points and lists those that GlyphCoverage.IsDrawn
 * rejects, in the order given, so an empty list means the font draws them all.
 */
using Olympiad.Desktop.Text;
using Raylib_cs;

namespace Olympiad.Desktop.Tests.Support;

/// <summary>Reads a font file's glyphs the way the game loads them, without a window (no texture is made).</summary>
public static class FontFileGlyphs
{
    public static unsafe List<int> Missing(string fontFile, int[] codepoints)
    {
        byte[] data = File.ReadAllBytes(fontFile);
        var missing = new List<int>();
        fixed (byte* bytes = data)
        fixed (int* wanted = codepoints)
        {
            var glyphs = Raylib.LoadFontData(bytes, data.Length, 32, wanted, codepoints.Length, FontType.Default);
            try
            {
                for (int i = 0; i < codepoints.Length; i++)
                {
                    if (!GlyphCoverage.IsDrawn(glyphs[i]))
                    {
                        missing.Add(codepoints[i]);
                    }
                }
            }
            finally
            {
                // The glyphs are native memory that the garbage collector does not reclaim, so
                // they are freed even when a check throws.
                Raylib.UnloadFontData(glyphs, codepoints.Length);
            }
        }
        return missing;
    }
}
