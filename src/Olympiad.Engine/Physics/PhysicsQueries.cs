using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Olympiad.Engine;

/// <summary>
/// Ray casts and overlap tests over every collider in the world, triggers included. The world is brought in line
/// with the objects first, and results come in the order colliders entered the world.
/// </summary>
internal sealed partial class PhysicsQueries
{
    private readonly PhysicsWorld _world;
    private readonly PolygonShape _box = new(PolygonTools.CreateRectangle(0.5f, 0.5f), 1f);
    private readonly Vertices _corners = [default, default, default, default];
    private readonly List<Collider2D> _found = [];

    public PhysicsQueries(PhysicsWorld world) => _world = world;

    /// <summary>Colliders whose shape holds the point, up to <paramref name="limit"/>, into the shared result list.</summary>
    public List<Collider2D> OverlapPoint(Vector2 point, int limit)
    {
        _world.Synchronize();
        _found.Clear();
        foreach (var collider in _world.colliders)
        {
            if (_found.Count >= limit)
            {
                break;
            }
            if (collider.ContainsWorldPoint(point))
            {
                _found.Add(collider);
            }
        }
        return _found;
    }

    public List<Collider2D> OverlapCircle(Vector2 centre, float radius, int limit)
    {
        var pose = new AetherTransform(centre.ToAether(), 0f);
        float probeRadius = MathF.Max(radius, 0f);
        _world.Synchronize();
        _found.Clear();
        foreach (var collider in _world.colliders)
        {
            if (_found.Count >= limit)
            {
                break;
            }
            if (TouchesCircle(collider, probeRadius, pose))
            {
                _found.Add(collider);
            }
        }
        return _found;
    }

    /// <summary>Colliders touching a box of <paramref name="size"/> centred on the point and turned by <paramref name="angle"/> degrees.</summary>
    public List<Collider2D> OverlapBox(Vector2 centre, Vector2 size, float angle, int limit)
    {
        // A box with no area has no edge normals: keep it a hair wide.
        var half = Vector2.Max(size / 2f, Vector2.one * 1e-5f);
        _corners[0] = new AetherVector2(-half.x, -half.y);
        _corners[1] = new AetherVector2(half.x, -half.y);
        _corners[2] = new AetherVector2(half.x, half.y);
        _corners[3] = new AetherVector2(-half.x, half.y);
        ShapeRefit.Polygon(_box, _corners);
        return Overlap(_box, new AetherTransform(centre.ToAether(), angle * Mathf.Deg2Rad), limit);
    }

    private List<Collider2D> Overlap(Shape probe, AetherTransform probePose, int limit)
    {
        _world.Synchronize();
        _found.Clear();
        foreach (var collider in _world.colliders)
        {
            if (_found.Count >= limit)
            {
                break;
            }
            if (Touches(collider, probe, ref probePose))
            {
                _found.Add(collider);
            }
        }
        return _found;
    }

    // A circle probe is measured by its centre and radius, so asking costs no new proxies.
    private static bool TouchesCircle(Collider2D collider, float probeRadius, AetherTransform probePose)
    {
        foreach (var fixture in collider.fixtures)
        {
            fixture.Body.GetTransform(out AetherTransform bodyPose);
            for (int child = 0; child < fixture.Shape.ChildCount; child++)
            {
                var pose = bodyPose;
                var core = collider.CoreOf(fixture, child, ref pose, out float radius);
                if (CoreOverlap.Touch(core, radius, pose, CoreOverlap.Point, probeRadius, probePose))
                {
                    return true;
                }
            }
        }
        return false;
    }

    private static bool Touches(Collider2D collider, Shape probe, ref AetherTransform probePose)
    {
        foreach (var fixture in collider.fixtures)
        {
            fixture.Body.GetTransform(out AetherTransform pose);
            for (int child = 0; child < fixture.Shape.ChildCount; child++)
            {
                if (Collision.TestOverlap(fixture.Shape, child, probe, 0, ref pose, ref probePose))
                {
                    return true;
                }
            }
        }
        return false;
    }
}
