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

/// <summary>A band <paramref name="Thickness"/> wide centred on an ellipse (a rim seen a little from above).</summary>
public sealed record EllipseRing(Vector2 Centre, float RadiusX, float RadiusY, float Thickness) : IShape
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

/// <summary>A straight stroke from <paramref name="From"/> to <paramref name="To"/> with round ends: limbs, poles, strings.</summary>
public sealed record Capsule(Vector2 From, Vector2 To, float Radius) : IShape
{
    public float Distance(Vector2 point)
    {
        var axis = To - From;
        float along = axis.sqrMagnitude <= 0 ? 0 : Mathf.Clamp01(Vector2.Dot(point - From, axis) / axis.sqrMagnitude);
        return (point - (From + axis * along)).magnitude - Radius;
    }

    public Rect Bounds => Rect.MinMax(MathF.Min(From.x, To.x) - Radius, MathF.Min(From.y, To.y) - Radius,
        MathF.Max(From.x, To.x) + Radius, MathF.Max(From.y, To.y) + Radius);
}
