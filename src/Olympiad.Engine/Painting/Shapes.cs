namespace Olympiad.Engine.Painting;

public sealed record Circle(Vector2 Centre, float Radius) : IShape
{
    public float Distance(Vector2 point) => (point - Centre).magnitude - Radius;

    public Rect Bounds => new(Centre.x - Radius, Centre.y - Radius, Radius * 2, Radius * 2);
}

/// <summary>A band <paramref name="Thickness"/> wide just inside a circle of <paramref name="OuterRadius"/>.</summary>
public sealed record Ring(Vector2 Centre, float OuterRadius, float Thickness) : IShape
{
    public float Distance(Vector2 point) => MathF.Abs((point - Centre).magnitude - (OuterRadius - Thickness / 2)) - Thickness / 2;

    public Rect Bounds => new(Centre.x - OuterRadius, Centre.y - OuterRadius, OuterRadius * 2, OuterRadius * 2);
}

/// <summary>A rectangle whose corners are rounded with <paramref name="CornerRadius"/> (clamped to half its shorter side).</summary>
public sealed record RoundedRectangle(Rect Area, float CornerRadius) : IShape
{
    public float Distance(Vector2 point)
    {
        float radius = Math.Clamp(CornerRadius, 0, MathF.Min(Area.width, Area.height) / 2);
        var centre = Area.center;
        float qx = MathF.Abs(point.x - centre.x) - Area.width / 2 + radius;
        float qy = MathF.Abs(point.y - centre.y) - Area.height / 2 + radius;
        float outside = new Vector2(MathF.Max(qx, 0), MathF.Max(qy, 0)).magnitude;
        return outside + MathF.Min(MathF.Max(qx, qy), 0) - radius;
    }

    public Rect Bounds => Area;
}
