using Olympiad.Engine;
using Olympiad.Engine.Painting;

namespace Olympiad.Game.Content.Art;

/// <summary>The few outlines the menu's art needs beyond the painter's own: leaf, flame, arc and turned box.</summary>
public static class MenuShapes
{
    /// <summary>A pointed leaf (two arcs meeting at both ends) along <paramref name="degrees"/>, centred on <paramref name="centre"/>.</summary>
    public static Polygon Leaf(Vector2 centre, float length, float width, float degrees)
    {
        const int Steps = 10;
        var along = Direction(degrees);
        var across = new Vector2(-along.y, along.x);
        var points = new List<Vector2>();
        for (int side = 1; side >= -1; side -= 2)
        {
            for (int i = 0; i <= Steps; i++)
            {
                float t = side > 0 ? i / (float)Steps : 1 - i / (float)Steps;
                float bulge = MathF.Sin(t * MathF.PI) * width / 2 * side;
                points.Add(centre + along * ((t - 0.5f) * length) + across * bulge);
            }
        }
        return new Polygon([.. points]);
    }

    /// <summary>A flame: a round belly with its tip <paramref name="height"/> above the belly's bottom, leaning a little.</summary>
    public static Polygon Flame(Vector2 bottom, float width, float height, float lean = 0)
    {
        const int Steps = 24;
        float radius = width / 2;
        var belly = bottom + new Vector2(0, radius);
        var points = new List<Vector2> { bottom + new Vector2(lean, height) };
        for (int i = 0; i <= Steps; i++)
        {
            // From the right side round the bottom to the left side, leaving the top open for the tip.
            float angle = MathF.PI * (0.15f - 1.3f * i / Steps);
            points.Add(belly + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius);
        }
        return new Polygon([.. points]);
    }

    /// <summary>A band of a ring between two angles in degrees, counter-clockwise from the right.</summary>
    public static Polygon Arc(Vector2 centre, float radius, float thickness, float fromDegrees, float toDegrees)
    {
        const int Steps = 40;
        var points = new List<Vector2>();
        for (int i = 0; i <= Steps; i++)
        {
            points.Add(centre + Direction(fromDegrees + (toDegrees - fromDegrees) * i / Steps) * (radius + thickness / 2));
        }
        for (int i = Steps; i >= 0; i--)
        {
            points.Add(centre + Direction(fromDegrees + (toDegrees - fromDegrees) * i / Steps) * (radius - thickness / 2));
        }
        return new Polygon([.. points]);
    }

    /// <summary>A rectangle of the given size turned about its centre.</summary>
    public static Polygon Turned(Vector2 centre, float length, float width, float degrees)
    {
        var along = Direction(degrees) * (length / 2);
        var across = new Vector2(-along.y, along.x).normalized * (width / 2);
        return new Polygon(centre - along - across, centre + along - across, centre + along + across, centre - along + across);
    }

    public static Vector2 Direction(float degrees)
    {
        float radians = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Cos(radians), MathF.Sin(radians));
    }
}
