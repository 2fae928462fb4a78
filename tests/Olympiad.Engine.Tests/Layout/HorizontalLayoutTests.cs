/*
 * Checks the sizes and positions that horizontal and vertical layout groups give their children.
 * Lines_children_up_from_the_left builds the same row for each entry of Rows, lets the entry's
 * callback adjust the group and the layout elements, steps the host once and compares world bounds
 * with the expected left edges and widths. The label test does the same for text height in a
 * column, and again after the text changes.
 */
using static Olympiad.Engine.Tests.Drawing.DrawingScene;

namespace Olympiad.Engine.Tests.Layout;

/// <summary>
/// A 400 x 100 row at the canvas origin, padded 10 left and right and 5 top and bottom, spacing 10, holding three
/// children 50, 100 and 50 wide that each carry a layout element.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class HorizontalLayoutTests
{
    /// <summary>
    /// Sizes the cells start with; they survive where the group does not control width.
    /// </summary>
    private static readonly float[] OwnWidths = [50, 100, 50];

    public static TheoryData<string, Action<HorizontalLayoutGroup, LayoutElement[]>, float[], float[]> Rows => new()
    {
        {
            "preferred widths, with the room left shared by flexibility", (row, e) =>
            {
                // Padding and two gaps leave 400 - 20 - 20 = 360. Preferred widths take 200 of it,
                // and the other 160 is split 0:1:3 into 0, 40 and 120.
                Ask(e, preferred: [50, 100, 50], flexible: [0, 1, 3]);
                row.childForceExpandWidth = false;
            },
            [10, 70, 220], [50, 140, 170]
        },
        {
            "short of room, each shrinks towards its minimum", (row, e) =>
            {
                // The minimums total 80 and the preferred widths 400, so 360 lies (360 - 80) /
                // (400 - 80) = 0.875 of the way between them: 20 + 0.875 * 80 = 90 and 40 + 0.875
                // * 160 = 180.
                Ask(e, min: [20, 40, 20], preferred: [100, 200, 100]);
                row.childForceExpandWidth = false;
            },
            [10, 110, 300], [90, 180, 90]
        },
        {
            "an ignored child is neither placed nor counted", (row, e) =>
            {
                // The two counted cells and one gap take 110, so aligned right they start at 390 -
                // 110 = 280. The ignored cell keeps its own width of 100, centred in the box at
                // 150.
                Ask(e, preferred: [50, 50, 50]);
                e[1].ignoreLayout = true;
                row.childForceExpandWidth = false;
                row.childAlignment = TextAnchor.UpperRight;
            },
            [280, 150, 340], [50, 100, 50]
        },
        {
            "expanded but not sized, each keeps its width centred in its slot", (row, _) =>
            {
                // The spare 160 gives each slot 53.333 more than its cell's width, half of it on
                // either side: the first cell starts at 10 + 26.667 = 36.667. Force-expand is left
                // at its default here, unlike in the other rows.
                row.childControlWidth = false;
                row.childAlignment = TextAnchor.MiddleCenter;
            },
            [36.667f, 150, 313.333f], [50, 100, 50]
        },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Lines_children_up_from_the_left(string what, Action<HorizontalLayoutGroup, LayoutElement[]> configure, float[] lefts, float[] widths)
    {
        RectTransform[] children = [];
        using var host = Load(() =>
        {
            var box = Box("Row", Scene.Canvas("Canvas"), 0, 0, 400, 100);
            var row = box.AddComponent<HorizontalLayoutGroup>();
            row.padding = new RectOffset(10, 10, 5, 5);
            row.spacing = 10;
            children = [.. OwnWidths.Select((width, i) =>
            {
                var child = new GameObject("Cell" + i, box.transform).transform;
                child.sizeDelta = new Vector2(width, 30);
                return child;
            })];
            // The elements are added in child order, so index i in a callback is the cell at index
            // i in the expected arrays.
            configure(row, [.. children.Select(c => c.gameObject.AddComponent<LayoutElement>())]);
        });
        host.Step();

        var bounds = children.Select(c => c.worldBounds).ToArray();
        Assert.True(lefts.Zip(bounds, (x, b) => MathF.Abs(x - b.xMin) < 0.01f).All(ok => ok), $"{what}: lefts {string.Join(", ", bounds.Select(b => b.xMin))}");
        Assert.True(widths.Zip(bounds, (w, b) => MathF.Abs(w - b.width) < 0.01f).All(ok => ok), $"{what}: widths {string.Join(", ", bounds.Select(b => b.width))}");
        // An ignored cell keeps its height of 30, so it is left out; the others fill the row's 100
        // less 5 at top and bottom.
        var placed = children.Where(c => !c.GetComponent<LayoutElement>()!.ignoreLayout).Select(c => c.worldBounds);
        Assert.All(placed, b => Assert.Equal((5f, 90f), (b.yMin, b.height)));
    }

    [Fact]
    public void A_label_in_a_column_that_sizes_its_children_is_as_tall_as_its_wrapped_text()
    {
        Text label = null!;
        using var host = Load(() =>
        {
            var box = Box("Column", Scene.Canvas("Canvas"), 0, 0, 150, 600);
            var column = box.AddComponent<VerticalLayoutGroup>();
            // With expansion on, the label would be stretched over the column's 600 and its height
            // would say nothing about the text.
            column.childForceExpandHeight = false;
            label = new GameObject("Label", box.transform).AddComponent<Text>();
            label.fontSize = 20;
            label.text = "hello world again";
        });
        host.Step();
        // A line is 24 high at font size 20, and the text wraps onto two lines in a width of 150.
        Assert.Equal(48f, label.transform.rect.height, 3);

        label.text = "hello";
        host.Step();
        Assert.Equal(24f, label.transform.rect.height, 3);
    }

    /// <summary>
    /// Sets all three widths on each element, with -1 meaning unset, so an omitted array leaves
    /// that property to the group's defaults. A given array needs an entry for each element, or
    /// indexing it throws.
    /// </summary>
    private static void Ask(LayoutElement[] elements, float[]? min = null, float[]? preferred = null, float[]? flexible = null)
    {
        for (int i = 0; i < elements.Length; i++)
        {
            elements[i].minWidth = min?[i] ?? -1;
            elements[i].preferredWidth = preferred?[i] ?? -1;
            elements[i].flexibleWidth = flexible?[i] ?? -1;
        }
    }
}
