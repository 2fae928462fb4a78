using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Olympiad.Engine;

/// <summary>
/// The distance proxies of a collider's polygon fixtures, kept while their shapes stay as they are: the physics library
/// builds a fresh copy of a shape's vertices for each proxy, and trigger checks ask for them every physics tick.
/// </summary>
public abstract partial class Collider2D
{
    private readonly Dictionary<Fixture, DistanceProxy[]> _proxies = [];
    private int _shapesVersion;
    private int _proxiesVersion = -1;

    /// <summary>
    /// A fixture's core and radius where it stands, for <see cref="CoreOverlap"/>: a circle's is the shared point,
    /// moved to the circle's centre, so circles need no proxies of their own.
    /// </summary>
    internal DistanceProxy CoreOf(Fixture fixture, int child, ref AetherTransform pose, out float radius)
    {
        radius = fixture.Shape.Radius;
        if (fixture.Shape is CircleShape circle)
        {
            pose.p = AetherTransform.Multiply(circle.Position, ref pose);
            return CoreOverlap.Point;
        }
        return ProxyOf(fixture, child);
    }

    private DistanceProxy ProxyOf(Fixture fixture, int child)
    {
        if (_proxiesVersion != _shapesVersion)
        {
            _proxies.Clear();
            _proxiesVersion = _shapesVersion;
        }
        if (!_proxies.TryGetValue(fixture, out var proxies))
        {
            proxies = new DistanceProxy[fixture.Shape.ChildCount];
            for (int i = 0; i < proxies.Length; i++)
            {
                proxies[i] = new DistanceProxy(fixture.Shape, i);
            }
            _proxies[fixture] = proxies;
        }
        return proxies[child];
    }

    /// <summary>The fixtures' shapes were made anew or refitted: their proxies are out of date.</summary>
    private void ShapesChanged() => _shapesVersion++;
}
