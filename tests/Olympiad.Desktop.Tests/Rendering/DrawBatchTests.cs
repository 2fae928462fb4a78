/*
 * Fills a DrawBatch with items and checks how it groups them into runs, each with one clip and at
 * most four textures. Begin opens a batch on a 540 by 960 window, and AddRect passes two triangles
 * to AddTriangles, which appends the vertices and closes the item. SetClip may come between items
 * and affects those that follow. Results are read back through Runs and RunTextures, which skip
 * runs without vertices.
 */
using Olympiad.Desktop.Rendering;

namespace Olympiad.Desktop.Tests.Rendering;

public sealed class DrawBatchTests
{
    private static readonly PixelRect Window = new(0, 0, 540, 960);

    /// <summary>
    /// In the expected text commas separate the textures of a run in slot order, and bars separate
    /// runs. In the last row texture 1 appears in both runs, because slots are not carried over.
    /// </summary>
    public static TheoryData<uint[], string> TextureOrders => new()
    {
        { [1, 1, 1], "1" },
        { [1, 2, 1, 2, 2], "1,2" },
        { [1, 2, 3, 4, 5], "1,2,3,4 | 5" },
        // A texture the run already holds keeps its slot; the fifth new one starts the next run.
        { [1, 2, 3, 4, 1, 5, 1, 6], "1,2,3,4 | 5,1,6" },
    };

    [Theory]
    [MemberData(nameof(TextureOrders))]
    public void Items_share_a_run_until_it_runs_out_of_texture_slots(uint[] textures, string expectedRuns)
    {
        var batch = Begin();
        for (int i = 0; i < textures.Length; i++)
        {
            // Each item gets its own left edge, 10, 11, 12 and so on, so ItemLefts can later tell
            // the items apart and prove their order.
            AddRect(batch, 10 + i, 10, 20, 20, textures[i]);
        }

        Assert.Equal(expectedRuns, RunTextures(batch));
        AssertVerticesSampleTheirTexture(batch, textures);
        // Drawing order is the order items came in, whatever the runs.
        Assert.Equal(textures.Select((_, i) => 10f + i), ItemLefts(batch));
    }

    [Fact]
    public void A_clip_change_starts_a_run_under_the_new_clip_and_a_clip_that_drew_nothing_leaves_no_run()
    {
        var scroll = new PixelRect(50, 100, 200, 300);
        var batch = Begin();
        AddRect(batch, 60, 110, 20, 20, 1);
        // This clip is replaced before anything is drawn under it, so it must not show up among
        // the runs.
        batch.SetClip(new PixelRect(300, 300, 10, 10));
        batch.SetClip(scroll);
        AddRect(batch, 60, 150, 20, 20, 1);
        batch.SetClip(Window);
        AddRect(batch, 60, 500, 20, 20, 2);

        Assert.Equal(new[] { Window, scroll, Window }, Runs(batch).Select(run => run.Clip));
        Assert.All(Runs(batch), run => Assert.Equal(6, run.VertexCount));
    }

    [Theory]
    [InlineData(30, 120, 20, 20, false)] // wholly left of the clip, touching its edge
    [InlineData(250, 120, 20, 20, false)] // wholly right, starting on its edge
    [InlineData(60, 80, 20, 20, false)] // wholly above, touching
    [InlineData(60, 400, 20, 20, false)] // wholly below, starting on its edge
    [InlineData(31, 120, 20, 20, true)] // one pixel inside
    [InlineData(240, 390, 20, 20, true)] // over a corner
    [InlineData(0, 0, 540, 960, true)] // covering the clip
    public void Only_items_wholly_outside_the_clip_are_dropped(float x, float y, float width, float height, bool kept)
    {
        // The clip spans x from 50 to 250 and y from 100 to 400. An item at x 30 with width 20
        // ends at 50 and only touches it, so it is dropped; at x 31 it ends at 51 and is kept.
        var batch = Begin(new PixelRect(50, 100, 200, 300));

        AddRect(batch, x, y, width, height, 9);

        Assert.Equal(kept ? 6 : 0, batch.VertexCount);
    }

    [Fact]
    public void A_dropped_item_takes_no_texture_slot()
    {
        var batch = Begin(new PixelRect(50, 100, 200, 300));

        // This item lies outside the clip. If it still took a slot, the four textures that follow
        // would not fit in one run.
        AddRect(batch, 400, 600, 20, 20, 9);
        for (uint texture = 1; texture <= 4; texture++)
        {
            AddRect(batch, 60, 120, 20, 20, texture);
        }

        Assert.Equal("1,2,3,4", RunTextures(batch));
    }

