using System.Text;
using Olympiad.Desktop.Text;
using Olympiad.Engine;
using Raylib_cs;
using WindowPoint = System.Numerics.Vector2;

namespace Olympiad.Desktop.Rendering;

/// <summary>
/// Draws a text run glyph by glyph as quads from the font atlas, each corner mapped through the run's transform, so
/// rotated, turned and mirrored text lands exactly where the layout put it.
/// </summary>
internal static class TextRunDrawer
{
    public static void Draw(TextRun run, GameFont font, in CanvasToWindow map)
    {
        if (font.BaseSize <= 0 || run.FontSize <= 0 || run.Color.a <= 0)
        {
            return;
        }
        float scale = run.FontSize / font.BaseSize;
        float pad = font.Padding;
        float atlasWidth = font.Atlas.Width;
        float atlasHeight = font.Atlas.Height;
        Span<WindowPoint> corners = stackalloc WindowPoint[4];
        Span<WindowPoint> uvs = stackalloc WindowPoint[4];
        float pen = 0;
        Rlgl.SetTexture(font.Atlas.Id);
        Rlgl.Begin(DrawMode.Quads);
        foreach (var rune in run.Text.EnumerateRunes())
        {
            if (Rune.IsControl(rune))
            {
                continue;
            }
            var glyph = font.Glyph(rune);
            if (!Rune.IsWhiteSpace(rune) && glyph.Width > 0)
            {
                // Run space: y up, the line's top at 0, glyph boxes hang below it.
                float left = pen + (glyph.OffsetX - pad) * scale;
                float top = -(glyph.OffsetY - pad) * scale;
                float right = left + (glyph.Width + 2 * pad) * scale;
                float bottom = top - (glyph.Height + 2 * pad) * scale;
                corners[0] = map.Point(run.Transform.MultiplyPoint(new Vector2(left, top)));
                corners[1] = map.Point(run.Transform.MultiplyPoint(new Vector2(right, top)));
                corners[2] = map.Point(run.Transform.MultiplyPoint(new Vector2(right, bottom)));
                corners[3] = map.Point(run.Transform.MultiplyPoint(new Vector2(left, bottom)));
                float u0 = (glyph.AtlasX - pad) / atlasWidth;
                float v0 = (glyph.AtlasY - pad) / atlasHeight;
                float u1 = (glyph.AtlasX + glyph.Width + pad) / atlasWidth;
                float v1 = (glyph.AtlasY + glyph.Height + pad) / atlasHeight;
                uvs[0] = new WindowPoint(u0, v0);
                uvs[1] = new WindowPoint(u1, v0);
                uvs[2] = new WindowPoint(u1, v1);
                uvs[3] = new WindowPoint(u0, v1);
                RlglVertices.Quad(corners, uvs, run.Color);
            }
            pen += glyph.Advance * scale;
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
