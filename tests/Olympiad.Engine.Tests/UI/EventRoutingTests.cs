/*
 * Checks which object receives a touch and which events follow from it. Scenes are built from
 * overlapping boxes and buttons through the UiScene helpers; input goes in as host.Touch calls,
 * each followed by host.Step to process it. Results are read from the click list, a
 * PointerRecorder, the buttons' selection states or a direct raycast. Contacts are told apart by
 * their id, and id 0 with no press acts as the mouse.
 */
using static Olympiad.Engine.Tests.UI.UiScene;

namespace Olympiad.Engine.Tests.UI;

[Collection(EngineCollection.Name)]
public sealed class EventRoutingTests
{
    [Fact]
    public void The_topmost_target_takes_the_touch()
    {
        using var host = Load(() =>
        {
            // The higher canvas is made first: sorting order, not creation, puts it on top.
            var top = Scene.Canvas("Top", sortingOrder: 5);
            var main = Scene.Canvas("Main");
            Box("Under", main, 0, 0, 300, 300);
            Box("Over", main, 100, 100, 300, 300);
            var parent = Box("Parent", main, 500, 0, 300, 300);
            Box("Child", parent, 50, 50, 100, 100);
            Box("Low", main, 0, 1000, 300, 300);
            Box("High", top, 0, 1000, 300, 300);
            Box("Hidden", main, 500, 1000, 300, 300).SetActive(false);
        });
        var events = host.Runtime.Events;

        // The point lies in both Under (0 to 300) and Over (100 to 400); the later sibling wins.
        Assert.Equal("Over", events.Raycast(new Vector2(150, 150))?.name);
        Assert.Equal("Under", events.Raycast(new Vector2(50, 50))?.name);
        // Child positions are relative to the parent: 500 + 50 puts Child at x 550 to 650, above
        // its parent. The next point misses it and falls to Parent.
        Assert.Equal("Child", events.Raycast(new Vector2(600, 100))?.name);
        Assert.Equal("Parent", events.Raycast(new Vector2(520, 20))?.name);
        Assert.Equal("High", events.Raycast(new Vector2(150, 1150))?.name);
        // This point is inside Hidden, which is inactive and so cannot be hit.
        Assert.Null(events.Raycast(new Vector2(650, 1150)));
    }

    [Fact]
    public void Two_fingers_press_two_buttons_at_once_and_a_click_needs_the_release_over_the_pressed_button()
    {
        var clicks = new List<string>();
        Button left = null!, right = null!;
        using var host = Load(() =>
        {
            var canvas = Scene.Canvas("Canvas");
            left = Button("Left", canvas, 100, 100, clicks);
            right = Button("Right", canvas, 600, 100, clicks);
            // A label without handlers passes the touch to the button it sits on.
            Box("Label", right.gameObject, 50, 50, 100, 100);
        });

        host.Touch(1, Centre(left), true);
        host.Touch(2, Centre(right), true);
        // Both presses are handled in the same step, and neither finger may cancel the other's.
        host.Step();
        Assert.Equal(Selectable.SelectionState.Pressed, left.currentSelectionState);
        Assert.Equal(Selectable.SelectionState.Pressed, right.currentSelectionState);
        host.Touch(1, Centre(left), false);
        host.Touch(2, Centre(right), false);
        host.Step();
        // Sorted because the order of two clicks in one step is not what is being tested.
        Assert.Equal(["Left", "Right"], clicks.Order());

        clicks.Clear();
        host.Touch(3, Centre(left), true);
        host.Step();
        // The finger slides to the other button while still down. Releasing there clicks neither:
        // Left lost the pointer and Right was never pressed.
        host.Touch(3, Centre(right), true);
        host.Step();
        host.Touch(3, Centre(right), false);
        host.Step();
        Assert.Empty(clicks);
        Assert.Equal(Selectable.SelectionState.Normal, left.currentSelectionState);
    }

