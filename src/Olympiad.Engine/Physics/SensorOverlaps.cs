using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Olympiad.Engine;

/// <summary>
/// Finds triggers overlapping colliders where neither body is dynamic (objects moved by code or animation), which
/// Aether never puts in contact.
/// </summary>
internal sealed class SensorOverlaps
{
    // As the physics library's own overlap test: closer than ten float epsilons counts as touching.
    private const float OverlapTolerance = 10f * 1.192092896e-07f;

    private readonly List<Fixture> _candidates = [];
    private readonly QueryReportFixtureDelegate _collect;

    public SensorOverlaps() => _collect = fixture =>
    {
        _candidates.Add(fixture);
        return true;
    };

    public void Find(PhysicsWorld world, Action<Collider2D, Collider2D> touching)
    {
        var colliders = world.colliders;
        for (int i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (!collider.isTrigger)
            {
                continue;
            }
            foreach (var fixture in collider.fixtures)
            {
                if (fixture.Body.BodyType != BodyType.Dynamic)
                {
                    FindAround(world, collider, fixture, touching);
                }
            }
        }
    }

    private void FindAround(PhysicsWorld world, Collider2D collider, Fixture fixture, Action<Collider2D, Collider2D> touching)
    {
        fixture.Body.GetTransform(out AetherTransform pose);
        for (int child = 0; child < fixture.Shape.ChildCount; child++)
        {
            // Not the fixture's own proxy box: Aether leaves that where the fixture was made.
            fixture.Shape.ComputeAABB(out AABB box, ref pose, child);
            _candidates.Clear();
            world.aether.QueryAABB(_collect, ref box);
            foreach (var other in _candidates)
            {
                // Colliders of one object are one thing, as fixtures of one body are to Aether.
                if (other.Body != fixture.Body && other.Body.BodyType != BodyType.Dynamic && other.Tag is Collider2D otherCollider
                    && otherCollider.gameObject != collider.gameObject && Overlaps(collider.ProxyOf(fixture, child), ref pose, other, otherCollider))
                {
                    touching(collider, otherCollider);
                }
            }
        }
    }

    /// <summary>The physics library's overlap test, on proxies kept by their colliders instead of built for each test.</summary>
    private static bool Overlaps(DistanceProxy proxy, ref AetherTransform pose, Fixture other, Collider2D otherCollider)
    {
        var input = new DistanceInput { ProxyA = proxy, TransformA = pose, UseRadii = true };
        other.Body.GetTransform(out input.TransformB);
        for (int otherChild = 0; otherChild < other.Shape.ChildCount; otherChild++)
        {
            input.ProxyB = otherCollider.ProxyOf(other, otherChild);
            Distance.ComputeDistance(out DistanceOutput output, out _, input);
            if (output.Distance < OverlapTolerance)
            {
                return true;
            }
        }
        return false;
    }
}
