namespace Olympiad.Engine;

/// <summary>World-wide physics settings and queries of the current game, in world units. Queries see triggers.</summary>
public static class Physics2D
{
    private static PhysicsWorld world => Runtime.Current.Physics;

    /// <summary>Acceleration of a body with gravity scale 1; (0, -9.81) by default.</summary>
    public static Vector2 gravity
    {
        get => world.gravity;
        set => world.gravity = value;
    }

    /// <summary>The nearest collider along a ray; one that holds the origin is hit at distance 0.</summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity) =>
        world.queries.Raycast(origin, direction, distance);

    /// <summary>The first collider (in order of entering the world) whose shape holds the point, or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 point) => OverlapPointAll(point).FirstOrDefault();

    public static Collider2D[] OverlapPointAll(Vector2 point) => world.queries.OverlapPointAll(point);

    /// <summary>The first collider touching the circle, or null.</summary>
    public static Collider2D? OverlapCircle(Vector2 point, float radius) => OverlapCircleAll(point, radius).FirstOrDefault();

    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius) => world.queries.OverlapCircleAll(point, radius);

    /// <summary>Fills <paramref name="results"/> with up to its length of colliders touching the circle; returns how many.</summary>
    public static int OverlapCircleNonAlloc(Vector2 point, float radius, Collider2D[] results)
    {
        var found = OverlapCircleAll(point, radius);
        int count = Math.Min(found.Length, results.Length);
        Array.Copy(found, results, count);
        return count;
    }
}
