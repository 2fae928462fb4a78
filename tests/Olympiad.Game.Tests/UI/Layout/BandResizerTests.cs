/*
 * Checks the layout components that cut horizontal bands out of a larger area: a header, a header
 * with a footer, and a single band along one edge. Each test builds rectangles from anchor
 * fractions, wires them to the component and lets loading apply the layout. It then compares world
 * rectangles on a 1080 by 1920 screen, with y measured from the bottom.
 */
using Olympiad.Engine;
using Olympiad.Game.UI.Building;
using Olympiad.Game.UI.Layout;
using static Olympiad.Game.Tests.UI.UiRig;

namespace Olympiad.Game.Tests.UI.Layout;

[Collection(GameCollection.Name)]
public sealed class BandResizerTests
{
    /// <summary>
    /// In the second case the area ends at 960, so the header covers 720 to 960 and the game area
    /// the 720 below it. An area that does not reach the top of the screen shows that the header
    /// hangs from its parent and not from the screen.
    /// </summary>
    public static TheoryData<string, float, float> Headers => new()
    {
        // what, top of the total area (fraction of the 1920 screen), header height
        { "the default header over the whole screen", 1, 100 },
        { "a tall header over a shorter area", 0.5f, 240 },
    };

    [Theory]
    [MemberData(nameof(Headers))]
    public void The_header_takes_its_height_from_the_top_and_the_game_area_the_rest(string what, float totalTop, float headerSize)
    {
        RectTransform header = null!, game = null!;
        using var host = Load(screen =>
        {
            var total = Area(screen, "Total", 0, 0, 1, totalTop);
            header = Area(total.gameObject, "Header", 0, 0, 1, 1);
            game = Area(total.gameObject, "Game", 0, 0, 1, 1);
            screen.Child("Layout").With<HeaderResizer>(r =>
            {
                (r.totalGameAreaRT, r.headerRT, r.gameAreaRT) = (total, header, game);
                // A size of 100 stands for the component's own default, which is left untouched so
                // that the first case checks it.
                if (headerSize != 100)
                {
                    r.headerSize = headerSize;
                }
            });
        });

        float top = 1920 * totalTop;
        AssertNear(new Rect(0, top - headerSize, 1080, headerSize), header.worldBounds, what + ": header");
        AssertNear(new Rect(0, 0, 1080, top - headerSize), game.worldBounds, what + ": game area");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_menu_area_gets_a_header_and_a_footer_of_their_own_heights_and_the_body_between(bool withBody)
    {
        RectTransform header = null!, body = null!, footer = null!;
        using var host = Load(screen =>
        {
            var total = Area(screen, "Menu", 0, 0, 1, 1);
            header = Area(total.gameObject, "Header", 0, 0, 1, 1);
            body = Area(total.gameObject, "Body", 0, 0, 1, 1);
            footer = Area(total.gameObject, "Footer", 0, 0, 1, 1);
            screen.Child("Layout").With<HeaderAndFooterResizer>(r =>
            {
                (r.totalMainMenuAreaRT, r.headerRT, r.footerRT) = (total, header, footer);
                // The body is optional. Without it the header and footer must still be placed, and
                // the unwired rectangle must keep its full-screen size.
                r.bodyRT = withBody ? body : null;
                r.footerSize = 300;
            });
        });

        // The header height is never set, so 400 is the component's default. With a footer of 300
        // the body gets 1920 - 400 - 300 = 1220, starting at 300.
        AssertNear(new Rect(0, 1520, 1080, 400), header.worldBounds, "header");
        AssertNear(new Rect(0, 0, 1080, 300), footer.worldBounds, "footer");
        AssertNear(withBody ? new Rect(0, 300, 1080, 1220) : new Rect(0, 0, 1080, 1920), body.worldBounds, "body");
    }

    /// <summary>
    /// The share is of the screen's 1920: 0.3 gives 576, which from the top starts at 1920 - 576 =
    /// 1344, and 0.25 gives 480 from the bottom.
    /// </summary>
    public static TheoryData<CanvasPostition, float, Rect> Shares => new()
    {
        { CanvasPostition.TOP, 0.3f, new Rect(0, 1344, 1080, 576) },
        { CanvasPostition.BOT, 0.25f, new Rect(0, 0, 1080, 480) },
    };

    [Theory]
    [MemberData(nameof(Shares))]
    public void A_share_of_the_height_is_taken_from_the_chosen_edge_at_full_width(CanvasPostition edge, float share, Rect expected)
    {
        RectTransform band = null!;
        using var host = Load(screen =>
        {
            // The band starts narrow and away from both edges, so its width and its position both
            // have to be replaced.
            band = Area(screen, "Band", 0.2f, 0.4f, 0.6f, 0.5f);
            band.gameObject.With<VerticalSizeUI>(v => (v.canvasPosition, v.occupation, v.RT) = (edge, share, band));
        });

        AssertNear(expected, band.worldBounds, $"{edge} {share}");
    }
}
