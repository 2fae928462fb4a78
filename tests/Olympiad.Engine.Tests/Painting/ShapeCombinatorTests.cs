/*
 * Checks combined shapes in two ways: by painting them in white and reading the alpha of chosen
 * pixels, and by asking them for their distance and bounds. Pixel (x, y) is judged at its centre,
 * (x + 0.5, y + 0.5), and larger y is higher. The shapes are built directly and painted on a 48 x
 * 48 canvas, with no game host involved.
 */
using Olympiad.Engine.Painting;

namespace Olympiad.Engine.Tests.Painting;

public sealed class ShapeCombinatorTests
{
    private static readonly Vector2 Middle = new(24, 24);

    private static Polygon Triangle => new(new(10, 10), new(30, 10), new(20, 30));

    /// <summary>
    /// The centres are 16 apart and the radii are 10, so the overlap is a narrow upright lens, from
    /// x 22 to 26 and from y 18 to 30.
    /// </summary>
    private static Intersection Lens => new(new Circle(new Vector2(16, 24), 10), new Circle(new Vector2(32, 24), 10));

    /// <summary>Pixels are named by their column and row; their centres lie half a pixel in.</summary>
    public static TheoryData<string, IShape, int, int, bool> Coverage => new()
    {
        { "a grown triangle reaches past its edge", new Grown(Triangle, 4), 20, 7, true },
        { "a grown triangle stops at its radius", new Grown(Triangle, 4), 20, 4, false },
        { "a grown triangle's corner is rounded off", new Grown(Triangle, 4), 6, 6, false },
        { "a grown triangle keeps the near side of its corner", new Grown(Triangle, 4), 7, 7, true },
        { "two circles overlap in the middle", Lens, 24, 24, true },
        { "only the first circle", Lens, 12, 24, false },
        { "only the second circle", Lens, 36, 24, false },
        { "an edge band inside the edge", new EdgeBand(new Circle(Middle, 12), 3), 34, 24, true },
        { "an edge band's hollow middle", new EdgeBand(new Circle(Middle, 12), 3), 24, 24, false },
        { "beyond an edge band", new EdgeBand(new Circle(Middle, 12), 3), 37, 24, false },
        { "a height band keeps the middle rows", new HeightBand(new Circle(Middle, 12), 20, 28), 24, 24, true },
        { "a height band cuts the rows above it", new HeightBand(new Circle(Middle, 12), 20, 28), 24, 32, false },
        { "along a capsule", new Capsule(new Vector2(10, 24), new Vector2(38, 24), 3), 24, 26, true },
        { "beside a capsule", new Capsule(new Vector2(10, 24), new Vector2(38, 24), 3), 24, 28, false },
        { "a capsule's round end", new Capsule(new Vector2(10, 24), new Vector2(38, 24), 3), 40, 24, true },
        { "past a capsule's round end", new Capsule(new Vector2(10, 24), new Vector2(38, 24), 3), 42, 24, false },
        { "an ellipse along its long axis", new Ellipse(Middle, 16, 6), 38, 24, true },
        { "an ellipse across its short axis", new Ellipse(Middle, 16, 6), 24, 28, true },
        { "beyond an ellipse's short radius", new Ellipse(Middle, 16, 6), 24, 31, false },
        { "on an ellipse ring", new EllipseRing(Middle, 16, 8, 3), 39, 24, true },
        { "inside an ellipse ring", new EllipseRing(Middle, 16, 8, 3), 24, 24, false },
        { "a star's top ray", Polygon.Star(Middle, 20, 8), 24, 40, true },
        { "between a star's lower rays", Polygon.Star(Middle, 20, 8), 24, 12, false },
    };

    /// <summary>
    /// The rows sit close to the edges. For the triangle grown by 4, pixel (7, 7) has its centre
    /// 3.5 from the corner at (10, 10) and is covered, while (6, 6) is 4.9 away and is not. For the
    /// edge band, pixel 34 lies about 1.5 inside the circle's edge, within the band's 3.
    /// </summary>
    [Theory]
    [MemberData(nameof(Coverage))]
    public void Combined_shapes_cover_what_they_should(string what, IShape shape, int x, int y, bool inside)
    {
        var painter = new Painter(48, 48).Fill(shape, Color.white);
        Assert.True(painter.GetPixel(x, y).a > 0.5f == inside, what);
    }

    [Fact]
    public void Grown_and_intersected_shapes_paint_exactly_their_distance_and_bounds()
    {
        var grown = new Grown(Triangle, 4);
        // This point is 5 below the triangle's bottom edge, so it is still 1 outside the shape
        // grown by 4.
        var point = new Vector2(20, 5);
        Assert.Equal(Triangle.Distance(point) - 4, grown.Distance(point), 4);
        // The triangle spans 10 to 30 both ways, and growing adds 4 on each side.
        Assert.Equal(Rect.MinMax(6, 6, 34, 34), grown.Bounds);
        // The lens's bounds are the overlap of the two circles' boxes, so they are taller than the
        // lens itself: 14 to 34 against 18 to 30.
        Assert.Equal(Rect.MinMax(22, 14, 26, 34), Lens.Bounds);

        // The lens's edge pixels are partly covered, and nothing outside either circle is touched.
        var painter = new Painter(48, 48).Fill(Lens, Color.white);
        // This pixel's centre is about 0.1 outside the first circle, so it is partly covered. The
        // one at row 33 is inside the bounds but more than 2 beyond both circles, so it must stay
        // empty.
        Assert.InRange(painter.GetPixel(24, 29).a, 0.01f, 0.99f);
        Assert.Equal(0f, painter.GetPixel(24, 33).a);
    }
}
