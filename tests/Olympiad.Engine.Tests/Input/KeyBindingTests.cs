/*
 * Drives buttons and drags from the keyboard and checks that they behave as touches would.
 * KeyBinding and KeyDrag turn held keys into virtual fingers in the runtime's touch list, and the
 * usual pointer handling does the rest. The tests therefore look at touches, button states and
 * recorded clicks after each step. A held key takes effect at the next step, and a click comes
 * with the release, so the order of holding, stepping and releasing matters throughout.
 */
using Olympiad.Engine.Tests.UI;
using static Olympiad.Engine.Tests.UI.UiScene;

namespace Olympiad.Engine.Tests.Input;

[Collection(EngineCollection.Name)]
public sealed class KeyBindingTests
{
    /// <summary>
    /// Ways to make a button unreachable by touch. None is the control case, which shows that the
    /// scene does click when nothing is in the way.
    /// </summary>
    public enum Blocker
    {
        None,
        Hidden,
        Covered,
        NotInteractable,
        SwitchedOff,
        GroupNotInteractable,
        GroupPassesTouches,
    }

    [Theory]
    [InlineData(Blocker.None, 1)]
    [InlineData(Blocker.Hidden, 0)]
    [InlineData(Blocker.Covered, 0)]
    [InlineData(Blocker.NotInteractable, 0)]
    [InlineData(Blocker.SwitchedOff, 0)]
    [InlineData(Blocker.GroupNotInteractable, 0)]
    [InlineData(Blocker.GroupPassesTouches, 0)]
    public void A_key_presses_its_button_only_when_a_touch_there_would(Blocker blocker, int expectedClicks)
    {
        var clicks = new List<string>();
        Button button = null!;
        using var host = Load(() =>
        {
            var canvas = Scene.Canvas("Canvas");
            var row = Box("Row", canvas, 0, 0, 800, 800);
            button = Button("Run", row, 300, 300, clicks);
            button.gameObject.AddComponent<KeyBinding>().keys = KeyMap.Player1.Action;
            // The group sits on the button's parent, so its settings must reach the button through
            // the hierarchy. It is added in each case and blocks nothing until changed.
            var group = row.AddComponent<CanvasGroup>();
            switch (blocker)
            {
                case Blocker.Hidden:
                    button.gameObject.SetActive(false);
                    break;
                case Blocker.Covered:
                    // Created after the row and as large as the canvas, so it lies over the button
                    // and takes the touch at that point.
                    Box("Popup", canvas, 0, 0, 1080, 1920);
                    break;
                case Blocker.NotInteractable:
                    button.interactable = false;
                    break;
                case Blocker.SwitchedOff:
                    button.enabled = false;
                    break;
                case Blocker.GroupNotInteractable:
                    group.interactable = false;
                    break;
                case Blocker.GroupPassesTouches:
                    // With this off, touches pass through the group, so the button cannot be hit
                    // although it is still interactable.
                    group.blocksRaycasts = false;
                    break;
            }
        });

        // Space and the first pad's A button both belong to the first player's action. Each has to
        // click once, which is why the expected number is doubled below.
        host.PressKey(KeyCode.Space);
        host.PressKey(KeyCode.Pad1A);

        Assert.Equal(expectedClicks * 2, clicks.Count);
    }

    [Fact]
    public void A_key_acts_in_the_frame_it_is_seen_and_never_repeats()
    {
        var clicks = new List<string>();
        Button button = null!;
        using var host = Load(() =>
        {
            button = Button("Z", Scene.Canvas("Canvas"), 100, 100, clicks);
            button.gameObject.AddComponent<KeyBinding>().keys = KeyMap.Player1.Row(0);
        });

        host.HoldKey(KeyCode.Z, true);
        host.Step();
        // The key is down but not released: the button shows as pressed in this very frame and has
        // not clicked yet.
        Assert.Equal(Selectable.SelectionState.Pressed, button.currentSelectionState);
        var finger = Assert.Single(host.Runtime.Input.touches);
        Assert.True(finger.isVirtual);
        Assert.Equal(TouchPhase.Began, finger.phase);

        // Sixty more frames with the key held would expose key repeat as extra clicks.
        host.Step(60);
        Assert.Empty(clicks);
        host.HoldKey(KeyCode.Z, false);
        host.Step();
        // The release makes the click and returns the button to its normal state in the same
        // frame.
        Assert.Equal(["Z"], clicks);
        Assert.Equal(Selectable.SelectionState.Normal, button.currentSelectionState);
    }

    [Fact]
    public void Both_players_hold_their_keys_in_the_same_frame_and_each_button_takes_its_own()
    {
        var clicks = new List<string>();
        Button one = null!, two = null!;
        using var host = Load(() =>
        {
            var canvas = Scene.Canvas("Canvas");
            one = Button("One", canvas, 100, 100, clicks);
            one.gameObject.AddComponent<KeyBinding>().keys = KeyMap.Player1.Action;
            two = Button("Two", canvas, 100, 1500, clicks);
            two.gameObject.AddComponent<KeyBinding>().keys = KeyMap.Player2.Action;
        });

        // Both keys go down before one step, so two virtual fingers must exist side by side, each
        // tied to its own button.
        host.HoldKey(KeyCode.Space, true);
        host.HoldKey(KeyCode.Return, true);
        host.Step();
        Assert.Equal((Selectable.SelectionState.Pressed, Selectable.SelectionState.Pressed), (one.currentSelectionState, two.currentSelectionState));
        host.HoldKey(KeyCode.Return, false);
        host.Step();
        // Return is let go first, so "Two" clicks while Space still holds the other button. The
        // final list shows the order of release, not of pressing or creation.
        Assert.Equal(["Two"], clicks);
        host.HoldKey(KeyCode.Space, false);
        host.Step();
        Assert.Equal(["Two", "One"], clicks);
    }

