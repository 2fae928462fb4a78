/*
 * Checks two things passed from a parent to its descendants when drawing: the clip rectangle of a
 * mask and the alpha of canvas groups. Each test builds a small tree whose boxes are placed by
 * their bottom-left corner, draws it, and inspects the items and vertices of the display list.
 * Both then change the live scene and draw again, to show that the result follows the current
 * state.
 */
using static Olympiad.Engine.Tests.Drawing.DrawingScene;

namespace Olympiad.Engine.Tests.Drawing;

[Collection(EngineCollection.Name)]
public sealed class ClippingAndGroupTests
{
    [Fact]
    public void A_mask_clips_its_children_and_leaves_out_those_wholly_outside()
    {
        GameObject viewport = null!, inside = null!, partly = null!, outside = null!, label = null!, inner = null!, after = null!;
        using var host = Load(() =>
        {
            var canvas = Scene.Canvas("Canvas");
            viewport = Box("Viewport", canvas, 0, 0, 200, 200);
            viewport.AddComponent<RectMask2D>();
            inside = Solid("Inside", viewport, 50, 50, 50, 50).gameObject;
            // Spans x 180 to 230, across the mask's right edge at 200, so it has to be drawn and
            // cut by the clip.
            partly = Solid("Partly", viewport, 180, 0, 50, 50).gameObject;
            outside = Solid("Outside", viewport, 300, 0, 50, 50).gameObject;
            // Starts at y 400, above the mask's top at 200, to show that text is left out just
            // like images.
            label = Box("Label", viewport, 0, 400, 200, 50);
            label.AddComponent<Text>().text = "scrolled away";
            inner = Box("Inner", viewport, 150, 150, 200, 200);
            inner.AddComponent<RectMask2D>();
            after = Solid("After", canvas, 300, 0, 50, 50).gameObject;
        });

        var list = host.Draw();

        Assert.True(list.Draws(inside));
        Assert.True(list.Draws(partly));
        Assert.False(list.Draws(outside));
        Assert.False(list.Draws(label));
        Assert.True(list.Draws(after), "a sibling after the mask is not clipped");
        var clips = list.Items.Where(i => i.Kind == DisplayItemKind.PushClip).Select(i => i.Clip).ToArray();
        // The inner mask covers 150 to 350 on both axes. Cut by the outer one, which ends at 200,
        // it leaves a 50 by 50 square at (150, 150), so a pushed clip is already the intersection.
        Assert.Equal([new Rect(0, 0, 200, 200), new Rect(150, 150, 50, 50)], clips);
        Assert.Equal(2, list.Items.Count(i => i.Kind == DisplayItemKind.PopClip));
        int pop = list.Items.FindLastIndex(i => i.Kind == DisplayItemKind.PopClip);
        // Drawn after the last pop, so neither clip is still in force for the sibling.
        Assert.True(list.Items.FindIndex(i => i.Owner == after) > pop);

        // Scrolled into view, the hidden child is drawn again.
        outside.transform.anchoredPosition = new Vector2(100, 0);
        Assert.True(host.Draw().Draws(outside));
    }

    [Fact]
    public void Group_alphas_multiply_down_the_tree_unless_a_group_ignores_its_parents()
    {
        Image nested = null!, independent = null!;
        CanvasGroup outer = null!;
        using var host = Load(() =>
        {
            var canvas = Scene.Canvas("Canvas");
            var panel = Box("Panel", canvas, 0, 0, 500, 500);
            outer = panel.AddComponent<CanvasGroup>();
            outer.alpha = 0.5f;
            var row = Box("Row", panel, 0, 0, 500, 100);
            row.AddComponent<CanvasGroup>().alpha = 0.5f;
            nested = Solid("Nested", row, 0, 0, 50, 50);
            nested.color = Color.white.WithAlpha(0.8f);
            var own = Box("Own", panel, 0, 200, 100, 100);
            var ownGroup = own.AddComponent<CanvasGroup>();
            ownGroup.alpha = 0.9f;
            // Cuts the chain at this group: the panel's 0.5 is skipped and the image keeps 0.9
            // instead of 0.45.
            ownGroup.ignoreParentGroups = true;
            independent = Solid("Independent", own, 0, 0, 50, 50);
        });

        // Panel 0.5 times row 0.5 times the image's own 0.8 gives 0.2.
        Assert.Equal(0.2f, AlphaOf(host.Draw(), nested), 4);
        Assert.Equal(0.9f, AlphaOf(host.Draw(), independent), 4);

        outer.alpha = 0;
        // At zero alpha the image yields no item at all, not an invisible one.
        Assert.False(host.Draw().Draws(nested.gameObject));
    }

    /// <summary>
    /// Expects exactly one item for the image and reads its first vertex, which is enough for a
    /// plain quad in one colour.
    /// </summary>
    private static float AlphaOf(DisplayList list, Image image)
    {
        var item = Assert.Single(list.Items, i => i.Owner == image.gameObject);
        return list.Vertices[item.FirstVertex].color.a;
    }
}
