/*
 * Checks components that size one rectangle from another: the largest square inside a base with
 * fillers beside it, a square as tall as a background, and a picture that follows a circle
 * collider. Each test builds the rectangles, lets loading run the component and compares the
 * resulting sizes. The collider test also changes its source afterwards, since that component has
 * to keep following it.
 */
using Olympiad.Engine;
using Olympiad.Game.UI.Building;
using Olympiad.Game.UI.Layout;
using static Olympiad.Game.Tests.UI.UiRig;

namespace Olympiad.Game.Tests.UI.Layout;

[Collection(GameCollection.Name)]
public sealed class SquareLayoutTests
{
    /// <summary>
    /// The square's side is the smaller of width and height, and the rest is split evenly. A base
    /// of 1000 by 400 leaves (1000 - 400) / 2 = 300 on each side; one of 400 by 1000 leaves 300
    /// above and below, and the fillers shrink to no width at full height.
    /// </summary>
    public static TheoryData<string, float, float, Rect, float> Bases => new()
    {
        // what, base width, base height, the square in the base, each filler's width
        { "landscape: side fillers and no margin above or below", 1000, 400, new Rect(300, 0, 400, 400), 300 },
        { "portrait: a margin above and below and fillers of no width", 400, 1000, new Rect(0, 300, 400, 400), 0 },
        { "square: the square is the base", 600, 600, new Rect(0, 0, 600, 600), 0 },
    };

    [Theory]
    [MemberData(nameof(Bases))]
    public void The_expander_takes_the_largest_centred_square_and_the_fillers_the_sides(string what, float width, float height, Rect square,
        float fillerWidth)
    {
        RectTransform baseRect = null!, own = null!, left = null!, right = null!;
        using var host = Load(screen =>
        {
            baseRect = screen.Child("Base").Pinned(Vector2.zero, width, height).transform;
            own = Area(baseRect.gameObject, "Square", 0, 0, 1, 1);
            // Both fillers start in the middle at the same place, so each must be moved to its own
            // side and stretched to the base's full height.
            left = Area(baseRect.gameObject, "Left", 0.4f, 0.4f, 0.6f, 0.6f);
            right = Area(baseRect.gameObject, "Right", 0.4f, 0.4f, 0.6f, 0.6f);
            own.gameObject.With<ExpanderUI>(e => (e.m_baseRT, e.m_RT, e.m_leftRT, e.m_rightRT) = (baseRect, own, left, right));
        });

        AssertNear(square, Within(own, baseRect), what + ": square");
        AssertNear(new Rect(0, 0, fillerWidth, height), Within(left, baseRect), what + ": left filler");
        AssertNear(new Rect(width - fillerWidth, 0, fillerWidth, height), Within(right, baseRect), what + ": right filler");
    }

    [Fact]
    public void The_expander_needs_no_fillers()
    {
        RectTransform own = null!;
        using var host = Load(screen =>
        {
            var baseRect = screen.Child("Base").Pinned(Vector2.zero, 1000, 400).transform;
            own = Area(baseRect.gameObject, "Square", 0, 0, 1, 1);
            // The fillers stay unset, and the square must still be sized from the base alone.
            own.gameObject.With<ExpanderUI>(e => (e.m_baseRT, e.m_RT) = (baseRect, own));
        });

        AssertNear(new Vector2(400, 400), own.rect.size, "square");
    }

    /// <summary>
    /// The background covers a tenth of the 1920 screen, so the side is 192. The stretched case
    /// matters because sizeDelta is then measured from the parent's size: writing 192 there would
    /// give 1080 + 192 in width.
    /// </summary>
    [Theory]
    [InlineData("a picture of fixed size", false)]
    [InlineData("a picture stretched over its parent", true)]
    public void The_width_settor_makes_a_square_as_tall_as_the_background(string what, bool stretched)
    {
        RectTransform picture = null!;
        using var host = Load(screen =>
        {
            var background = Area(screen, "Background", 0, 0.4f, 1, 0.5f);
            var holder = background.gameObject.Child("Picture");
            picture = (stretched ? holder.Stretch() : holder.Centered(50, 70)).transform;
            holder.With<ImageWidthSettor>(s => (s.backgroundRT, s.RT) = (background, picture));
        });

        // rect.size is the final size whatever the anchors are, so one expectation serves both
        // cases.
        AssertNear(new Vector2(192, 192), picture.rect.size, what);
    }

    [Fact]
    public void The_collider_picture_follows_the_radius_every_frame()
    {
        CircleCollider2D collider = null!;
        RectTransform picture = null!;
        using var host = Load(screen =>
        {
            collider = screen.Child("Puck").Centered(10, 10).Add<CircleCollider2D>(c => c.radius = 40);
            picture = collider.gameObject.Child("Outline").Centered(5, 5).transform;
            picture.gameObject.With<CircleColliderDummyImg>(d => (d.cc, d.rt) = (collider, picture));
        });
        // The picture is as wide as the circle, twice the radius, and not the 5 by 5 it was built
        // with.
        AssertNear(new Vector2(80, 80), picture.rect.size, "radius 40");

        // Changed after loading, so a size worked out only once would stay at 80; a single step
        // must bring it to 110.
        collider.radius = 55;
        host.Step();

        AssertNear(new Vector2(110, 110), picture.rect.size, "radius 55");
    }
}
