using Olympiad.Engine;
using Olympiad.Engine.Painting;

namespace Olympiad.Game.Games.Basketball.Art;

/// <summary>A stroke between two points with round ends (strings of the net, seams of the ball, floor lines).</summary>
internal sealed record Segment(Vector2 From, Vector2 To, float Width) : IShape
{
    public float Distance(Vector2 point)
    {
        var along = To - From;
        float t = Mathf.Clamp01(Vector2.Dot(point - From, along) / MathF.Max(along.sqrMagnitude, 1e-6f));
        return (point - (From + along * t)).magnitude - Width / 2;
    }

    public Rect Bounds => Rect.MinMax(MathF.Min(From.x, To.x) - Width, MathF.Min(From.y, To.y) - Width,
        MathF.Max(From.x, To.x) + Width, MathF.Max(From.y, To.y) + Width);
}

/// <summary>A band <paramref name="Thickness"/> wide along an ellipse (the rim seen a little from above).</summary>
internal sealed record EllipseRing(Vector2 Centre, float RadiusX, float RadiusY, float Thickness) : IShape
{
    public float Distance(Vector2 point)
    {
        var q = new Vector2((point.x - Centre.x) / RadiusX, (point.y - Centre.y) / RadiusY);
        float k = MathF.Max(q.magnitude, 1e-4f);
        // The level k - 1 over its slope is close to the true distance from the ellipse.
        float slope = new Vector2(q.x / RadiusX, q.y / RadiusY).magnitude / k;
        return MathF.Abs((k - 1) / MathF.Max(slope, 1e-6f)) - Thickness / 2;
    }

    public Rect Bounds => new(Centre.x - RadiusX - Thickness, Centre.y - RadiusY - Thickness, 2 * (RadiusX + Thickness), 2 * (RadiusY + Thickness));
}

/// <summary>The part of a shape between two heights.</summary>
internal sealed record Band(IShape Shape, float MinY, float MaxY) : IShape
{
    public float Distance(Vector2 point) => MathF.Max(Shape.Distance(point), MathF.Max(MinY - point.y, point.y - MaxY));

    public Rect Bounds => Rect.MinMax(Shape.Bounds.xMin, MathF.Max(Shape.Bounds.yMin, MinY), Shape.Bounds.xMax, MathF.Min(Shape.Bounds.yMax, MaxY));
}

/// <summary>Where two shapes overlap.</summary>
internal sealed record Overlap(IShape First, IShape Second) : IShape
{
    public float Distance(Vector2 point) => MathF.Max(First.Distance(point), Second.Distance(point));

    public Rect Bounds => Rect.Intersect(First.Bounds, Second.Bounds);
}

/// <summary>A band <paramref name="Width"/> wide just inside a shape's edge.</summary>
internal sealed record Edge(IShape Shape, float Width) : IShape
{
    public float Distance(Vector2 point) => MathF.Abs(Shape.Distance(point) + Width / 2) - Width / 2;

    public Rect Bounds => Shape.Bounds;
}
