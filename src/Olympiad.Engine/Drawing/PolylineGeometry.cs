namespace Olympiad.Engine;

/// <summary>
/// Triangles of a thick line: a mitred strip, or separate segments with rounded wedges filling the outer side of each
/// turn. One belongs to each line, so its working lists are kept from frame to frame.
/// </summary>
internal sealed class PolylineGeometry
{
    /// <summary>A mitre longer than this many half-widths is cut short, so sharp turns do not spike.</summary>
    private const float MitreLimit = 4f;

    private readonly List<Vector2> _path = [];
    private readonly List<Vector2> _offsets = [];

    public void Build(MeshBuilder mesh, ReadOnlySpan<Vector3> points, float halfWidth, int cornerVertices, Color color)
    {
        KeepDistinct(points);
        if (_path.Count < 2)
        {
            return;
        }
        if (cornerVertices > 0)
        {
            BuildRounded(mesh, _path, halfWidth, cornerVertices, color);
        }
        else
        {
            BuildMitred(mesh, halfWidth, color);
        }
    }

    /// <summary>The points as a path, leaving out any that repeat the one before.</summary>
    private void KeepDistinct(ReadOnlySpan<Vector3> points)
    {
        _path.Clear();
        foreach (var point in points)
        {
            var p = (Vector2)point;
            if (_path.Count == 0 || (p - _path[^1]).sqrMagnitude > 1e-8f)
            {
                _path.Add(p);
            }
        }
    }

    private static Vector2 NormalOf(Vector2 from, Vector2 to)
    {
        var d = (to - from).normalized;
        return new Vector2(-d.y, d.x);
    }

    private void BuildMitred(MeshBuilder mesh, float halfWidth, Color color)
    {
        var path = _path;
        _offsets.Clear();
        for (int i = 0; i < path.Count; i++)
        {
            var before = i > 0 ? NormalOf(path[i - 1], path[i]) : NormalOf(path[i], path[i + 1]);
            var after = i + 1 < path.Count ? NormalOf(path[i], path[i + 1]) : before;
            var mitre = (before + after).normalized;
            if (mitre == Vector2.zero)
            {
                mitre = before;
            }
            float length = halfWidth / MathF.Max(Vector2.Dot(mitre, after), 1f / MitreLimit);
            _offsets.Add(mitre * length);
        }
        for (int i = 0; i + 1 < path.Count; i++)
        {
            AddQuad(mesh, path[i] + _offsets[i], path[i + 1] + _offsets[i + 1], path[i + 1] - _offsets[i + 1], path[i] - _offsets[i], color);
        }
    }

    private static void BuildRounded(MeshBuilder mesh, List<Vector2> path, float halfWidth, int cornerVertices, Color color)
    {
        for (int i = 0; i + 1 < path.Count; i++)
        {
            var n = NormalOf(path[i], path[i + 1]) * halfWidth;
            AddQuad(mesh, path[i] + n, path[i + 1] + n, path[i + 1] - n, path[i] - n, color);
        }
        for (int i = 1; i + 1 < path.Count; i++)
        {
            var incoming = NormalOf(path[i - 1], path[i]);
            var outgoing = NormalOf(path[i], path[i + 1]);
            var d1 = path[i] - path[i - 1];
            var d2 = path[i + 1] - path[i];
            // The gap opens on the outside of the turn: the right side on a left turn.
            float side = d1.x * d2.y - d1.y * d2.x > 0 ? -1 : 1;
            AddWedge(mesh, path[i], incoming * side, outgoing * side, halfWidth, cornerVertices + 1, color);
        }
    }

    private static void AddWedge(MeshBuilder mesh, Vector2 centre, Vector2 from, Vector2 to, float radius, int steps, Color color)
    {
        float start = MathF.Atan2(from.y, from.x);
        float sweep = Vector2.SignedAngle(from, to) * Mathf.Deg2Rad;
        var previous = centre + from * radius;
        for (int s = 1; s <= steps; s++)
        {
            float angle = start + sweep * s / steps;
            var next = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
            mesh.AddTriangle(Solid(centre, color), Solid(previous, color), Solid(next, color));
            previous = next;
        }
    }

    private static void AddQuad(MeshBuilder mesh, Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color color)
    {
        mesh.AddTriangle(Solid(a, color), Solid(b, color), Solid(c, color));
        mesh.AddTriangle(Solid(a, color), Solid(c, color), Solid(d, color));
    }

    private static Vertex Solid(Vector2 position, Color color) => new(position, Vector2.zero, color);
}
