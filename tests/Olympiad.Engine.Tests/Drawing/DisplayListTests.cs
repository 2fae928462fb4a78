/*
 * Tests the display list itself: the order of its items, the vertex data of a sprite, and that
 * drawing a settled screen allocates nothing. Scenes are built through the shared drawing helpers,
 * then drawn through the host, and the returned list is compared with positions and colours worked
 * out by hand. The allocation test relies on a screen holding many kinds of drawable, so a new
 * kind is covered there once it is added to that screen.
 */
using Olympiad.Engine.Painting;
using static Olympiad.Engine.Tests.Drawing.DrawingScene;

namespace Olympiad.Engine.Tests.Drawing;

[Collection(EngineCollection.Name)]
public sealed class DisplayListTests
{
    [Fact]
    public void Canvases_draw_by_sorting_order_then_objects_in_hierarchy_order()
    {
        GameObject main = null!, window = null!, back = null!, child = null!, front = null!, hud = null!;
        using var host = Load(() =>
        {
            // Created first but given order 5, so it must still draw last. "Main" and "Hud" are
            // both left at the default order and fall back on their place in the hierarchy.
            var popup = Scene.Canvas("Popup", sortingOrder: 5);
            window = Solid("Window", popup, 0, 0, 10, 10).gameObject;
            main = Scene.Canvas("Main");
            back = Solid("Back", main, 0, 0, 10, 10).gameObject;
            child = Solid("Child", back, 0, 0, 10, 10).gameObject;
            front = Solid("Front", main, 0, 0, 10, 10).gameObject;
            hud = Solid("Hud", Scene.Canvas("Hud"), 0, 0, 10, 10).gameObject;
        });

        Assert.Equal([back, child, front, hud, window], Owners(host));

        main.GetComponent<Canvas>()!.sortingOrder = 9;
        back.SetActive(false);
        // Raising "Main" to 9 moves it past the popup's 5, and hiding "Back" takes its child out
        // with it, leaving "Front" alone on that canvas.
        Assert.Equal([hud, window, front], Owners(host));
    }

