using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Olympiad.Engine;

/// <summary>
/// Finds what triggers overlap. Aether is kept out of it (its trigger contacts build fresh vertex arrays on every
/// test), so every overlap is measured here by the shapes' cores. Where a dynamic body takes part, the overlap is
/// read from the poses before the tick, as Aether's own contacts would have it; where neither body is dynamic
/// (objects moved by code or animation, which Aether never puts in contact), from the poses after it.
/// </summary>
internal sealed class SensorOverlaps
{
    private readonly List<Fixture> _candidates = [];
    private readonly List<(Collider2D Trigger, Collider2D Other)> _beforeTick = [];
    private readonly List<(Collider2D Trigger, Collider2D Other)> _afterTick = [];
    private readonly QueryReportFixtureDelegate _collect;

    public SensorOverlaps() => _collect = fixture =>
    {
        _candidates.Add(fixture);
        return true;
    };

    /// <summary>Notes the overlaps with a dynamic body in them, from the poses the tick starts from.</summary>
    public void NoteBeforeTick(PhysicsWorld world)
    {
        _beforeTick.Clear();
        ForEachTrigger(world, withDynamic: true, _beforeTick);
    }

    /// <summary>Reports the overlaps noted before the tick and those of non-dynamic bodies after it.</summary>
    public void Find(PhysicsWorld world, Action<Collider2D, Collider2D> touching)
    {
        _afterTick.Clear();
        ForEachTrigger(world, withDynamic: false, _afterTick);
        foreach (var (trigger, other) in _beforeTick)
        {
            touching(trigger, other);
        }
        foreach (var (trigger, other) in _afterTick)
        {
            touching(trigger, other);
        }
        _beforeTick.Clear();
    }

    private void ForEachTrigger(PhysicsWorld world, bool withDynamic, List<(Collider2D, Collider2D)> found)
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
                FindAround(world, collider, fixture, withDynamic, found);
            }
        }
    }

    private void FindAround(PhysicsWorld world, Collider2D collider, Fixture fixture, bool withDynamic, List<(Collider2D, Collider2D)> found)
    {
        bool dynamic = fixture.Body.BodyType == BodyType.Dynamic;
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
                if (other.Body != fixture.Body && (dynamic || other.Body.BodyType == BodyType.Dynamic) == withDynamic
                    && other.Tag is Collider2D otherCollider && otherCollider.gameObject != collider.gameObject
                    && Overlaps(collider, fixture, child, pose, other, otherCollider))
                {
                    found.Add((collider, otherCollider));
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
