using Olympiad.Engine;
using Olympiad.Engine.Painting;

namespace Olympiad.Game.Games.Archery;

/// <summary>An ellipse; its distance is close enough to exact for smooth edges.</summary>
internal sealed record Ellipse(Vector2 Centre, float RadiusX, float RadiusY) : IShape
{
    public float Distance(Vector2 point)
    {
        var local = point - Centre;
        float stretched = MathF.Sqrt(local.x * local.x / (RadiusX * RadiusX) + local.y * local.y / (RadiusY * RadiusY));
        return (stretched - 1f) * MathF.Min(RadiusX, RadiusY);
    }

    public Rect Bounds => new(Centre.x - RadiusX, Centre.y - RadiusY, RadiusX * 2, RadiusY * 2);
}

/// <summary>A shape grown outwards by a radius, which rounds every corner.</summary>
internal sealed record Rounded(IShape Inner, float Radius) : IShape
{
    public float Distance(Vector2 point) => Inner.Distance(point) - Radius;

    public Rect Bounds => new(Inner.Bounds.x - Radius, Inner.Bounds.y - Radius, Inner.Bounds.width + 2 * Radius,
        Inner.Bounds.height + 2 * Radius);
}

/// <summary>Where two shapes overlap.</summary>
internal sealed record Overlap(IShape First, IShape Second) : IShape
{
    public float Distance(Vector2 point) => MathF.Max(First.Distance(point), Second.Distance(point));

    public Rect Bounds => Rect.Intersect(First.Bounds, Second.Bounds);
}

/// <summary>Drawing helpers of the range's pictures: tapering strokes and round-ended strokes along a curve.</summary>
internal static class ArcheryStrokes
{
    /// <summary>A straight band from one width to another, for lines that narrow into the distance.</summary>
    public static Polygon Taper(Vector2 from, Vector2 to, float fromWidth, float toWidth)
    {
        var along = (to - from).normalized;
        var across = new Vector2(-along.y, along.x);
        return new Polygon(from - across * (fromWidth / 2), to - across * (toWidth / 2), to + across * (toWidth / 2),
            from + across * (fromWidth / 2));
    }

    /// <summary>Round-ended segments chained along a cubic curve, the radius easing from one end to the other.</summary>
    public static void Curve(Painter painter, Vector2[] controls, float fromRadius, float toRadius, Paint paint, int steps = 24)
    {
        var previous = Bezier(controls, 0);
        for (int i = 1; i <= steps; i++)
        {
            float t = (float)i / steps;
            var next = Bezier(controls, t);
            painter.Fill(new Shared.Racing.Capsule(previous, next, Mathf.Lerp(fromRadius, toRadius, t)), paint);
            previous = next;
        }
    }

    public static Vector2 Bezier(Vector2[] p, float t)
    {
        float u = 1 - t;
        return p[0] * (u * u * u) + p[1] * (3 * u * u * t) + p[2] * (3 * u * t * t) + p[3] * (t * t * t);
    }
}
