using Olympiad.Engine;
using Olympiad.Engine.Painting;

namespace Olympiad.Game.Games.Sumo;

/// <summary>A shape grown outwards by a radius, which rounds every corner (a soft triangle from a sharp one).</summary>
public sealed record Grown(IShape Inner, float Radius) : IShape
{
    public float Distance(Vector2 point) => Inner.Distance(point) - Radius;

    public Rect Bounds => new(Inner.Bounds.x - Radius, Inner.Bounds.y - Radius, Inner.Bounds.width + 2 * Radius,
        Inner.Bounds.height + 2 * Radius);
}

/// <summary>The outline each colour carries (circle, triangle, square), sized to a box and centred in it.</summary>
public static class SumoShapes
{
    /// <summary>The colour's shape centred on <paramref name="centre"/>, about <paramref name="size"/> across.</summary>
    public static IShape For(SU_Color color, Vector2 centre, float size) => color switch
    {
        SU_Color.PURPLE => new Circle(centre, size * 0.5f),
        SU_Color.GREEN => Triangle(centre, size),
        _ => new RoundedRectangle(new Rect(centre.x - size * 0.42f, centre.y - size * 0.42f, size * 0.84f, size * 0.84f), size * 0.14f),
    };

    // An upward triangle with rounded corners whose visual weight matches the circle and the square.
    private static Grown Triangle(Vector2 centre, float size)
    {
        float corner = size * 0.08f;
        float half = size * 0.5f - corner;
        var apex = centre + new Vector2(0, half * 1.02f);
        var left = centre + new Vector2(-half * 1.08f, -half * 0.86f);
        var right = centre + new Vector2(half * 1.08f, -half * 0.86f);
        return new Grown(new Polygon(apex, left, right), corner);
    }
}

/// <summary>An ellipse; its distance is close enough to exact for smooth edges and soft shadows.</summary>
public sealed record Ellipse(Vector2 Centre, float RadiusX, float RadiusY) : IShape
{
    public float Distance(Vector2 point)
    {
        var local = point - Centre;
        float stretched = MathF.Sqrt(local.x * local.x / (RadiusX * RadiusX) + local.y * local.y / (RadiusY * RadiusY));
        return (stretched - 1f) * MathF.Min(RadiusX, RadiusY);
    }

    public Rect Bounds => new(Centre.x - RadiusX, Centre.y - RadiusY, RadiusX * 2, RadiusY * 2);
}
