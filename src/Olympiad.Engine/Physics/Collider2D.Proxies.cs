using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Olympiad.Engine;

/// <summary>
/// The distance proxies of a collider's fixtures, kept while their shapes stay as they are: the physics library builds
/// a fresh copy of a shape's vertices for each proxy, and trigger checks ask for them every physics tick.
/// </summary>
public abstract partial class Collider2D
{
    private readonly Dictionary<Fixture, DistanceProxy[]> _proxies = [];
    private int _shapesVersion;
    private int _proxiesVersion = -1;

    internal DistanceProxy ProxyOf(Fixture fixture, int child)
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