    /// <summary>
    /// The distances 9 and 11 sit on either side of the threshold. Once a drag has begun the click
    /// is dropped, and the end of the drag is reported after the release.
    /// </summary>
    [Theory]
    [InlineData(9, new[] { "down", "up", "click" })]
    [InlineData(11, new[] { "down", "begin", "drag", "up", "end" })]
    public void A_move_past_the_drag_threshold_drags_instead_of_clicking(float distance, string[] expected)
    {
        PointerRecorder recorder = null!;
        using var host = Load(() => recorder = Box("Area", Scene.Canvas("Canvas"), 0, 0, 500, 500).AddComponent<PointerRecorder>());

        host.Touch(1, new Vector2(200, 200), true);
        host.Step();
        host.Touch(1, new Vector2(200, 200 + distance), true);
        host.Step();
        host.Touch(1, new Vector2(200, 200 + distance), false);
        host.Step();

        Assert.Equal(expected, recorder.Events);
    }

    /// <summary>
    /// In order: a blocking cover swallows the touch; a cover that does not block lets it reach the
    /// button; a row that is not interactable still stops the touch but does not click; a row that
    /// does not block lets it fall through to the backdrop.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, new string[0])]
    [InlineData(false, true, true, new[] { "Button" })]
    [InlineData(false, false, true, new string[0])]
    [InlineData(false, true, false, new[] { "Backdrop" })]
    public void Canvas_groups_decide_who_takes_a_touch(bool coverBlocks, bool rowInteractable, bool rowBlocks, string[] expected)
    {
        var clicks = new List<string>();
        Button button = null!;
        using var host = Load(() =>
        {
            var canvas = Scene.Canvas("Canvas");
            Button("Backdrop", canvas, 0, 0, clicks, size: 1000);
            var row = Box("Row", canvas, 0, 0, 600, 600);
            button = Button("Button", row, 100, 100, clicks);
            var rowGroup = row.AddComponent<CanvasGroup>();
            rowGroup.interactable = rowInteractable;
            rowGroup.blocksRaycasts = rowBlocks;
            // Made last, so it lies on top of the row and its button. It has no click handler, so
            // a touch it takes leaves the list empty.
            Box("Cover", canvas, 0, 0, 600, 600).AddComponent<CanvasGroup>().blocksRaycasts = coverBlocks;
        });

        Tap(host, Centre(button));

        Assert.Equal(expected, clicks);
        // The disabled state follows from interactable alone; blocksRaycasts does not change it.
        Assert.Equal(!rowInteractable, button.currentSelectionState == Selectable.SelectionState.Disabled);
    }

    [Fact]
    public void The_mouse_highlights_the_button_under_it_until_it_leaves()
    {
        var clicks = new List<string>();
        Button button = null!;
        using var host = Load(() =>
        {
            button = Button("Button", Scene.Canvas("Canvas"), 100, 100, clicks);
            Box("Icon", button.gameObject, 50, 50, 100, 100);
        });
        var states = new List<Selectable.SelectionState>();

        // The points go from outside, to the button's own area, to the icon on top of it (150 to
        // 250), and out again. Moving onto the child must not end the highlight.
        foreach (var at in new Vector2[] { new(500, 500), new(120, 120), new(200, 200), new(500, 500) })
        {
            host.Touch(0, at, false);
            host.Step();
            states.Add(button.currentSelectionState);
        }

        Assert.Equal(
            [Selectable.SelectionState.Normal, Selectable.SelectionState.Highlighted, Selectable.SelectionState.Highlighted, Selectable.SelectionState.Normal],
            states);
    }

    [Fact]
    public void A_button_scrolled_outside_its_mask_is_not_hit()
    {
        var clicks = new List<string>();
        Button inside = null!, outside = null!;
        using var host = Load(() =>
        {
            var viewport = Box("Viewport", Scene.Canvas("Canvas"), 0, 0, 500, 500);
            viewport.GetComponent<Panel>()!.raycastTarget = false;
            viewport.AddComponent<RectMask2D>();
            inside = Button("Inside", viewport, 100, 100, clicks);
            // Starts at y 600, beyond the viewport's upper edge at 500, so the mask hides it
            // completely.
            outside = Button("Outside", viewport, 100, 600, clicks);
        });

        Tap(host, Centre(inside));
        Tap(host, Centre(outside));

        Assert.Equal(["Inside"], clicks);
        // The raycast confirms that the button is never a target, not merely that its click was
        // ignored.
        Assert.Null(host.Runtime.Events.Raycast(Centre(outside)));
    }
}
