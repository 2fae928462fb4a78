using System.Text;
using Raylib_cs;

namespace Olympiad.Desktop.Text;

/// <summary>A font atlas with its glyphs looked up by code point; lines are BaseSize pixels from top to bottom.</summary>
internal sealed class GameFont : IDisposable
{
    private readonly Dictionary<int, int> _indexByCodepoint = [];
    private readonly GlyphMetrics[] _glyphs;
    private readonly int _fallback;
    private readonly int _space;
    private readonly bool _owned;

    public unsafe GameFont(Font font, bool owned)
    {
        Raw = font;
        _owned = owned;
        _glyphs = new GlyphMetrics[font.GlyphCount];
        int space = -1;
        for (int i = 0; i < font.GlyphCount; i++)
        {
            var info = font.Glyphs[i];
            var rec = font.Recs[i];
            float advance = info.AdvanceX != 0 ? info.AdvanceX : rec.Width;
            _glyphs[i] = new GlyphMetrics(info.OffsetX, info.OffsetY, advance, rec.X, rec.Y, rec.Width, rec.Height);
            if (GlyphCoverage.IsDrawn(info))
            {
                _indexByCodepoint.TryAdd(info.Value, i);
            }
            if (info.Value == ' ')
            {
                space = i;
            }
        }
        _fallback = _indexByCodepoint.GetValueOrDefault('?', 0);
        _space = space >= 0 ? space : _fallback;
    }

    public Font Raw { get; }

    public Texture2D Atlas => Raw.Texture;

    /// <summary>Pixels from the top of a line to the bottom, at the size the atlas was made.</summary>
    public float BaseSize => Raw.BaseSize;

    /// <summary>Transparent margin around each glyph in the atlas, so filtering does not bleed in neighbours.</summary>
    public float Padding => Raw.GlyphPadding;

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

    public void Dispose()
    {
        if (_owned)
        {
            Raylib.UnloadFont(Raw);
        }
    }
}
