using nkast.Aether.Physics2D.Collision;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Olympiad.Engine;

/// <summary>Ray casts: every collider is tested, and one that holds the ray's start is hit there at distance 0.</summary>
internal sealed partial class PhysicsQueries
{
    // World units; a ray of unbounded length still needs an end point.
    private const float LongestRay = 100_000f;

    private readonly List<RaycastHit2D> _hits = [];

    /// <summary>The nearest collider along the ray; one that holds the origin is hit at distance 0.</summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance)
    {
        CastAll(origin, direction, distance);
        RaycastHit2D best = default;
        foreach (var hit in _hits)
        {
            if (best.collider is null || hit.distance < best.distance)
            {
                best = hit;
            }
        }
        return best;
    }

    /// <summary>Every collider along the ray, nearest first, each once.</summary>
    public RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance)
    {
        CastAll(origin, direction, distance);
        // A stable sort keeps colliders at the same distance in world order.
        return [.. _hits.OrderBy(hit => hit.distance)];
    }

    private void CastAll(Vector2 origin, Vector2 direction, float distance)
    {
        _hits.Clear();
        var along = direction.normalized;
        float length = MathF.Min(distance, LongestRay);
        if (along == Vector2.zero || !(length >= 0))
        {
            return;
        }
        _world.Synchronize();
        var start = origin.ToAether();
        var input = new RayCastInput { Point1 = start, Point2 = (origin + along * length).ToAether(), MaxFraction = 1f };
        foreach (var collider in _world.colliders)
        {
            if (collider.ContainsWorldPoint(origin))
            {
                _hits.Add(new RaycastHit2D(collider, origin, -along, 0, 0));
                continue;
            }
            if (length == 0)
            {
                continue;
            }
            float nearest = float.PositiveInfinity;
            var normal = AetherVector2.Zero;
            foreach (var fixture in collider.fixtures)
            {
                for (int child = 0; child < fixture.Shape.ChildCount; child++)
                {
                    if (fixture.RayCast(out RayCastOutput output, ref input, child) && output.Fraction < nearest)
                    {
                        nearest = output.Fraction;
                        normal = output.Normal;
                    }
                }
            }
            if (nearest <= 1f)
            {
                float travelled = nearest * length;
                _hits.Add(new RaycastHit2D(collider, origin + along * travelled, normal.ToEngine(), travelled, nearest));
            }
        }
    }
}
