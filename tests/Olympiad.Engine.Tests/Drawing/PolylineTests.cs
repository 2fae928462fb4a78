/*
 * Checks the band of triangles that a polyline draws, by its bounds and its distance from the
 * path. One test gives points in canvas space and varies the corner style; the other gives them in
 * the object's own space and then shortens the line until nothing is left to draw.
 */
using static Olympiad.Engine.Tests.Drawing.DrawingScene;

namespace Olympiad.Engine.Tests.Drawing;

[Collection(EngineCollection.Name)]
public sealed class PolylineTests
{
    /// <summary>
    /// Right, then up: one square corner at (200, 100).
    /// </summary>
    private static readonly Vector3[] Elbow = [new(100, 100), new(200, 100), new(200, 300)];

    /// <summary>
    /// A sharp corner reaches (205, 95), which is 5 x √2 from the path's corner. A rounded one
    /// stays at half the width, 5. The bounds are the same for both.
    /// </summary>
    [Theory]
    [InlineData(0, 5 * 1.41421f)]
    [InlineData(3, 5f)]
    public void A_line_in_canvas_space_is_a_band_of_its_width_round_its_points(int cornerVertices, float farthestFromThePath)
    {
        Polyline line = null!;
        using var host = Load(() =>
        {
            line = new GameObject("Trajectory", Scene.Canvas("Canvas").transform).AddComponent<Polyline>();
            // This offset must not show in the result, since the points are in canvas space.
            line.transform.anchoredPosition = new Vector2(-300, 200);
            line.SetPositions(Elbow);
            line.width = 10;
            line.numCornerVertices = cornerVertices;
            line.color = Color.blue;
        });

        var list = host.Draw();
        Assert.Equal(Rect.MinMax(100, 95, 205, 300), DrawnBounds(list, line.gameObject));
        var vertices = list.Vertices;
        Assert.All(vertices, v => Assert.Equal(Color.blue, v.color));
        float farthest = vertices.Max(v => Elbow.Min(p => (v.position - (Vector2)p).magnitude));
        Assert.Equal(farthestFromThePath, farthest, 3);
    }

    [Fact]
    public void A_line_in_local_space_moves_and_scales_with_its_object_and_needs_two_distinct_points()
    {
        Polyline line = null!;
        using var host = Load(() =>
        {
            var holder = Box("Holder", Scene.Canvas("Canvas"), 500, 500, 10, 10);
            holder.transform.localScale = new Vector3(2, 2, 1);
            line = holder.AddComponent<Polyline>();
            line.useWorldSpace = false;
            // The repeated point is skipped. Scale 2 turns length 50 into 100 and width 4 into 8,
            // hence y from 496 to 504.
            line.SetPositions([new(0, 0), new(0, 0), new(50, 0)]);
            line.width = 4;
        });

        Assert.Equal(Rect.MinMax(500, 496, 600, 504), DrawnBounds(host.Draw(), line.gameObject));

        // Shortening keeps the leading points, here the two equal ones.
        line.positionCount = 2;
        Assert.False(host.Draw().Draws(line.gameObject), "two points in one place draw nothing");
        line.positionCount = 1;
        Assert.False(host.Draw().Draws(line.gameObject));
    }
}
