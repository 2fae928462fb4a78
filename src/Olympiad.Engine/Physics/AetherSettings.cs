using nkast.Aether.Physics2D;

namespace Olympiad.Engine;

/// <summary>
/// Aether keeps its tuning in process-wide statics that every world (and every test host) shares, so the engine
/// reads them here and never changes them.
/// </summary>
internal static class AetherSettings
{
    /// <summary>The most vertices one convex polygon shape may have.</summary>
    public static int MaxPolygonVertices => Settings.MaxPolygonVertices;
}
