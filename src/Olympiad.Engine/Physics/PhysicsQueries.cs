using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Olympiad.Engine;

/// <summary>
/// Ray casts and overlap tests over every collider in the world, triggers included. The world is brought in line
/// with the objects first, and results come in the order colliders entered the world.
/// </summary>
internal sealed class PhysicsQueries
{
    // World units; a ray of unbounded length still needs an end point.
    private const float LongestRay = 100_000f;

    private readonly PhysicsWorld _world;

    public PhysicsQueries(PhysicsWorld world) => _world = world;

    /// <summary>The nearest collider along the ray; one that holds the origin is hit at distance 0.</summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance)
    {
        var along = direction.normalized;
        float length = MathF.Min(distance, LongestRay);
        if (along == Vector2.zero || !(length >= 0))
        {
            return default;
        }
        var start = origin.ToAether();
        var input = new RayCastInput { Point1 = start, Point2 = (origin + along * length).ToAether(), MaxFraction = 1f };
        RaycastHit2D best = default;
        foreach (var collider in OrderedColliders())
        {
            foreach (var fixture in collider.fixtures)
            {
                if (fixture.TestPoint(ref start))
                {
                    return new RaycastHit2D(collider, origin, -along, 0, 0);
                }
                for (int child = 0; child < fixture.Shape.ChildCount; child++)
                {
                    if (fixture.RayCast(out RayCastOutput output, ref input, child) && (best.collider is null || output.Fraction * length < best.distance))
                    {
                        float travelled = output.Fraction * length;
                        best = new RaycastHit2D(collider, origin + along * travelled, output.Normal.ToEngine(), travelled, length > 0 ? travelled / length : 0);
                    }
                }
            }
        }
        return best;
    }

    public Collider2D[] OverlapPointAll(Vector2 point)
    {
        var p = point.ToAether();
        return OrderedColliders().Where(c => c.fixtures.Any(f => f.TestPoint(ref p))).ToArray();
    }

    public Collider2D[] OverlapCircleAll(Vector2 centre, float radius)
    {
        var circle = new CircleShape(MathF.Max(radius, 0f), 1f);
        var circlePose = new AetherTransform(centre.ToAether(), 0f);
        return OrderedColliders().Where(c => c.fixtures.Any(f => Overlaps(f, circle, ref circlePose))).ToArray();
    }

    private static bool Overlaps(nkast.Aether.Physics2D.Dynamics.Fixture fixture, Shape probe, ref AetherTransform probePose)
    {
        fixture.Body.GetTransform(out AetherTransform pose);
        for (int child = 0; child < fixture.Shape.ChildCount; child++)
        {
            if (Collision.TestOverlap(fixture.Shape, child, probe, 0, ref pose, ref probePose))
            {
                return true;
            }
        }
        return false;
    }

    private List<Collider2D> OrderedColliders()
    {
        _world.Synchronize();
        var colliders = _world.colliders.ToList();
        colliders.Sort(static (a, b) => a.physicsOrder.CompareTo(b.physicsOrder));
        return colliders;
    }
}
