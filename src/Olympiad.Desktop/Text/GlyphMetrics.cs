namespace Olympiad.Desktop.Text;

/// <summary>
/// One glyph of an atlas, in the font's pixels: where its box sits below the line's top, how far the pen advances, and
/// where it lies in the atlas texture.
/// </summary>
internal readonly record struct GlyphMetrics(float OffsetX, float OffsetY, float Advance, float AtlasX, float AtlasY, float Width, float Height);

/// <summary>A character's entry in a face: its glyph, and whether the font file really drew it (else it shows as '?').</summary>
internal readonly record struct FaceGlyph(int Codepoint, bool Drawn, GlyphMetrics Metrics);
