using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Olympiad.Engine;

/// <summary>
/// The physics library's overlap test without its garbage: the library builds distance proxies (fresh vertex arrays)
/// for every test, so here each shape is measured by its core, a proxy kept until the shape changes, and its radius
/// apart. A circle's core is one shared point moved to the circle's centre, so a circle that grows or shrinks every
/// tick needs no new proxy.
/// </summary>
internal static class CoreOverlap
{
    // As the library's own test: closer than ten float epsilons counts as touching.
    private const float Tolerance = 10f * 1.192092896e-07f;

    /// <summary>The core of every circle, and of a probe circle of any size: one point at the origin.</summary>
    public static DistanceProxy Point { get; } = new(new CircleShape(1f, 1f), 0);

    public static bool Touch(DistanceProxy coreA, float radiusA, AetherTransform poseA, DistanceProxy coreB, float radiusB,
        AetherTransform poseB)
    {
        var input = new DistanceInput { ProxyA = coreA, ProxyB = coreB, TransformA = poseA, TransformB = poseB, UseRadii = false };
        Distance.ComputeDistance(out DistanceOutput output, out _, input);
        return output.Distance < radiusA + radiusB + Tolerance;
    }
}
