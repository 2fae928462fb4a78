using System.Text;
using Raylib_cs;

namespace Olympiad.Desktop.Text;

/// <summary>A face's glyphs looked up by code point, as laid out in its atlas; lines are BaseSize pixels from top to bottom.</summary>
internal sealed class GameFont
{
    private readonly Dictionary<int, int> _indexByCodepoint = [];
    private readonly GlyphMetrics[] _glyphs;
    private readonly int _fallback;
    private readonly int _space;

    public GameFont(IReadOnlyList<FaceGlyph> glyphs, int baseSize, int padding)
    {
        BaseSize = baseSize;
        Padding = padding;
        Glyphs = glyphs;
        _glyphs = new GlyphMetrics[glyphs.Count];
        int space = -1;
        for (int i = 0; i < glyphs.Count; i++)
        {
            _glyphs[i] = glyphs[i].Metrics;
            if (glyphs[i].Drawn)
            {
                _indexByCodepoint.TryAdd(glyphs[i].Codepoint, i);
            }
            if (glyphs[i].Codepoint == ' ')
            {
                space = i;
            }
        }
        _fallback = _indexByCodepoint.GetValueOrDefault('?', 0);
        _space = space >= 0 ? space : _fallback;
    }

    /// <summary>The face as raylib loaded it, its glyphs placed where <paramref name="recs"/> put them in the atlas.</summary>
    public static unsafe GameFont FromRaylib(GlyphInfo* glyphs, Rectangle* recs, int count, int baseSize, int padding)
    {
        var faceGlyphs = new FaceGlyph[count];
        for (int i = 0; i < count; i++)
        {
            var info = glyphs[i];
            var rec = recs[i];
            float advance = info.AdvanceX != 0 ? info.AdvanceX : rec.Width;
            faceGlyphs[i] = new FaceGlyph(info.Value, GlyphCoverage.IsDrawn(info),
                new GlyphMetrics(info.OffsetX, info.OffsetY, advance, rec.X, rec.Y, rec.Width, rec.Height));
        }
        return new GameFont(faceGlyphs, baseSize, padding);
    }

    public static unsafe GameFont FromRaylib(Font font) => FromRaylib(font.Glyphs, font.Recs, font.GlyphCount, font.BaseSize, font.GlyphPadding);

    /// <summary>Every entry of the face, in atlas order.</summary>
    public IReadOnlyList<FaceGlyph> Glyphs { get; }

    /// <summary>Pixels from the top of a line to the bottom, at the size the atlas was made.</summary>
    public float BaseSize { get; }

    /// <summary>Transparent margin around each glyph in the atlas, so filtering does not bleed in neighbours.</summary>
    public float Padding { get; }

    public bool Covers(int codepoint) => _indexByCodepoint.ContainsKey(codepoint);

    /// <summary>The glyph drawn for a character: its own, a space for blank ones without an advance, or '?' when the font lacks it.</summary>
    public GlyphMetrics Glyph(Rune rune)
    {
        if (_glyphs.Length == 0)
        {
            return default;
        }
        var glyph = _glyphs[_indexByCodepoint.GetValueOrDefault(rune.Value, _fallback)];
        return glyph.Advance <= 0 && Rune.IsWhiteSpace(rune) ? _glyphs[_space] : glyph;
    }

    /// <summary>Width of a line of text in the font's pixels.</summary>
    public float MeasurePixels(string text)
    {
        float width = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Rune.IsControl(rune))
            {
                width += Glyph(rune).Advance;
            }
        }
        return width;
    }
}
