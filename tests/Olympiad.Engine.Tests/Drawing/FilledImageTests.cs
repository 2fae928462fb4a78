/*
 * Draws a filled image and judges it by the triangles that come out. Each row of Fills runs
 * through one theory, which compares the drawn area and the bounding box. Both are needed: the
 * radial eighth and quarter share the same bounds, while a wedge of the right size in the wrong
 * quadrant has the right area. A separate test covers the texture coordinates and an empty fill.
 */
using static Olympiad.Engine.Tests.Drawing.DrawingScene;

namespace Olympiad.Engine.Tests.Drawing;

/// <summary>A filled 200 x 200 image at the canvas origin: how much of it is drawn, and where.</summary>
[Collection(EngineCollection.Name)]
public sealed class FilledImageTests
{
    /// <summary>
    /// Columns are label, method, origin, direction, fill amount, expected share of the area and
    /// expected bounds. With y up, a column of 0.6 from the top starts at 200 - 120 = 80, and
    /// clockwise from the bottom runs into the left half. The eighth is the triangle (100,100),
    /// (100,0), (0,0): its bounds are the full quarter, but its area is 5000 of 40000.
    /// </summary>
    public static TheoryData<string, Image.FillMethod, int, bool, float, float, Rect> Fills => new()
    {
        { "bar from the left", Image.FillMethod.Horizontal, (int)Image.OriginHorizontal.Left, true, 0.25f, 0.25f, new(0, 0, 50, 200) },
        { "bar from the right", Image.FillMethod.Horizontal, (int)Image.OriginHorizontal.Right, true, 0.25f, 0.25f, new(150, 0, 50, 200) },
        { "column from the top", Image.FillMethod.Vertical, (int)Image.OriginVertical.Top, true, 0.6f, 0.6f, new(0, 80, 200, 120) },
        { "radial eighth, clockwise from the bottom", Image.FillMethod.Radial360, (int)Image.Origin360.Bottom, true, 0.125f, 0.125f, new(0, 0, 100, 100) },
        { "radial quarter, clockwise from the bottom", Image.FillMethod.Radial360, (int)Image.Origin360.Bottom, true, 0.25f, 0.25f, new(0, 0, 100, 100) },
        { "radial quarter, anticlockwise from the bottom", Image.FillMethod.Radial360, (int)Image.Origin360.Bottom, false, 0.25f, 0.25f, new(100, 0, 100, 100) },
        { "radial half, clockwise from the top", Image.FillMethod.Radial360, (int)Image.Origin360.Top, true, 0.5f, 0.5f, new(100, 0, 100, 200) },
        { "radial three quarters from the right", Image.FillMethod.Radial360, (int)Image.Origin360.Right, true, 0.75f, 0.75f, new(0, 0, 200, 200) },
        { "radial whole", Image.FillMethod.Radial360, (int)Image.Origin360.Bottom, true, 1f, 1f, new(0, 0, 200, 200) },
    };

    [Theory]
    [MemberData(nameof(Fills))]
    public void Draws_the_filled_part(string what, Image.FillMethod method, int origin, bool clockwise, float amount, float areaShare, Rect bounds)
    {
        Image image = null!;
        using var host = Load(() =>
        {
            image = Solid("Gauge", Scene.Canvas("Canvas"), 0, 0, 200, 200);
            image.type = Image.Type.Filled;
            image.fillMethod = method;
            image.fillOrigin = origin;
            image.fillClockwise = clockwise;
            image.fillAmount = amount;
        });

        var list = host.Draw();

        // The tolerance is one square unit out of 40000, enough for rounding in the summed
        // triangles.
        Assert.True(MathF.Abs(DrawnArea(list, image.gameObject) - areaShare * 200 * 200) < 1f, $"{what}: area {DrawnArea(list, image.gameObject)}");
        Assert.True(DrawnBounds(list, image.gameObject) == bounds, $"{what}: bounds {DrawnBounds(list, image.gameObject)}");
    }

    [Fact]
    public void A_bar_shows_the_matching_part_of_the_sprite_and_nothing_at_zero()
    {
        Image image = null!;
        using var host = Load(() =>
        {
            image = Solid("Bar", Scene.Canvas("Canvas"), 0, 0, 200, 100);
            // The sprite is stretched over the full 200 x 100, so a quarter bar has to end at u =
            // 0.25. A sprite squeezed into the bar would reach 1.
            image.sprite = Sprite.FromPixels("bar", new PixelBuffer(8, 4));
            image.type = Image.Type.Filled;
            image.fillMethod = Image.FillMethod.Horizontal;
            image.fillAmount = 0.25f;
        });

        var list = host.Draw();
        var item = Assert.Single(list.Items, i => i.Owner == image.gameObject);
        Assert.Equal(0.25f, list.Vertices.Skip(item.FirstVertex).Take(item.VertexCount).Max(v => v.uv.x), 4);

        // The amount changes on the loaded image, so the next draw must pick it up and leave the
        // image out.
        image.fillAmount = 0;
        Assert.False(host.Draw().Draws(image.gameObject));
    }

    /// <summary>
    /// Sums half the cross product of two edges per triangle. The absolute value makes winding
    /// irrelevant, and overlapping triangles count twice, so they would show up as too much area.
    /// </summary>
    private static float DrawnArea(DisplayList list, GameObject owner)
    {
        float area = 0;
        foreach (var item in list.Items.Where(i => i.Owner == owner && i.Kind == DisplayItemKind.Triangles))
        {
            // Vertices are read as plain triples with no index list, so the item's vertex count
            // has to be a multiple of three.
            for (int v = item.FirstVertex; v < item.FirstVertex + item.VertexCount; v += 3)
            {
                var a = list.Vertices[v].position;
                var b = list.Vertices[v + 1].position;
                var c = list.Vertices[v + 2].position;
                area += MathF.Abs((b.x - a.x) * (c.y - a.y) - (b.y - a.y) * (c.x - a.x)) / 2;
            }
        }
        return area;
    }
}
