/*
 * Checks how an image maps its sprite onto its rectangle and which image a touch reaches. The
 * slicing and aspect tests read the vertices of a drawn frame, so they see the final geometry and
 * not the settings. The touch test asks the event system directly and draws only to show that an
 * image ignored by touches stays visible.
 */
using static Olympiad.Engine.Tests.Drawing.DrawingScene;

namespace Olympiad.Engine.Tests.Drawing;

[Collection(EngineCollection.Name)]
public sealed class ImageTests
{
    /// <summary>A 32 x 32 sprite with an 8 pixel border all round, sliced over a rectangle at the canvas origin.</summary>
    public static TheoryData<string, float, float, bool, float[], int> Slices => new()
    {
        { "corners keep their size", 100, 1, true, [0, 8, 92, 100], 9 },
        { "a multiplier of 2 halves the corners", 100, 2, true, [0, 4, 96, 100], 9 },
        { "too narrow for both borders, they shrink to share it and the middle goes", 12, 1, true, [0, 6, 12], 6 },
        { "without its middle", 100, 1, false, [0, 8, 92, 100], 8 },
    };

    /// <summary>
    /// A border takes 8 / multiplier units, so a multiplier of 2 cuts at 4 and 96. At width 12 the
    /// two borders want 16 and are scaled by 12 / 16 to 6 each. That leaves no middle column, so 2
    /// columns x 3 rows give 6 pieces.
    /// </summary>
    [Theory]
    [MemberData(nameof(Slices))]
    public void A_sliced_image_stretches_its_middle_and_keeps_its_corners(string what, float width, float multiplier, bool fillCenter, float[] cutsX, int pieces)
    {
        var framed = Sprite.FromPixels("framed", new PixelBuffer(32, 32), Vector4Border.All(8));
        Image image = null!;
        using var host = Load(() =>
        {
            image = Solid("Panel", Scene.Canvas("Canvas"), 0, 0, width, 60);
            image.sprite = framed;
            image.type = Image.Type.Sliced;
            image.pixelsPerUnitMultiplier = multiplier;
            image.fillCenter = fillCenter;
        });

        var vertices = VerticesOf(host.Draw(), image.gameObject);
        // A piece is a rectangle of two triangles, hence 6 vertices.
        Assert.True(pieces * 6 == vertices.Count, $"{what}: {vertices.Count / 6} pieces");
        // Distinct compares floats exactly, so neighbouring pieces must agree to the bit on their
        // shared edge or an extra cut appears.
        Assert.True(cutsX.SequenceEqual(vertices.Select(v => v.position.x).Distinct().Order()), $"{what}: cuts at {string.Join(", ", vertices.Select(v => v.position.x).Distinct().Order())}");
        // The border is 8 of 32 pixels, a quarter of the texture. These values hold for the
        // shrunken corners too: they are scaled down, not cropped.
        Assert.Equal([0f, 0.25f, 0.75f, 1f], vertices.Select(v => v.uv.x).Distinct().Order());
    }

    /// <summary>
    /// The scale is the smaller of 200 / width and 100 / height. For 100 x 25 that is min(2, 4) =
    /// 2, giving 200 x 50 with (100 - 50) / 2 = 25 left below.
    /// </summary>
    public static TheoryData<string, int, int, Image.Type, Rect> Fits => new()
    {
        { "a tall sprite in a wide rectangle", 50, 100, Image.Type.Simple, new(75, 0, 50, 100) },
        { "a sprite wider than the rectangle", 100, 25, Image.Type.Simple, new(0, 25, 200, 50) },
        { "a filled image fits the same way", 50, 100, Image.Type.Filled, new(75, 0, 50, 100) },
        { "a sliced image always fills", 50, 100, Image.Type.Sliced, new(0, 0, 200, 100) },
    };

    [Theory]
    [MemberData(nameof(Fits))]
    public void Preserving_the_aspect_fits_the_sprite_centred_in_the_rectangle(string what, int spriteWidth, int spriteHeight, Image.Type type, Rect drawn)
    {
        Image image = null!;
        using var host = Load(() =>
        {
            image = Solid("Picture", Scene.Canvas("Canvas"), 0, 0, 200, 100);
            // The border gives the sliced row something to slice; the expected bounds of the other
            // rows do not depend on it.
            image.sprite = Sprite.FromPixels("picture", new PixelBuffer(spriteWidth, spriteHeight), Vector4Border.All(4));
            image.type = type;
            image.preserveAspect = true;
        });

        Assert.True(DrawnBounds(host.Draw(), image.gameObject) == drawn, $"{what}: {DrawnBounds(host.Draw(), image.gameObject)}");
    }

    [Fact]
    public void Touches_pass_through_an_image_that_is_no_target_or_is_clear_where_touched()
    {
        // Left half clear, right half solid.
        var half = new PixelBuffer(4, 4);
        // Four bytes per pixel with alpha last. i / 4 is the pixel and % 4 its column: i = 24 is
        // pixel 6, column 2, so it becomes solid.
        for (int i = 0; i < half.Rgba.Length; i += 4)
        {
            half.Rgba[i + 3] = (byte)((i / 4 % 4) < 2 ? 0 : 255);
        }
        Image back = null!, glass = null!, badge = null!;
        using var host = Load(() =>
        {
            // Creation order matters: Back comes first, so Glass and Badge lie over it and a touch
            // meets them before it.
            var canvas = Scene.Canvas("Canvas");
            back = Solid("Back", canvas, 0, 0, 400, 200);
            glass = Solid("Glass", canvas, 0, 0, 200, 200);
            glass.raycastTarget = false;
            badge = Solid("Badge", canvas, 200, 0, 200, 200);
            badge.sprite = Sprite.FromPixels("half", half);
            badge.alphaHitTestMinimumThreshold = 0.5f;
        });
        var events = host.Runtime.Events;

        Assert.Same(back.gameObject, events.Raycast(new Vector2(100, 100)));
        // x = 250 is 50 of 200 into the badge, which is column 1 and clear, so Back gets the
        // touch. x = 350 falls in column 3, which is solid.
        Assert.Same(back.gameObject, events.Raycast(new Vector2(250, 100)));
        Assert.Same(badge.gameObject, events.Raycast(new Vector2(350, 100)));
        Assert.True(host.Draw().Draws(glass.gameObject), "not being a target does not hide it");
    }

    /// <summary>
    /// Joins the vertices of the owner's items in draw order, whatever their kind.
    /// </summary>
    private static List<Vertex> VerticesOf(DisplayList list, GameObject owner) =>
        [.. list.Items.Where(i => i.Owner == owner).SelectMany(i => list.Vertices.GetRange(i.FirstVertex, i.VertexCount))];
}
