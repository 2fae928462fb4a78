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
                    && otherCollider.gameObject != collider.gameObject && Overlaps(collider, fixture, child, pose, other, otherCollider))
                {
                    touching(collider, otherCollider);
                }
            }
        }
    }

    private static bool Overlaps(Collider2D collider, Fixture fixture, int child, AetherTransform pose, Fixture other, Collider2D otherCollider)
    {
        var core = collider.CoreOf(fixture, child, ref pose, out float radius);
        other.Body.GetTransform(out AetherTransform otherBodyPose);
        for (int otherChild = 0; otherChild < other.Shape.ChildCount; otherChild++)
        {
            var otherPose = otherBodyPose;
            var otherCore = otherCollider.CoreOf(other, otherChild, ref otherPose, out float otherRadius);
            if (CoreOverlap.Touch(core, radius, pose, otherCore, otherRadius, otherPose))
            {
                return true;
            }
        }
        return false;
    }
}
