namespace Olympiad.Engine;

/// <summary>
/// World-wide physics settings and queries of the current game, in world units. Queries see triggers and report
/// colliders in the order they entered the world.
/// </summary>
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

    /// <summary>Every collider along a ray, nearest first.</summary>
    public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity) =>
        world.queries.RaycastAll(origin, direction, distance);

    /// <summary>The first collider whose shape holds the point, or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 point) => First(world.queries.OverlapPoint(point, 1));

    public static Collider2D[] OverlapPointAll(Vector2 point) => [.. world.queries.OverlapPoint(point, int.MaxValue)];

    /// <summary>The first collider touching the circle, or null.</summary>
    public static Collider2D? OverlapCircle(Vector2 point, float radius) => First(world.queries.OverlapCircle(point, radius, 1));

    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius) => [.. world.queries.OverlapCircle(point, radius, int.MaxValue)];

    /// <summary>Fills <paramref name="results"/> with up to its length of colliders touching the circle; returns how many.</summary>
    public static int OverlapCircleNonAlloc(Vector2 point, float radius, Collider2D[] results) =>
        CopyTo(world.queries.OverlapCircle(point, radius, results.Length), results);

    /// <summary>The first collider touching a box centred on the point, turned by <paramref name="angle"/> degrees, or null.</summary>
    public static Collider2D? OverlapBox(Vector2 point, Vector2 size, float angle) => First(world.queries.OverlapBox(point, size, angle, 1));

    public static Collider2D[] OverlapBoxAll(Vector2 point, Vector2 size, float angle) => [.. world.queries.OverlapBox(point, size, angle, int.MaxValue)];

    private static Collider2D? First(List<Collider2D> found) => found.Count > 0 ? found[0] : null;

    private static int CopyTo(List<Collider2D> found, Collider2D[] results)
    {
        found.CopyTo(results);
        return found.Count;
    }
}