    [Fact]
    public void A_sprite_quad_carries_its_sprite_its_tint_and_the_alpha_of_the_groups_above()
    {
        var card = Sprite.FromPixels("card", new PixelBuffer(4, 4));
        Image image = null!;
        using var host = Load(() =>
        {
            var panel = Box("Panel", Scene.Canvas("Canvas"), 100, 200, 400, 400);
            panel.AddComponent<CanvasGroup>().alpha = 0.5f;
            image = Solid("Card", panel, 10, 20, 40, 60);
            image.sprite = card;
            image.color = new Color(0.2f, 0.4f, 0.6f, 0.8f);
        });

        var list = host.Draw();
        var item = Assert.Single(list.Items, i => i.Owner == image.gameObject);
        Assert.Same(card, item.Sprite);
        var quad = list.Vertices.GetRange(item.FirstVertex, item.VertexCount);
        // Two triangles of three vertices each, so two of the four corners occur twice.
        Assert.Equal(6, quad.Count);
        // The group's 0.5 multiplies the alpha alone, 0.8 to 0.4; red, green and blue stay as set.
        Assert.All(quad, v => Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.4f), v.color));
        // uv (0, 0) is the sprite's top-left pixel: the quad's top-left corner.
        Assert.Equal(new Vector2(0, 0), quad.Single(v => v.position == new Vector2(110, 280)).uv);
        // Bottom right: x is 100 + 10 + 40 = 150 and y is 200 + 20 = 220, while the top is 60
        // higher at 280. Position y grows upwards but uv y grows downwards. Single also demands
        // that this corner is not on the diagonal the triangles share.
        Assert.Equal(new Vector2(1, 1), quad.Single(v => v.position == new Vector2(150, 220)).uv);
    }

    [Fact]
    public void A_steady_frame_is_drawn_without_allocating()
    {
        RectTransform mover = null!;
        using var host = Load(() => mover = BusyScreen());
        // Two frames first: the second is the first to find cached layouts.
        for (int frame = 0; frame < 2; frame++)
        {
            host.Step();
            host.Draw();
        }

        long allocated = 0;
        int items = 0;
        for (int frame = 0; frame < 5; frame++)
        {
            host.Step();
            // Moving the panel makes each frame differ from the last, so the test covers drawing
            // at new positions and not just a repeat. It happens before the first reading, as does
            // Step, so just Draw is measured.
            mover.anchoredPosition += new Vector2(7, 3);
            long before = GC.GetAllocatedBytesForCurrentThread();
            items = host.Draw().Items.Count;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Guards against a screen that allocates nothing because it draws next to nothing.
        Assert.True(items > 20, $"the screen drew only {items} items");
        Assert.Equal(0, allocated);
    }

    /// <summary>Something of every kind the engine draws, under a group, a mask and a layout; returns a panel to move about.</summary>
    private static RectTransform BusyScreen()
    {
        var canvas = Scene.Canvas("Canvas");
        var panel = Box("Panel", canvas, 100, 100, 800, 1600);
        panel.AddComponent<CanvasGroup>().alpha = 0.9f;
        // The 12-unit border is wider than the 10-unit corner radius, so the rounded corners lie
        // outside the stretched middle when the image is drawn sliced.
        var rounded = SpriteCache.Shared.GetOrPaint("test/busy-panel", 32, 32,
            p => p.Fill(new RoundedRectangle(p.Area, 10), Color.white), Vector4Border.All(12));
        var sliced = Solid("Sliced", panel, 0, 0, 300, 200);
        sliced.sprite = rounded;
        sliced.type = Image.Type.Sliced;
        sliced.gameObject.AddComponent<Outline>();
        var clock = Solid("Clock", panel, 400, 0, 200, 200);
        clock.type = Image.Type.Filled;
        clock.fillAmount = 0.7f;
        var title = Box("Title", panel, 0, 300, 600, 200).AddComponent<Text>();
        // The tags split one label into pieces of differing weight, colour and size, and the
        // shadow added below makes a second copy of them.
        title.text = "<b>Score</b> <color=#FF8800>12</color> to <size=60>9</size>, well played";
        title.alignment = TextAnchor.MiddleCenter;
        title.gameObject.AddComponent<Shadow>();
        var viewport = Box("Viewport", panel, 0, 600, 600, 300);
        viewport.AddComponent<RectMask2D>();
        // Reaches from y -600 to 300 in the viewport, which is 300 high: the tops line up and the
        // lower 600 units fall outside the mask.
        var list = Box("List", viewport, 0, -600, 600, 900);
        var column = list.AddComponent<VerticalLayoutGroup>();
        column.spacing = -10;
        column.childForceExpandHeight = false;
        for (int i = 0; i < 6; i++)
        {
            Box("Row" + i, list, 0, 0, 600, 100).AddComponent<Text>().text = "Row " + i;
        }
        // Hangs from the canvas and not the panel, so it stays put when the test moves the panel
        // and is untouched by the group's alpha.
        var line = new GameObject("Trajectory", canvas.transform).AddComponent<Polyline>();
        line.positionCount = 20;
        for (int i = 0; i < 20; i++)
        {
            line.SetPosition(i, new Vector3(100 + i * 30, 900 + i * i));
        }
        var sparks = Box("Sparks", panel, 300, 1200, 10, 10).AddComponent<ParticleBurst>();
        // Far longer than the seven frames the test steps, so the burst does not expire partway
        // through the measurement.
        sparks.lifetime = 10;
        return panel.transform;
    }

    /// <summary>
    /// One entry per item in drawing order, so an object that emitted two items would show up twice
    /// and fail the comparison.
    /// </summary>
    private static GameObject?[] Owners(GameHost host) => [.. host.Draw().Items.Select(i => i.Owner)];
}
