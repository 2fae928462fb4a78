/*
 * Copies one display item's slice of the frame's shared vertex list into the batch, mapping
 * positions to window pixels and packing colours, then closes the item under its texture.
 */
using System.Runtime.InteropServices;
using Olympiad.Engine;

namespace Olympiad.Desktop.Rendering;

/// <summary>Adds a display item's triangles to the batch in window pixels, with the colour bytes of each vertex.</summary>
internal static class TriangleItems
{
    public static void Add(DrawBatch batch, DisplayList frame, in DisplayItem item, in CanvasToWindow map, uint texture)
    {
        var vertices = CollectionsMarshal.AsSpan(frame.Vertices);
        int end = Math.Min(item.FirstVertex + item.VertexCount, vertices.Length);
        // Integer division drops a trailing partial triangle: 8 remaining vertices give 2
        // triangles, so 6 are copied. A range starting at or past the list's end gives zero or
        // less.
        int wholeTriangles = (end - item.FirstVertex) / 3;
        if (wholeTriangles <= 0)
        {
            return;
        }
        var source = vertices.Slice(item.FirstVertex, wholeTriangles * 3);
        int first = batch.VertexCount;
        var target = batch.Append(source.Length);
        var colors = new ColorPacker();
        for (int i = 0; i < source.Length; i++)
        {
            ref readonly var vertex = ref source[i];
            target[i] = new RenderVertex(map.Point(vertex.position), vertex.uv.x, vertex.uv.y, colors.Pack(vertex.color));
        }
        batch.EndItem(first, texture, TexelChannel.AsSampled);
    }
}
