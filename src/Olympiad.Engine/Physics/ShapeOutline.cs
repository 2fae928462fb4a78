using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Olympiad.Engine;

/// <summary>
/// A collider's shapes in its body's frame, in metres, as the collider describes them (before any convex
/// decomposition). Colliders rebuild their fixtures only when this outline changes.
/// </summary>
internal sealed class ShapeOutline
{
    // Metres; pose round trips through canvas units leave far less noise than this.
    private const float Tolerance = 1e-4f;

    private readonly List<float> _values = [];
    private readonly List<Part> _parts = [];
    private Affine _localToBody;

    private readonly record struct Part(bool IsCircle, int Start, int Count);

    /// <summary>Starts a new outline; <paramref name="localToBody"/> maps the collider's local canvas units to body metres.</summary>
    public void Begin(Affine localToBody)
    {
        _values.Clear();
        _parts.Clear();
        _localToBody = localToBody;
    }

    private bool Flattened => MathF.Abs(_localToBody.Determinant) < 1e-12f;

    public void AddCircle(Vector2 centre, float radius)
    {
        var m = _localToBody;
        float scale = MathF.Max(MathF.Sqrt(m.m11 * m.m11 + m.m12 * m.m12), MathF.Sqrt(m.m21 * m.m21 + m.m22 * m.m22));
        float bodyRadius = radius * scale;
        if (!(bodyRadius > 0))
        {
            return;
        }
        var c = m.MultiplyPoint(centre);
        _parts.Add(new Part(true, _values.Count, 3));
        _values.Add(c.x);
        _values.Add(c.y);
        _values.Add(bodyRadius);
    }

    public void AddPolygon(IReadOnlyList<Vector2> points)
    {
        if (points.Count < 3 || Flattened)
        {
            return;
        }
        int start = _values.Count;
        foreach (var point in points)
        {
            var p = _localToBody.MultiplyPoint(point);
            _values.Add(p.x);
            _values.Add(p.y);
        }
        _parts.Add(new Part(false, start, points.Count * 2));
    }

    public bool Matches(ShapeOutline other)
    {
        if (_parts.Count != other._parts.Count || _values.Count != other._values.Count)
        {
            return false;
        }
        for (int i = 0; i < _parts.Count; i++)
        {
            if (_parts[i] != other._parts[i])
            {
                return false;
            }
        }
        for (int i = 0; i < _values.Count; i++)
        {
            if (MathF.Abs(_values[i] - other._values[i]) > Tolerance)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Aether shapes for this outline; concave or large polygons become several convex pieces.</summary>
    public List<Shape> CreateShapes(Action<string> reportProblem)
    {
        var shapes = new List<Shape>();
        foreach (var part in _parts)
        {
            if (part.IsCircle)
            {
                shapes.Add(new CircleShape(_values[part.Start + 2], 1f) { Position = new AetherVector2(_values[part.Start], _values[part.Start + 1]) });
                continue;
            }
            var pieces = ConvexPieces.Of(PolygonVertices(part));
            if (pieces.Count == 0)
            {
                reportProblem("its path crosses itself or has no area, so it makes no shape");
            }
            shapes.AddRange(pieces.Select(piece => new PolygonShape(piece, 1f)));
        }
        return shapes;
    }

    private Vertices PolygonVertices(Part part)
    {
        var vertices = new Vertices(part.Count / 2);
        for (int i = part.Start; i < part.Start + part.Count; i += 2)
        {
            vertices.Add(new AetherVector2(_values[i], _values[i + 1]));
        }
        return vertices;
    }

    /// <summary>The outline's world-space bounds with its body at <paramref name="pose"/>.</summary>
    public Bounds WorldBounds(ref AetherTransform pose)
    {
        var min = new Vector2(float.MaxValue, float.MaxValue);
        var max = new Vector2(float.MinValue, float.MinValue);
        foreach (var part in _parts)
        {
            if (part.IsCircle)
            {
                var centre = AetherTransform.Multiply(new AetherVector2(_values[part.Start], _values[part.Start + 1]), ref pose).ToEngine();
                var reach = Vector2.one * _values[part.Start + 2];
                min = Vector2.Min(min, centre - reach);
                max = Vector2.Max(max, centre + reach);
                continue;
            }
            for (int i = part.Start; i < part.Start + part.Count; i += 2)
            {
                var point = AetherTransform.Multiply(new AetherVector2(_values[i], _values[i + 1]), ref pose).ToEngine();
                min = Vector2.Min(min, point);
                max = Vector2.Max(max, point);
            }
        }
        return Bounds.FromMinMax(min, max);
    }

    public void Clear()
    {
        _values.Clear();
        _parts.Clear();
    }
}
