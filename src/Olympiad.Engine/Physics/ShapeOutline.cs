using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Olympiad.Engine;

/// <summary>
/// A collider's shapes in its body's frame, in metres, as the collider describes them (before any convex
/// decomposition). Colliders touch their fixtures only when this outline changes, and reshape them in place when
/// it keeps its parts.
/// </summary>
internal sealed class ShapeOutline
{
    // Metres (about 0.02 canvas units): scale or size changes below this, and pose round-trip noise, are ignored.
    private const float Tolerance = 1e-4f;

    private readonly List<float> _values = [];
    private readonly List<Part> _parts = [];
    private readonly Vertices _scratch = new(AetherSettings.MaxPolygonVertices);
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

    /// <summary>Adds a closed path of local points, each moved by <paramref name="shift"/>.</summary>
    public void AddPolygon(IReadOnlyList<Vector2> points, Vector2 shift)
    {
        if (points.Count < 3 || Flattened)
        {
            return;
        }
        int start = _values.Count;
        for (int i = 0; i < points.Count; i++)
        {
            var p = _localToBody.MultiplyPoint(points[i] + shift);
            _values.Add(p.x);
            _values.Add(p.y);
        }
        _parts.Add(new Part(false, start, points.Count * 2));
    }

    /// <summary>True when both outlines have the same parts with the same number of points.</summary>
    public bool SameParts(ShapeOutline other)
    {
        if (_parts.Count != other._parts.Count)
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
        return true;
    }

    public bool Matches(ShapeOutline other)
    {
        if (!SameParts(other))
        {
            return false;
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

    /// <summary>
    /// Aether shapes for this outline; concave or large polygons become several convex pieces. Returns true when
    /// every part made exactly one shape, in part order, so <see cref="TryReshape"/> can later update them.
    /// </summary>
    public bool CreateShapes(List<Shape> into, Action<string> reportProblem)
    {
        bool onePerPart = true;
        foreach (var part in _parts)
        {
            if (part.IsCircle)
            {
                into.Add(new CircleShape(_values[part.Start + 2], 1f) { Position = CircleCentre(part) });
                continue;
            }
            var pieces = ConvexPieces.Of(PolygonVertices(part, new Vertices(part.Count / 2)));
            if (pieces.Count == 0)
            {
                reportProblem("its path crosses itself or has no area, so it makes no shape");
            }
            onePerPart &= pieces.Count == 1;
            foreach (var piece in pieces)
            {
                into.Add(new PolygonShape(piece, 1f));
            }
        }
        return onePerPart;
    }

    /// <summary>
    /// Writes this outline into fixtures made one per part from an outline with the same parts, without new
    /// shapes. False when a polygon no longer fits one convex shape; the fixtures must then be rebuilt.
    /// </summary>
    public bool TryReshape(IReadOnlyList<Fixture> fixtures)
    {
        for (int i = 0; i < _parts.Count; i++)
        {
            var part = _parts[i];
            if (part.IsCircle)
            {
                ShapeRefit.Circle((CircleShape)fixtures[i].Shape, CircleCentre(part), _values[part.Start + 2]);
            }
            else if (!ConvexPieces.IsSingleConvex(PolygonVertices(part, _scratch)) || !ShapeRefit.Polygon((PolygonShape)fixtures[i].Shape, _scratch))
            {
                return false;
            }
        }
        return true;
    }

    private AetherVector2 CircleCentre(Part part) => new(_values[part.Start], _values[part.Start + 1]);

    private Vertices PolygonVertices(Part part, Vertices into)
    {
        into.Clear();
        for (int i = part.Start; i < part.Start + part.Count; i += 2)
        {
            into.Add(new AetherVector2(_values[i], _values[i + 1]));
        }
        return into;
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
                var centre = AetherTransform.Multiply(CircleCentre(part), ref pose).ToEngine();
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
