namespace Olympiad.Engine.Painting;

/// <summary>A shape grown outwards by <paramref name="Radius"/>, which rounds every corner (a soft triangle from a sharp one).</summary>
public sealed record Grown(IShape Inner, float Radius) : IShape
{
    public float Distance(Vector2 point) => Inner.Distance(point) - Radius;

    public Rect Bounds => new(Inner.Bounds.x - Radius, Inner.Bounds.y - Radius, Inner.Bounds.width + 2 * Radius,
        Inner.Bounds.height + 2 * Radius);
}

/// <summary>Where two shapes overlap: one cut to the inside of the other.</summary>
public sealed record Intersection(IShape First, IShape Second) : IShape
{
    public float Distance(Vector2 point) => MathF.Max(First.Distance(point), Second.Distance(point));

    public Rect Bounds => Rect.Intersect(First.Bounds, Second.Bounds);
}

/// <summary>A band <paramref name="Width"/> wide just inside a shape's edge (a frame that can cast a glow of its own).</summary>
public sealed record EdgeBand(IShape Shape, float Width) : IShape
{
    public float Distance(Vector2 point) => MathF.Abs(Shape.Distance(point) + Width / 2) - Width / 2;

    public Rect Bounds => Shape.Bounds;
}

/// <summary>The part of a shape between two heights.</summary>
public sealed record HeightBand(IShape Shape, float MinY, float MaxY) : IShape
{
    public float Distance(Vector2 point) => MathF.Max(Shape.Distance(point), MathF.Max(MinY - point.y, point.y - MaxY));

    public Rect Bounds => Rect.MinMax(Shape.Bounds.xMin, MathF.Max(Shape.Bounds.yMin, MinY), Shape.Bounds.xMax, MathF.Min(Shape.Bounds.yMax, MaxY));
}
