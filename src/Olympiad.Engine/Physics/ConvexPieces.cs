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
        var pieces = Partition(polygon, TriangulationAlgorithm.Bayazit);
        if (!Covers(pieces, polygon.GetArea()))
        {
            // Bayazit's cuts are sensitive to rounding and, for some placements of a path, drop pieces or all of them;
            // ear clipping is slower but always covers a simple polygon.
            var clockwise = new Vertices(polygon);
            clockwise.Reverse();
            pieces = Partition(clockwise, TriangulationAlgorithm.Earclip);
        }
        return pieces;
    }

    private static List<Vertices> Partition(Vertices polygon, TriangulationAlgorithm algorithm)
    {
        var pieces = Triangulate.ConvexPartition(polygon, algorithm, true, 0.001f, algorithm == TriangulationAlgorithm.Earclip);
        pieces.RemoveAll(piece => piece.Count < 3 || piece.GetArea() < SmallestArea);
        pieces.ForEach(piece => piece.ForceCounterClockWise());
        return pieces;
    }

    private static bool Covers(List<Vertices> pieces, float area) => MathF.Abs(pieces.Sum(piece => piece.GetArea()) - area) <= 1e-3f * area;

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