    [Fact]
    public void A_key_held_before_its_button_appears_does_not_press_it()
    {
        var clicks = new List<string>();
        Button button = null!;
        using var host = Load(() =>
        {
            button = Button("Jump", Scene.Canvas("Canvas"), 100, 100, clicks);
            button.gameObject.AddComponent<KeyBinding>().keys = KeyMap.Player1.SecondAction;
            button.gameObject.SetActive(false);
        });

        // The key goes down while the button is inactive and stays down as it appears. A binding
        // that looked at the held state instead of the moment of pressing would press the button
        // here.
        host.HoldKey(KeyCode.LeftShift, true);
        host.Step();
        button.gameObject.SetActive(true);
        host.Step(3);
        host.HoldKey(KeyCode.LeftShift, false);
        host.Step();
        Assert.Empty(clicks);

        // A fresh press works, so the earlier hold has not left the binding stuck.
        host.PressKey(KeyCode.LeftShift);
        Assert.Equal(["Jump"], clicks);
    }

    [Fact]
    public void Key_drag_moves_a_virtual_finger_that_drags_like_a_touch()
    {
        PointerRecorder court = null!;
        KeyDrag drag = null!;
        using var host = Load(() =>
        {
            var canvas = Scene.Canvas("Canvas");
            court = Box("Court", canvas, 0, 0, 1080, 960).AddComponent<PointerRecorder>();
            var ball = Box("Ball", court.gameObject, 490, 200, 100, 100);
            // The ball lies over the court where the finger starts; as it is no target, the
            // pointer lands on the court, which records the events.
            ball.GetComponent<Panel>()!.raycastTarget = false;
            drag = court.gameObject.AddComponent<KeyDrag>();
            drag.UseKeys(KeyMap.Player2);
            // The finger starts at the centre of the ball: 490 + 50 = 540 and 200 + 50 = 250.
            drag.startPoint = ball.transform;
            drag.speed = 600;
        });

        host.HoldKey(KeyCode.Return, true);
        host.Step();
        Assert.Equal(new Vector2(540, 250), Assert.Single(host.Runtime.Input.touches).position);
        host.HoldKey(KeyCode.UpArrow, true);
        // Half a second at 600 units per second moves the finger 300 up, with x unchanged.
        host.StepSeconds(0.5);
        // Read before the keys are released, because the next step turns the phase to Ended.
        var moved = Assert.Single(host.Runtime.Input.touches);
        host.HoldKey(KeyCode.Return, false);
        host.HoldKey(KeyCode.UpArrow, false);
        host.Step();

        Assert.Equal((drag.fingerId, TouchPhase.Moved), (moved.fingerId, moved.phase));
        Assert.Equal(540, moved.position.x, 3);
        Assert.Equal(250 + 300, moved.position.y, 3);
        Assert.Equal(TouchPhase.Ended, Assert.Single(host.Runtime.Input.touches).phase);
        // Distinct folds the repeated drag events into one and keeps the order of first
        // appearance, so the release must be reported before the end of the drag.
        Assert.Equal(["down", "begin", "drag", "up", "end"], court.Events.Distinct());
        // A finger that has dragged must not count as a click when it lifts.
        Assert.DoesNotContain("click", court.Events);
    }

    /// <summary>
    /// A shared key would act for both players at once when they play on one keyboard.
    /// </summary>
    [Fact]
    public void The_two_players_share_no_key()
    {
        // Gathers the letter row, both actions and the four directions. A new group of keys in
        // PlayerKeys has to be added here to be covered.
        static IEnumerable<KeyCode> All(PlayerKeys p) =>
            Enumerable.Range(0, p.RowLength).SelectMany(p.Row).Concat(p.Action).Concat(p.SecondAction)
                .Concat(p.Up).Concat(p.Down).Concat(p.Left).Concat(p.Right);

        Assert.Empty(All(KeyMap.Player1).Intersect(All(KeyMap.Player2)));
    }

    /// <summary>
    /// The side of a Shift key and the number of a pad are dropped, so a shown name does not
    /// identify a key uniquely and is fit for display only.
    /// </summary>
    [Theory]
    [InlineData(KeyCode.Z, "Z")]
    [InlineData(KeyCode.Comma, ",")]
    [InlineData(KeyCode.Space, "Space")]
    [InlineData(KeyCode.Return, "Enter")]
    [InlineData(KeyCode.RightShift, "Shift")]
    [InlineData(KeyCode.LeftArrow, "←")]
    [InlineData(KeyCode.Alpha3, "3")]
    [InlineData(KeyCode.Pad2Y, "Y")]
    [InlineData(KeyCode.Pad1Down, "↓")]
    public void Controls_show_short_key_names(KeyCode key, string expected) => Assert.Equal(expected, KeyMap.DisplayName(key));
}
