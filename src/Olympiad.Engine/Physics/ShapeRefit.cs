using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Olympiad.Engine;

/// <summary>
/// Changes a fixture's shape where it stands, so a collider that grows or shrinks every tick (an object scaled by
/// its animation) keeps its fixture, its contacts and its broad-phase entry instead of making new ones.
/// </summary>
internal static class ShapeRefit
{
    public static void Circle(CircleShape circle, AetherVector2 centre, float radius)
    {
        if (circle.Radius != radius)
        {
            circle.Radius = radius;
        }
        if (circle.Position != centre)
        {
            circle.Position = centre;
        }
    }

    /// <summary>Puts a convex, counter-clockwise polygon into the shape; false when the vertex count differs.</summary>
    public static bool Polygon(PolygonShape shape, Vertices convex)
    {
        var vertices = shape.Vertices;
        var normals = shape.Normals;
        if (vertices.Count != convex.Count)
        {
            return false;
        }
        for (int i = 0; i < convex.Count; i++)
        {
            vertices[i] = convex[i];
        }
        for (int i = 0; i < convex.Count; i++)
        {
            var edge = convex[(i + 1) % convex.Count] - convex[i];
            var normal = new AetherVector2(edge.Y, -edge.X);
            normal.Normalize();
            normals[i] = normal;
        }
        // Setting the density recomputes the shape's area, centroid and inertia from the new vertices.
        shape.Density = shape.Density;
        return true;
    }
}
