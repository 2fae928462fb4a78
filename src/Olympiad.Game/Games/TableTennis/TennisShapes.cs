using Olympiad.Engine;
using Olympiad.Engine.Painting;

namespace Olympiad.Game.Games.TableTennis;

/// <summary>A shape grown outwards by a radius, which rounds every corner.</summary>
public sealed record RoundedShape(IShape Inner, float Radius) : IShape
{
    public float Distance(Vector2 point) => Inner.Distance(point) - Radius;

    public Rect Bounds => new(Inner.Bounds.x - Radius, Inner.Bounds.y - Radius, Inner.Bounds.width + 2 * Radius,
        Inner.Bounds.height + 2 * Radius);
}

/// <summary>A straight stroke with round ends.</summary>
public sealed record Stroke(Vector2 From, Vector2 To, float Radius) : IShape
{
    public float Distance(Vector2 point)
    {
        var along = To - From;
        float t = Mathf.Clamp01(Vector2.Dot(point - From, along) / MathF.Max(along.sqrMagnitude, 1e-6f));
        return (point - (From + along * t)).magnitude - Radius;
    }

    public Rect Bounds => Rect.MinMax(MathF.Min(From.x, To.x) - Radius, MathF.Min(From.y, To.y) - Radius,
        MathF.Max(From.x, To.x) + Radius, MathF.Max(From.y, To.y) + Radius);
}

/// <summary>The part of a shape inside an outline.</summary>
public sealed record Clipped(IShape Outline, IShape Shape) : IShape
{
    public float Distance(Vector2 point) => MathF.Max(Outline.Distance(point), Shape.Distance(point));

    public Rect Bounds => Outline.Bounds;
}
