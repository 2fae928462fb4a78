using Olympiad.Engine;
using Olympiad.Engine.Painting;

namespace Olympiad.Game.Games.Fencing;

/// <summary>An ellipse; its distance is close enough to exact for smooth edges and soft shadows.</summary>
public sealed record Oval(Vector2 Centre, float RadiusX, float RadiusY) : IShape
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
public sealed record Rounded(IShape Inner, float Radius) : IShape
{
    public float Distance(Vector2 point) => Inner.Distance(point) - Radius;

    public Rect Bounds => new(Inner.Bounds.x - Radius, Inner.Bounds.y - Radius, Inner.Bounds.width + 2 * Radius,
        Inner.Bounds.height + 2 * Radius);
}
