using System.Text;
using Olympiad.Desktop.Text;
using Olympiad.Engine;
using WindowPoint = System.Numerics.Vector2;

namespace Olympiad.Desktop.Rendering;

/// <summary>
/// Adds a text run to the batch glyph by glyph as quads from the font atlas, each corner mapped through the run's
/// transform, so rotated, turned and mirrored text lands exactly where the layout put it.
/// </summary>
internal static class TextRunDrawer
{
    public static void Add(DrawBatch batch, TextRun run, GameFont font, FontPlacement atlas, in CanvasToWindow map)
    {
        if (font.BaseSize <= 0 || run.FontSize <= 0 || run.Color.a <= 0)
        {
            return;
        }
        float scale = run.FontSize / font.BaseSize;
        float pad = font.Padding;
        var color = PackedColor.From(run.Color);
        var transform = run.Transform;
        int first = batch.VertexCount;
        float pen = 0;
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
                var uvTopLeft = new WindowPoint((glyph.AtlasX - pad) / atlas.Width, (glyph.AtlasY - pad) / atlas.Height);
                var uvBottomRight = new WindowPoint((glyph.AtlasX + glyph.Width + pad) / atlas.Width, (glyph.AtlasY + glyph.Height + pad) / atlas.Height);
                AddQuad(
                    batch,
                    [
                        map.Point(transform.MultiplyPoint(new Vector2(left, top))),
                        map.Point(transform.MultiplyPoint(new Vector2(right, top))),
                        map.Point(transform.MultiplyPoint(new Vector2(right, bottom))),
                        map.Point(transform.MultiplyPoint(new Vector2(left, bottom))),
                    ],
                    uvTopLeft,
                    uvBottomRight,
                    color);
            }
            pen += glyph.Advance * scale;
        }
        batch.EndItem(first, atlas.Texture, atlas.Channel);
    }

    /// <summary>Corners clockwise from the top-left, split into two triangles along the same diagonal as rlgl's quads.</summary>
    private static void AddQuad(DrawBatch batch, ReadOnlySpan<WindowPoint> corners, WindowPoint uv0, WindowPoint uv1, PackedColor color)
    {
        var target = batch.Append(6);
        target[0] = new RenderVertex(corners[0], uv0.X, uv0.Y, color);
        target[1] = new RenderVertex(corners[1], uv1.X, uv0.Y, color);
        target[2] = new RenderVertex(corners[2], uv1.X, uv1.Y, color);
        target[3] = target[0];
        target[4] = target[2];
        target[5] = new RenderVertex(corners[3], uv0.X, uv1.Y, color);
    }
}
