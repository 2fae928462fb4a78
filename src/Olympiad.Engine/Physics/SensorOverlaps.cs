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
    private readonly List<Fixture> _candidates = [];
    private readonly QueryReportFixtureDelegate _collect;

    public SensorOverlaps() => _collect = fixture =>
    {
        _candidates.Add(fixture);
        return true;
    };

    public void Find(PhysicsWorld world, Action<Collider2D, Collider2D> touching)
    {
        foreach (var collider in world.colliders)
        {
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
                    && otherCollider.gameObject != collider.gameObject && Overlaps(fixture.Shape, child, ref pose, other))
                {
                    touching(collider, otherCollider);
                }
            }
        }
    }

    private static bool Overlaps(nkast.Aether.Physics2D.Collision.Shapes.Shape shape, int child, ref AetherTransform pose, Fixture other)
    {
        other.Body.GetTransform(out AetherTransform otherPose);
        for (int otherChild = 0; otherChild < other.Shape.ChildCount; otherChild++)
        {
            if (Collision.TestOverlap(shape, child, other.Shape, otherChild, ref pose, ref otherPose))
            {
                return true;
            }
        }
        return false;
    }
}
