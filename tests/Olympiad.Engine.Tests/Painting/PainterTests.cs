/*
 * Checks the painter's pixels, the coverage of its shapes, its gradients and the sprite cache,
 * without a game host. Painter calls chain, and later ones land on top of earlier ones, so the
 * sampled pixels are picked where a single layer decides the result. A pixel is judged at its
 * centre, half a unit in from its corner, which is where most of the expected fractions come from.
 * The cache test counts runs of its recipe to show when painting really happens.
 */
using Olympiad.Engine.Painting;

namespace Olympiad.Engine.Tests.Painting;

public sealed class PainterTests
{
    [Fact]
    public void A_circle_is_solid_inside_clear_outside_and_half_covered_on_its_edge()
    {
        var painter = new Painter(32, 32).Fill(new Circle(new Vector2(16, 16), 10.5f), Color.red);

        Assert.Equal(1f, painter.GetPixel(16, 16).a);
        Assert.Equal(0f, painter.GetPixel(0, 0).a);
        // Pixel (26, 16) has its centre 0.01 outside the edge: just under half covered.
        Assert.InRange(painter.GetPixel(26, 16).a, 0.4f, 0.55f);
        // An edge pixel keeps the full colour and lowers just its alpha; blending towards black
        // would darken the rim.
        Assert.Equal(Color.red.WithAlpha(painter.GetPixel(26, 16).a), painter.GetPixel(26, 16));
        int partial = 0;
        float covered = 0;
        for (int y = 0; y < 32; y++)
        {
            for (int x = 0; x < 32; x++)
            {
                float a = painter.GetPixel(x, y).a;
                covered += a;
                partial += a is > 0 and < 1 ? 1 : 0;
            }
        }
        // The edge is about 2 * pi * 10.5 = 66 long, so the number of partly covered pixels should
        // be of that order. Neither a hard edge, with none, nor a wide blur would pass.
        Assert.InRange(partial, 40, 120);
        // Summed alpha approximates the circle's area, about 346, to within one percent.
        Assert.InRange(covered, MathF.PI * 10.5f * 10.5f * 0.99f, MathF.PI * 10.5f * 10.5f * 1.01f);
    }

    [Fact]
    public void Shapes_gradients_outlines_and_shadows_land_where_they_should()
    {
        var painter = new Painter(40, 40)
            .Shadow(new RoundedRectangle(new Rect(10, 10, 20, 20), 6), new Vector2(0, -4), 6, Color.black)
            .Fill(new RoundedRectangle(new Rect(10, 10, 20, 20), 6), new LinearGradient(new Vector2(0, 10), new Vector2(0, 30), Color.blue, Color.white))
            .Outline(new Ring(new Vector2(20, 20), 20, 2), 1, Color.green)
            .Fill(new Polygon(new(0, 0), new(8, 0), new(0, 8)), Color.red);

        // Pixel centres sit half a pixel in, so the bottom row is 0.025 of the way up the gradient.
        AssertNear(Color.Lerp(Color.blue, Color.white, 0.025f), painter.GetPixel(20, 10));
        // The centre at y 19.5 is 9.5 / 20 = 0.475 of the way up.
        AssertNear(Color.Lerp(Color.blue, Color.white, 0.475f), painter.GetPixel(20, 19));
        // The pixel's centre is about 7.8 from the corner arc's centre at (16, 24), beyond the
        // radius of 6.
        Assert.True(painter.GetPixel(10, 29).a < 0.5f, "the rounded corner is cut away");
        // Both pixels lie below the filled shape, which starts at y 10, so they show the shadow
        // alone. Moved down by 4, its edge is at y 6: the first pixel is inside it and the second
        // just outside.
        float nearShadow = painter.GetPixel(20, 8).a, farShadow = painter.GetPixel(20, 4).a;
        Assert.True(nearShadow > farShadow && farShadow > 0, $"shadow fades: {nearShadow} then {farShadow}");
        // This centre is about 19.5 from the ring's centre, within the outline; the next one, at
        // about 16.5, is in the hole.
        AssertNear(Color.green, painter.GetPixel(39, 20));
        Assert.Equal(0f, painter.GetPixel(36, 20).a);
        Assert.Equal(Color.red, painter.GetPixel(1, 1));
        // Beyond the triangle's long side and outside the ring.
        Assert.Equal(0f, painter.GetPixel(6, 4).a);
    }