    [Fact]
    public void Mirrored_and_turned_items_inside_the_clip_are_kept()
    {
        var batch = Begin();
        // Clockwise on screen, then the same square turned 45 degrees about its centre.
        AddTriangles(batch, 1, (100, 100), (100, 140), (140, 140), (100, 100), (140, 140), (140, 100));
        // The first item lists its corners in the opposite direction to AddRect, and this one has
        // no upright edges, so neither winding nor slant may get an item dropped.
        AddTriangles(batch, 2, (120, 92), (148, 120), (120, 148), (120, 92), (120, 148), (92, 120));

        Assert.Equal(12, batch.VertexCount);
        Assert.Equal("1,2", RunTextures(batch));
    }

    [Fact]
    public void Nothing_is_kept_under_a_clip_that_shows_nothing()
    {
        var batch = Begin();
        // The clip has height but no width. The item below surrounds it on all sides, so comparing
        // edges alone would count it as visible.
        batch.SetClip(new PixelRect(100, 100, 0, 50));

        AddRect(batch, 0, 0, 540, 960, 1);

        Assert.Equal(0, batch.VertexCount);
    }

    [Fact]
    public void Items_reaching_past_the_window_are_drawn_in_runs_of_their_own()
    {
        var batch = Begin();
        AddRect(batch, -10, 500, 40, 40, 1);
        AddRect(batch, 100, 100, 40, 40, 1);
        AddRect(batch, 200, 100, 40, 40, 2);
        AddRect(batch, 520, 900, 40, 80, 1);
        AddRect(batch, 500, 940, 40, 40, 2);
        AddRect(batch, 100, 300, 40, 40, 1);

        // The first item starts at x -10, the fourth ends at x 560 and the fifth at y 980, all
        // past the window. Neighbours of the same kind share a run, so the six items split 1, 2,
        // 2, 1, at six vertices each.
        Assert.Equal("1 | 1,2 | 1,2 | 1", RunTextures(batch));
        Assert.Equal("6,12,12,6", string.Join(",", Runs(batch).Select(run => run.VertexCount)));
    }

    private static DrawBatch Begin(PixelRect? clip = null)
    {
        var batch = new DrawBatch();
        batch.Begin(Window, clip ?? Window);
        return batch;
    }

    private static void AddRect(DrawBatch batch, float x, float y, float width, float height, uint texture) =>
        AddTriangles(batch, texture, (x, y), (x + width, y), (x + width, y + height), (x, y), (x + width, y + height), (x, y + height));

    private static void AddTriangles(DrawBatch batch, uint texture, params (float X, float Y)[] corners)
    {
        // Read before Append reserves room, so it marks where this item starts. The vertices must
        // be filled in before EndItem, which decides from them whether the item is kept.
        int first = batch.VertexCount;
        var room = batch.Append(corners.Length);
        for (int i = 0; i < corners.Length; i++)
        {
            room[i] = new RenderVertex(new System.Numerics.Vector2(corners[i].X, corners[i].Y), 0, 0, default);
        }
        batch.EndItem(first, texture, TexelChannel.AsSampled);
    }

    private static List<DrawRun> Runs(DrawBatch batch) =>
        [.. Enumerable.Range(0, batch.RunCount).Select(batch.Run).Where(run => run.VertexCount > 0)];

    /// <summary>
    /// Slots holding 0 are left out as empty, so the tests number their textures from 1.
    /// </summary>
    private static string RunTextures(DrawBatch batch) => string.Join(" | ", Enumerable.Range(0, batch.RunCount)
        .Where(i => batch.Run(i).VertexCount > 0)
        .Select(i => string.Join(",", batch.TexturesOf(i).ToArray().Where(texture => texture != 0))));

    private static void AssertVerticesSampleTheirTexture(DrawBatch batch, uint[] itemTextures)
    {
        for (int run = 0; run < batch.RunCount; run++)
        {
            var span = batch.Run(run);
            var textures = batch.TexturesOf(run).ToArray();
            for (int v = span.FirstVertex; v < span.FirstVertex + span.VertexCount; v++)
            {
                // Dividing by 6 turns a vertex index into its item, for example vertex 25 into
                // item 4. That holds only while every item is a rectangle and none was dropped.
                Assert.Equal(itemTextures[v / 6], textures[batch.Vertices[v].Sampling.Slot]);
            }
        }
    }

    private static IEnumerable<float> ItemLefts(DrawBatch batch)
    {
        var vertices = batch.Vertices.ToArray();
        // AddRect puts the top left corner first, so every sixth vertex carries an item's left
        // edge.
        return vertices.Where((_, i) => i % 6 == 0).Select(vertex => vertex.X);
    }
}
