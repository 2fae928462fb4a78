/*
 * Checks that the keyboard can move a selection between buttons and press the selected one. The
 * tests build a canvas inside Load, add a KeyNavigation component, and then either drive the host
 * with keys or query the selectables directly. Results are read as the selected object's name,
 * through Selected, and as the clicks list, to which a pressed button adds its name. Positions are
 * in canvas units with y growing upwards, so a button with a larger y is higher up.
 */
using Olympiad.Engine.Tests.UI;
using static Olympiad.Engine.Tests.UI.UiScene;

namespace Olympiad.Engine.Tests.Input;

/// <summary>
/// xUnit does not run test classes of the same collection in parallel with each other.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class KeyNavigationTests
{
    /// <summary>
    /// Gives null when nothing is selected, so a lost selection shows up in the compared names
    /// instead of throwing.
    /// </summary>
    private static string? Selected(GameHost host) => host.Runtime.Events.currentSelectedGameObject?.name;

    [Fact]
    public void Arrow_keys_walk_a_grid_and_enter_presses_the_selected_button()
    {
        var clicks = new List<string>();
        Button b = null!;
        using var host = Load(() =>
        {
            var canvas = Scene.Canvas("Canvas");
            Button("A", canvas, 100, 900, clicks);
            b = Button("B", canvas, 500, 900, clicks);
            Button("C", canvas, 100, 500, clicks);
            Button("D", canvas, 500, 500, clicks);
            canvas.AddComponent<KeyNavigation>().firstSelected = b;
        });

        // With nothing selected, the first Down lands on firstSelected, B, instead of moving. Down
        // then reaches D, Left C and Up A; the second Up finds nothing above A and leaves the
        // selection there, and Right returns to B.
        var seen = new List<string?>();
        foreach (var key in new[] { KeyCode.DownArrow, KeyCode.DownArrow, KeyCode.LeftArrow, KeyCode.UpArrow, KeyCode.UpArrow, KeyCode.RightArrow })
        {
            host.PressKey(key);
            seen.Add(Selected(host));
        }
        Assert.Equal(["B", "D", "C", "A", "A", "B"], seen);
        Assert.Equal(Selectable.SelectionState.Selected, b.currentSelectionState);
        Assert.Empty(clicks);

        // Holding and releasing in separate steps lets the Pressed state be seen in between; the
        // click is checked after the release.
        host.HoldKey(KeyCode.Return, true);
        host.Step();
        Assert.Equal(Selectable.SelectionState.Pressed, b.currentSelectionState);
        host.HoldKey(KeyCode.Return, false);
        host.Step();
        Assert.Equal(["B"], clicks);
    }

    public enum Blocker
    {
        None,
        NotInteractable,
        Hidden,
        Covered,
        NoNavigation,
    }

    /// <summary>
    /// The None row shows that Middle is the normal target, so Bottom in the other rows is the
    /// blocker's doing.
    /// </summary>
    [Theory]
    [InlineData(Blocker.None, "Middle")]
    [InlineData(Blocker.NotInteractable, "Bottom")]
    [InlineData(Blocker.Hidden, "Bottom")]
    [InlineData(Blocker.Covered, "Bottom")]
    [InlineData(Blocker.NoNavigation, "Bottom")]
    public void Moving_skips_a_control_a_touch_could_not_press(Blocker blocker, string expected)
    {
        var clicks = new List<string>();
        Button top = null!;
        using var host = Load(() =>
        {
            var canvas = Scene.Canvas("Canvas");
            top = Button("Top", canvas, 400, 1400, clicks);
            var middle = Button("Middle", canvas, 400, 900, clicks);
            Button("Bottom", canvas, 400, 400, clicks);
            canvas.AddComponent<KeyNavigation>();
            switch (blocker)
            {
                case Blocker.NotInteractable:
                    middle.interactable = false;
                    break;
                case Blocker.Hidden:
                    middle.gameObject.SetActive(false);
                    break;
                case Blocker.Covered:
                    // Added after the buttons and so in front of them, this spans x 300..700 and y
                    // 800..1200. That covers Middle's corner at (400, 900), while the corners of
                    // Top and Bottom lie outside it.
                    Box("Popup", canvas, 300, 800, 400, 400);
                    break;
                case Blocker.NoNavigation:
                    middle.navigation = new Navigation { mode = Navigation.Mode.None };
                    break;
            }
        });
        // The move needs a starting point: without a selection the first key would pick a button
        // instead of stepping down from Top.
        top.Select();

        host.PressKey(KeyCode.S);
        host.PressKey(KeyCode.Space);

        Assert.Equal(expected, Selected(host));
        Assert.Equal([expected], clicks);
    }

    [Fact]
    public void Explicit_navigation_goes_only_where_it_is_told()
    {
        var clicks = new List<string>();
        Button left = null!, right = null!, far = null!;
        using var host = Load(() =>
        {
            var canvas = Scene.Canvas("Canvas");
            left = Button("Left", canvas, 100, 500, clicks);
            right = Button("Right", canvas, 400, 500, clicks);
            far = Button("Far", canvas, 800, 500, clicks);
            canvas.AddComponent<KeyNavigation>();
        });
        // Right is set to far although the right button is nearer, and the other directions are
        // left unset, so Down must give null. far keeps its default navigation and still finds its
        // nearest neighbour on the left.
        left.navigation = new Navigation { mode = Navigation.Mode.Explicit, selectOnRight = far };

        Assert.Equal(far, left.FindSelectableOnRight());
        Assert.Null(left.FindSelectableOnDown());
        Assert.Equal(right, far.FindSelectableOnLeft());
    }

    [Fact]
    public void Walking_down_a_list_scrolls_each_selected_item_into_view()
    {
        var clicks = new List<string>();
        ScrollRect scroll = null!;
        using var host = Load(() =>
        {
            var viewport = Box("Viewport", Scene.Canvas("Canvas"), 0, 0, 500, 500);
            viewport.AddComponent<RectMask2D>();
            // The content spans y -1100..500, its top level with the viewport's. Item0 therefore
            // starts at y 300, in view, and Item6 at 200 - 1100 = -900, far below it.
            var content = Box("Content", viewport, 0, -1100, 500, 1600);
            for (int i = 0; i < 8; i++)
            {
                Button($"Item{i}", content, 50, 1400 - i * 200, clicks);
            }
            scroll = viewport.AddComponent<ScrollRect>();
            scroll.content = content.transform;
            scroll.horizontal = false;
            viewport.AddComponent<KeyNavigation>();
        });

        // This press selects Item0, as nothing is selected yet; the six in the loop then reach
        // Item6.
        host.PressKey(KeyCode.DownArrow);
        for (int i = 0; i < 6; i++)
        {
            host.PressKey(KeyCode.DownArrow);
        }
        var item = host.Find("Item6").transform.worldBounds;
        host.PressKey(KeyCode.Return);

        Assert.Equal("Item6", Selected(host));
        Assert.True(item.yMin >= 0 && item.yMax <= 500, FormattableString.Invariant($"Item6 spans {item.yMin}..{item.yMax}"));
        Assert.Equal(["Item6"], clicks);
    }
}
