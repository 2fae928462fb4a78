/*
 * Checks where grid and vertical layout groups put their children, and when the result can be
 * read. The grid theory builds five cells for each entry of GridCases and checks the corner of one
 * telling cell. The vertical test changes one group's settings in stages and reads the children
 * straight after each change, without stepping the host. The last test uses StartReader to catch
 * the layout as seen from a Start method, then adds a child to the live scene.
 */
using static Olympiad.Engine.Tests.Drawing.DrawingScene;

namespace Olympiad.Engine.Tests.Layout;

[Collection(EngineCollection.Name)]
public sealed class LayoutGroupTests
{
    /// <summary>
    /// Unequal heights make a mistake in order or in overlap show in the expected edges.
    /// </summary>
    private static readonly float[] ItemHeights = [100, 80, 60];

    /// <summary>Five 100 x 100 cells, spacing (10, -20) so rows overlap, in a 400 x 300 grid padded 5 left and 7 top.</summary>
    public static TheoryData<string, Action<GridLayoutGroup>, int, Vector2> GridCases => new()
    {
        { "rows of as many as fit (three)", _ => { }, 4, new(115, 113) },
        {
            "two fixed columns, block centred", grid =>
            {
                // Three rows of two make a block 210 x 260 in the padded 395 x 293. Cell 4 opens
                // the last row, at x 5 + 185 / 2 = 97.5 and y 33 / 2 = 16.5.
                grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
                grid.constraintCount = 2;
                grid.childAlignment = TextAnchor.MiddleCenter;
            },
            4, new(97.5f, 16.5f)
        },
        { "filled from the lower right", grid => grid.startCorner = GridLayoutGroup.Corner.LowerRight, 0, new(225, 113) },
        { "columns first", grid => grid.startAxis = GridLayoutGroup.Axis.Vertical, 2, new(5, 33) },
    };

    /// <summary>
    /// Rows step by 100 - 20 = 80 and columns by 110, so three columns fit: cell 4 is second in row
    /// two, at x 5 + 110 and y 300 - 7 - 80 - 100 = 113. From the lower right, cell 0 takes the
    /// third column of the lower row, at x 5 + 220 = 225, as the block itself stays at the upper
    /// left. Columns first, cell 2 is third down, at y 293 - 160 - 100 = 33.
    /// </summary>
    [Theory]
    [MemberData(nameof(GridCases))]
    public void Grid_places_cells(string what, Action<GridLayoutGroup> configure, int index, Vector2 bottomLeft)
    {
        var cells = new List<GameObject>();
        using var host = Load(() =>
        {
            var box = Box("Grid", Scene.Canvas("Canvas"), 0, 0, 400, 300);
            var grid = box.AddComponent<GridLayoutGroup>();
            grid.cellSize = new Vector2(100, 100);
            grid.spacing = new Vector2(10, -20);
            grid.padding = new RectOffset(5, 0, 7, 0);
            configure(grid);
            for (int i = 0; i < 5; i++)
            {
                cells.Add(new GameObject("Cell" + i, box.transform));
            }
        });

        var corners = new Vector3[4];
        // Corners run from bottom-left through top-left and top-right to bottom-right, so index 0
        // is the bottom-left.
        cells[index].transform.GetWorldCorners(corners);
        Assert.True(((Vector2)corners[0] - bottomLeft).magnitude < 0.01f, $"{what}: {corners[0]}");
        Assert.Equal(new Vector2(100, 100), cells[index].transform.rect.size);
    }

    [Fact]
    public void Vertical_group_overlaps_children_with_negative_spacing_and_aligns_the_block()
    {
        RectTransform[] children = [];
        VerticalLayoutGroup group = null!;
        using var host = Load(() =>
        {
            var box = Box("List", Scene.Canvas("Canvas"), 0, 0, 300, 500);
            group = box.AddComponent<VerticalLayoutGroup>();
            group.padding = new RectOffset(10, 10, 10, 10);
            group.spacing = -20;
            group.childControlHeight = false;
            group.childForceExpandHeight = false;
            children = [.. ItemHeights.Select((h, i) =>
            {
                var child = new GameObject("Item" + i, box.transform).transform;
                child.sizeDelta = new Vector2(50, h);
                return child;
            })];
        });

        // From the top edge at 490, the first child ends at 390; the next starts 20 higher, at
        // 410, and ends at 330, and the last runs from 350 to 290.
        Assert.Equal([390f, 330f, 290f], children.Select(c => Bottom(c)));
        Assert.All(children, c => Assert.Equal((10f, 280f), (Left(c), c.rect.width)));

        // The block is 240 - 2 * 20 = 200 high, so resting on the bottom padding it reaches from
        // 10 to 210.
        group.childAlignment = TextAnchor.LowerCenter;
        Assert.Equal([210f, 130f, 70f], children.Select(c => Bottom(c) + c.rect.height));
        Assert.Equal(10f, Bottom(children[2]), 3);

        // Sized by the group, three children share the room left once the overlaps are taken off.
        group.childControlHeight = true;
        group.childForceExpandHeight = true;
        Assert.Equal(10f, Bottom(children[2]), 3);
        Assert.Equal(490f, Bottom(children[0]) + children[0].rect.height, 3);
        // The inner height of 480 plus the two overlaps of 20 gives 520 to share.
        Assert.Equal(520f / 3, children[1].rect.height, 3);
    }

    [Fact]
    public void Sizers_see_the_layout_at_scene_start_and_new_children_are_placed_by_the_next_frame()
    {
        StartReader reader = null!;
        GameObject box = null!;
        using var host = Load(() =>
        {
            var canvas = Scene.Canvas("Canvas");
            // The reader comes first in the hierarchy, so it starts before the group does.
            reader = new GameObject("Sizer", canvas.transform).AddComponent<StartReader>();
            box = Box("Column", canvas, 0, 0, 200, 400);
            var group = box.AddComponent<VerticalLayoutGroup>();
            group.childControlHeight = false;
            group.childForceExpandHeight = false;
            // First fills y 300..400, and Second, at its default height of 100, ends at 200. A
            // Third below it ends at 100.
            new GameObject("First", box.transform).transform.sizeDelta = new Vector2(200, 100);
            reader.target = new GameObject("Second", box.transform).transform;
        });
        host.Step();
        Assert.Equal(200f, reader.bottomAtStart);

        var third = new GameObject("Third", box.transform).transform;
        host.Step();
        Assert.Equal(100f, Bottom(third));
    }

    /// <summary>
    /// Records the target's bottom edge at the moment its own Start runs. The target must be set
    /// before then, since a null one would throw.
    /// </summary>
    private sealed class StartReader : Behaviour
    {
        public RectTransform? target;
        /// <summary>
        /// NaN equals no expected edge, so the test also fails if Start never ran.
        /// </summary>
        public float bottomAtStart = float.NaN;

        protected override void Start() => bottomAtStart = Bottom(target!);
    }

    private static float Bottom(RectTransform t) => t.worldBounds.yMin;

    private static float Left(RectTransform t) => t.worldBounds.xMin;
}
