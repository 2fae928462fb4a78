using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;

namespace Olympiad.Engine;

/// <summary>Splits a simple polygon into the convex pieces of at most eight vertices that Aether can collide.</summary>
internal static class ConvexPieces
{
    // Square metres: slivers below this make Aether divide by a zero area.
    private const float SmallestArea = 1e-8f;

    public static List<Vertices> Of(Vertices polygon)
    {
        if (polygon.Count < 3 || polygon.GetArea() < SmallestArea)
        {
            return [];
        }
        if (IsSingleConvex(polygon))
        {
            return [polygon];
        }
        var pieces = Triangulate.ConvexPartition(polygon, TriangulationAlgorithm.Bayazit, true, 0.001f, false);
        pieces.RemoveAll(piece => piece.Count < 3 || piece.GetArea() < SmallestArea);
        return pieces;
    }

    /// <summary>True when the polygon is one shape Aether takes as it is; turns it counter-clockwise.</summary>
    public static bool IsSingleConvex(Vertices polygon)
    {
        if (polygon.Count < 3 || polygon.Count > AetherSettings.MaxPolygonVertices || polygon.GetArea() < SmallestArea)
        {
            return false;
        }
        polygon.ForceCounterClockWise();
        return polygon.IsConvex();
    }
}
