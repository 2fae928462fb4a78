namespace Olympiad.Engine.Painting;

/// <summary>A closed outline through points in order; concave outlines work too (the even-odd rule decides the inside).</summary>
public sealed class Polygon : IShape
{
    private readonly Vector2[] _points;

    public Polygon(params Vector2[] points)
    {
        if (points.Length < 3)
        {
            throw new ArgumentException("A polygon needs at least three points.", nameof(points));
        }
        _points = (Vector2[])points.Clone();
        Bounds = Rect.MinMax(_points.Min(p => p.x), _points.Min(p => p.y), _points.Max(p => p.x), _points.Max(p => p.y));
    }

    /// <summary>A star of <paramref name="points"/> rays between two radii, the first ray pointing straight up.</summary>
    public static Polygon Star(Vector2 centre, float outer, float inner, int points = 5)
    {
        var corners = new Vector2[points * 2];
        for (int i = 0; i < corners.Length; i++)
        {
            float angle = MathF.PI / 2 + i * MathF.PI / points;
            float radius = i % 2 == 0 ? outer : inner;
            corners[i] = centre + new Vector2(radius * MathF.Cos(angle), radius * MathF.Sin(angle));
        }
        return new Polygon(corners);
    }

    public Rect Bounds { get; }

    public float Distance(Vector2 point)
    {
        float nearest = float.PositiveInfinity;
        bool inside = false;
        for (int i = 0, j = _points.Length - 1; i < _points.Length; j = i++)
        {
            var a = _points[i];
            var edge = _points[j] - a;
            var toPoint = point - a;
            float along = Mathf.Clamp01(Vector2.Dot(toPoint, edge) / MathF.Max(edge.sqrMagnitude, 1e-12f));
            nearest = MathF.Min(nearest, (toPoint - edge * along).sqrMagnitude);
            // The edge crosses the horizontal line through the point, on the point's right.
            if ((a.y > point.y) != (_points[j].y > point.y) && point.x < a.x + edge.x * (point.y - a.y) / edge.y)
            {
                inside = !inside;
            }
        }
        float distance = MathF.Sqrt(nearest);
        return inside ? -distance : distance;
    }
}
