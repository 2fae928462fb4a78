using System.Text;
using Raylib_cs;

namespace Olympiad.Desktop.Text;

/// <summary>
/// Whether raylib found a glyph in the font file. It gives a character the font lacks an entry with no picture and
/// no advance, so such entries are treated as missing and drawn as '?'. Blank glyphs other than the plain space
/// also come without an advance; they are drawn as a space.
/// </summary>
internal static class GlyphCoverage
{
    public static bool IsDrawn(in GlyphInfo glyph) => glyph.Image.Width > 0 || glyph.AdvanceX > 0 || IsBlank(glyph.Value);

    public static bool IsBlank(int codepoint) => Rune.IsValid(codepoint) && Rune.IsWhiteSpace(new Rune(codepoint));
}
