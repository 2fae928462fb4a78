/*
 * Checks how GamepadMap turns the state of a pad into KeyCodes, and how the Back code becomes
 * Engine.Input.backPressed. A test sets up a FakeGamepads by pressing, leaning or disconnecting,
 * then reads it through Held for one pad or Snapshot for both. Only the Back test runs a GameHost,
 * and there a snapshot has to be fed before the step that should see it. Pads count from 0 in
 * these calls, while the key codes count players from 1.
 */
using Olympiad.Desktop.Input;
using Olympiad.Desktop.Tests.Support;
using Olympiad.Engine;
using Raylib_cs;

namespace Olympiad.Desktop.Tests.Hosting;

/// <summary>Gamepad 1 plays for player 1 and gamepad 2 for player 2, read from a fake pad source into the engine's input.</summary>
[Collection(RuntimeCollection.Name)]
public sealed class GamepadTests
{
    /// <summary>
    /// The text is the key code's name without its player: "A" is looked up as Pad1A for pad 0 and
    /// as Pad2A for pad 1.
    /// </summary>
    public static TheoryData<GamepadButton, string> Buttons => new()
    {
        { GamepadButton.LeftFaceUp, "Up" },
        { GamepadButton.LeftFaceDown, "Down" },
        { GamepadButton.LeftFaceLeft, "Left" },
        { GamepadButton.LeftFaceRight, "Right" },
        { GamepadButton.RightFaceDown, "A" },
        { GamepadButton.RightFaceRight, "B" },
        { GamepadButton.RightFaceLeft, "X" },
        { GamepadButton.RightFaceUp, "Y" },
        { GamepadButton.MiddleRight, "Start" },
        { GamepadButton.MiddleLeft, "Back" },
        { GamepadButton.LeftTrigger1, "LeftBumper" },
        { GamepadButton.RightTrigger1, "RightBumper" },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void Each_button_of_each_pad_is_that_player_s_pad_code_alone(GamepadButton button, string name)
    {
        for (int pad = 0; pad < GamepadMap.Pads; pad++)
        {
            // A new fake for each pad, because a press on the fake is never released and would
            // carry over to the next pad.
            var pads = new FakeGamepads();
            pads.Press(pad, button);

            Assert.Equal([Enum.Parse<KeyCode>($"Pad{pad + 1}{name}")], Held(pads, pad));
        }
    }

    /// <summary>
    /// The rows pin the threshold: 0.49 on either axis holds nothing, while exactly 0.5 already
    /// counts. Negative y is up, and a diagonal holds two codes at once.
    /// </summary>
    [Theory]
    [InlineData(-0.6f, 0f, new[] { KeyCode.Pad1Left })]
    [InlineData(0.49f, -0.49f, new KeyCode[0])]
    [InlineData(0f, -0.5f, new[] { KeyCode.Pad1Up })]
    [InlineData(0.7f, 0.7f, new[] { KeyCode.Pad1Right, KeyCode.Pad1Down })]
    public void The_left_stick_holds_a_direction_once_it_leans_half_way(float x, float y, KeyCode[] expected)
    {
        var pads = new FakeGamepads();
        pads.Lean(0, x, y);

        // Both sides are sorted because a set promises no order.
        Assert.Equal(expected.Order(), Held(pads, 0).Order());
    }

    [Fact]
    public void A_pad_that_is_not_connected_holds_nothing()
    {
        var pads = new FakeGamepads();
        pads.Press(1, GamepadButton.RightFaceDown);
        pads.Lean(1, 1, 1);
        // The fake still reports the press and the lean after this, so an empty result has to come
        // from AddHeld asking IsAvailable.
        pads.Disconnect(1);

        Assert.Empty(Held(pads, 1));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Back_on_either_pad_is_the_back_key_in_the_frame_it_goes_down(int pad)
    {
        using var host = new GameHost(new SceneRegistry());
        var pads = new FakeGamepads();
        // A step with nothing fed shows that the flag starts out false.
        host.Step();
        Assert.False(Engine.Input.backPressed);

        pads.Press(pad, GamepadButton.MiddleLeft);
        host.Runtime.Input.Feed(Snapshot(pads));
        host.Step();
        Assert.True(Engine.Input.backPressed, $"Back on pad {pad + 1} is not the back key");

        // Held on, it was pressed once.
        host.Runtime.Input.Feed(Snapshot(pads));
        host.Step();
        Assert.False(Engine.Input.backPressed);
    }

    /// <summary>
    /// Both pads add to the same Held set, as their codes differ by player.
    /// </summary>
    private static InputSnapshot Snapshot(FakeGamepads pads)
    {
        var snapshot = new InputSnapshot();
        for (int pad = 0; pad < GamepadMap.Pads; pad++)
        {
            GamepadMap.AddHeld(pads, pad, snapshot.Held);
        }
        return snapshot;
    }

    private static HashSet<KeyCode> Held(FakeGamepads pads, int pad)
    {
        var held = new HashSet<KeyCode>();
        GamepadMap.AddHeld(pads, pad, held);
        return held;
    }

    /// <summary>
    /// Holds whatever the test last set; every pad counts as connected until Disconnect names it.
    /// </summary>
    private sealed class FakeGamepads : IGamepads
    {
        private readonly HashSet<(int, GamepadButton)> _down = [];
        private readonly Dictionary<(int, GamepadAxis), float> _axes = [];
        private readonly HashSet<int> _disconnected = [];

        public void Press(int pad, GamepadButton button) => _down.Add((pad, button));

        public void Lean(int pad, float x, float y)
        {
            _axes[(pad, GamepadAxis.LeftX)] = x;
            _axes[(pad, GamepadAxis.LeftY)] = y;
        }

        public void Disconnect(int pad) => _disconnected.Add(pad);

        public bool IsAvailable(int pad) => !_disconnected.Contains(pad);

        public bool IsButtonDown(int pad, GamepadButton button) => _down.Contains((pad, button));

        /// <summary>
        /// An axis that was never leaned reads 0, a stick at rest.
        /// </summary>
        public float Axis(int pad, GamepadAxis axis) => _axes.GetValueOrDefault((pad, axis));
    }
}
