using System.Runtime.InteropServices;

namespace Olympiad.Engine;

/// <summary>Triangles collected in an object's local space, before they are mapped to the canvas.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];

    public int VertexCount => _vertices.Count;

    public IReadOnlyList<Vertex> Vertices => _vertices;

    internal ReadOnlySpan<Vertex> Span => CollectionsMarshal.AsSpan(_vertices);

    public void Clear() => _vertices.Clear();

    /// <summary>Makes room for this many rectangles, so filling them later grows nothing.</summary>
    public void ReserveRects(int rects) => _vertices.EnsureCapacity(rects * 6);

    public void AddTriangle(Vertex a, Vertex b, Vertex c)
    {
        _vertices.Add(a);
        _vertices.Add(b);
        _vertices.Add(c);
    }

    /// <summary>An axis-aligned rectangle with uvs given at its bottom-left and top-right corners.</summary>
    public void AddRect(Rect local, Vector2 uvBottomLeft, Vector2 uvTopRight, Color color)
    {
        if (local.width == 0 || local.height == 0)
        {
            return;
        }
        var bottomLeft = new Vertex(local.min, uvBottomLeft, color);
        var topLeft = new Vertex(new Vector2(local.xMin, local.yMax), new Vector2(uvBottomLeft.x, uvTopRight.y), color);
        var topRight = new Vertex(local.max, uvTopRight, color);
        var bottomRight = new Vertex(new Vector2(local.xMax, local.yMin), new Vector2(uvTopRight.x, uvBottomLeft.y), color);
        AddTriangle(bottomLeft, topLeft, topRight);
        AddTriangle(bottomLeft, topRight, bottomRight);
    }

    /// <summary>Triangles fanned from the first vertex: fits any outline whose every point the first vertex sees.</summary>
    public void AddFan(ReadOnlySpan<Vertex> polygon)
    {
        for (int i = 1; i + 1 < polygon.Length; i++)
        {
            AddTriangle(polygon[0], polygon[i], polygon[i + 1]);
        }
    }
}
