/*
 * Checks how a ScrollRect moves its content by wheel, drag and held key, and where it stops. Each
 * test makes a fresh List, whose Load fills the fields inside the scene callback, so only Clicks
 * is usable before it. Input then goes through the host, frames are stepped and the content's
 * anchored y is read: -1000 is the top of the list and 0 its end, as 1500 of content less 500 of
 * view leaves 1000 to scroll.
 */
using static Olympiad.Engine.Tests.UI.UiScene;

namespace Olympiad.Engine.Tests.UI;

[Collection(EngineCollection.Name)]
public sealed class ScrollRectTests
{
    /// <summary>A 500 x 500 masked view over a 1500 tall content, scrolled to the top; a button sits in the content.</summary>
    private sealed class List
    {
        public readonly List<string> Clicks = [];
        public ScrollRect Scroll = null!;
        public RectTransform Content = null!;
        public Button Item = null!;

        public GameHost Load(ScrollRect.MovementType movement = ScrollRect.MovementType.Elastic) => UiScene.Load(() =>
        {
            var viewport = Box("Viewport", Scene.Canvas("Canvas"), 0, 0, 500, 500);
            viewport.AddComponent<RectMask2D>();
            Content = Box("Content", viewport, 0, -1000, 500, 1500).transform;
            Item = Button("Item", Content.gameObject, 150, 1200, Clicks);
            Scroll = viewport.AddComponent<ScrollRect>();
            Scroll.content = Content;
            Scroll.horizontal = false;
            Scroll.movementType = movement;
        });
    }

    /// <summary>
    /// One notch moves the content 60 units, so -1 gives -1000 + 60 = -940. A hundred notches would
    /// ask for 6000 but stop at 0, and a positive notch at the top changes nothing.
    /// </summary>
    [Theory]
    [InlineData(-1, true, -940)]
    [InlineData(-100, true, 0)]
    [InlineData(1, true, -1000)]
    [InlineData(-1, false, -1000)]
    public void The_wheel_over_the_list_scrolls_it_within_its_ends(float notches, bool overList, float expectedY)
    {
        var list = new List();
        using var host = list.Load();

        host.Wheel(overList ? new Vector2(250, 250) : new Vector2(800, 250), notches);
        host.Step(60);

        Assert.Equal(expectedY, list.Content.anchoredPosition.y, 3);
        // The normalized position runs the other way, 1 at the top and 0 at the end, so -940 gives
        // 1 - 60 / 1000 = 0.94.
        Assert.Equal(expectedY == 0 ? 0 : expectedY == -1000 ? 1 : 1 - 60f / 1000, list.Scroll.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void Dragging_from_a_button_scrolls_the_list_and_does_not_click()
    {
        var list = new List();
        using var host = list.Load();
        var start = Centre(list.Item);

        host.Drag(start, start + new Vector2(0, 100), finger: 4);

        Assert.Empty(list.Clicks);
        // It follows the finger from where the drag began (the first move, past the threshold), then glides a little.
        Assert.InRange(list.Content.anchoredPosition.y, -1000 + 100 - 30, -1000 + 100 + 30);
        Assert.Equal(Selectable.SelectionState.Normal, list.Item.currentSelectionState);
        // The centre is worked out afresh because the button has moved with the content.
        Tap(host, Centre(list.Item));
        Assert.Equal(["Item"], list.Clicks);
    }

    [Theory]
    [InlineData(ScrollRect.MovementType.Elastic, true)]
    [InlineData(ScrollRect.MovementType.Clamped, false)]
    public void Dragging_past_the_top_stretches_less_than_the_finger_and_springs_back(ScrollRect.MovementType movement, bool stretches)
    {
        var list = new List();
        using var host = list.Load(movement);

        host.Touch(1, new Vector2(250, 400), true);
        host.Step();
        for (int y = 380; y >= 200; y -= 20)
        {
            host.Touch(1, new Vector2(250, y), true);
            host.Step();
        }
        // Read while the finger is still down, since the release lets the content spring back.
        float held = list.Content.anchoredPosition.y;
        host.Touch(1, new Vector2(250, 200), false);
        host.StepSeconds(1);

        // Positive when the content hangs below its top position. The finger went down 200 in ten
        // moves of 20, so the stretch must stay under 120.
        float stretch = -1000 - held;
        Assert.Equal(stretches, stretch > 1);
        Assert.True(stretch < 200 * 0.6f, $"stretched {stretch} for a 200 drag");
        Assert.Equal(-1000, list.Content.anchoredPosition.y, 2);
    }

    [Fact]
    public void Scroll_keys_move_the_list_while_held_and_stop_at_its_end()
    {
        var list = new List();
        using var host = list.Load();
        list.Scroll.scrollDownKeys = [KeyCode.S];
        list.Scroll.keyScrollSpeed = 600;

        host.HoldKey(KeyCode.S, true);
        host.StepSeconds(0.5);
        float afterHalfSecond = list.Content.anchoredPosition.y;
        host.StepSeconds(2);
        host.HoldKey(KeyCode.S, false);
        host.Step();

        // Half a second at 600 units a second is 300, hence -700. Two more seconds would add 1200,
        // but the list ends at 0.
        Assert.Equal(-700, afterHalfSecond, 0);
        Assert.Equal(0, list.Content.anchoredPosition.y, 3);
    }
}