    /// <summary>
    /// The points test the places where a bounding box would give the wrong answer, such as the
    /// hole, the cut corner and the notch, beside points that must be covered.
    /// </summary>
    public static TheoryData<string, IShape, Vector2, bool> Insides => new()
    {
        { "a ring's band", new Ring(new Vector2(20, 20), 10, 3), new Vector2(28.5f, 20), true },
        { "a ring's hole", new Ring(new Vector2(20, 20), 10, 3), new Vector2(24, 20), false },
        { "a rounded rectangle's middle edge", new RoundedRectangle(new Rect(0, 0, 40, 20), 8), new Vector2(20, 0.5f), true },
        { "beyond a rounded corner", new RoundedRectangle(new Rect(0, 0, 40, 20), 8), new Vector2(1, 1), false },
        { "the arm of a concave L", LShape, new Vector2(30, 5), true },
        { "the notch of a concave L", LShape, new Vector2(30, 30), false },
    };

    private static Polygon LShape => new(new(0, 0), new(40, 0), new(40, 10), new(10, 10), new(10, 40), new(0, 40));

    [Theory]
    [MemberData(nameof(Insides))]
    public void Shapes_cover_what_lies_inside_them(string what, IShape shape, Vector2 point, bool inside)
    {
        var painter = new Painter(48, 48).Fill(shape, Color.white);
        // The cast drops the fraction, so (28.5, 20) reads pixel (28, 20). More than half coverage
        // counts as inside.
        Assert.True((painter.GetPixel((int)point.x, (int)point.y).a > 0.5f) == inside, what);
    }

    [Fact]
    public void A_radial_gradient_runs_from_its_centre_to_its_radius_and_holds_beyond()
    {
        // A corner radius of 0 makes a plain rectangle, so even pixel (0, 0) is fully covered. The
        // odd size puts the centre of pixel (20, 20) exactly on the gradient's centre, and pixel
        // (25, 20) is 5 of 10 units out, halfway.
        var painter = new Painter(41, 41).Fill(new RoundedRectangle(new Rect(0, 0, 41, 41), 0), new RadialGradient(new Vector2(20.5f, 20.5f), 10, Color.white, Color.red));

        AssertNear(Color.white, painter.GetPixel(20, 20));
        AssertNear(Color.Lerp(Color.white, Color.red, 0.5f), painter.GetPixel(25, 20));
        AssertNear(Color.red, painter.GetPixel(35, 20));
        AssertNear(Color.red, painter.GetPixel(0, 0));
    }

    /// <summary>
    /// Sums the differences of all four channels, so the tolerance of 0.02 is for the whole colour,
    /// not for each channel.
    /// </summary>
    private static void AssertNear(Color expected, Color actual) =>
        Assert.True(MathF.Abs(expected.r - actual.r) + MathF.Abs(expected.g - actual.g) + MathF.Abs(expected.b - actual.b) + MathF.Abs(expected.a - actual.a) < 0.02f,
            $"{actual} instead of {expected}");

    [Fact]
    public void The_cache_paints_each_name_once_and_only_when_its_pixels_are_needed()
    {
        var cache = new SpriteCache();
        int painted = 0;
        void Recipe(Painter p)
        {
            painted++;
            p.Fill(new Circle(new Vector2(4, 4), 4), Color.white);
        }

        // Asking for a sprite just registers its recipe; the counter stays at 0 until pixels are
        // wanted.
        var first = cache.GetOrPaint("dot", 8, 8, Recipe);
        Assert.Equal(0, painted);
        var again = cache.GetOrPaint("dot", 8, 8, Recipe);
        Assert.Same(first, again);
        // Reading the alpha at the middle forces the painting, and the later read of pixels must
        // reuse it.
        Assert.Equal(1f, first.AlphaAt(new Vector2(0.5f, 0.5f)));
        _ = again.pixels;
        Assert.Equal(1, painted);
        // The name is the key: the same recipe and size under another name make a second entry.
        Assert.NotSame(first, cache.GetOrPaint("other", 8, 8, Recipe));
        Assert.Equal(2, cache.Count);
    }
}
