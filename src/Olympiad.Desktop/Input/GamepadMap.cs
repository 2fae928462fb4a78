using Olympiad.Engine;
using Raylib_cs;

namespace Olympiad.Desktop.Input;

/// <summary>
/// Gamepad 1 is player 1 and gamepad 2 player 2, or the other way round when the players swapped them: each button and
/// stick direction as the game's pad codes. A pad is looked for every frame, so one plugged in during play joins at once.
/// </summary>
internal static class GamepadMap
{
    /// <summary>
    /// Pads are numbered from 0. AddHeld gives any pad other than 0 the second pad's codes, so a
    /// higher count also needs a new column in the table.
    /// </summary>
    public const int Pads = 2;

    /// <summary>How far a stick must lean to count as a direction held.</summary>
    public const float StickThreshold = 0.5f;

    private static readonly (GamepadButton Button, KeyCode Pad1, KeyCode Pad2)[] Buttons =
    [
        (GamepadButton.LeftFaceUp, KeyCode.Pad1Up, KeyCode.Pad2Up),
        (GamepadButton.LeftFaceDown, KeyCode.Pad1Down, KeyCode.Pad2Down),
        (GamepadButton.LeftFaceLeft, KeyCode.Pad1Left, KeyCode.Pad2Left),
        (GamepadButton.LeftFaceRight, KeyCode.Pad1Right, KeyCode.Pad2Right),
        (GamepadButton.RightFaceDown, KeyCode.Pad1A, KeyCode.Pad2A),
        (GamepadButton.RightFaceRight, KeyCode.Pad1B, KeyCode.Pad2B),
        (GamepadButton.RightFaceLeft, KeyCode.Pad1X, KeyCode.Pad2X),
        (GamepadButton.RightFaceUp, KeyCode.Pad1Y, KeyCode.Pad2Y),
        (GamepadButton.MiddleRight, KeyCode.Pad1Start, KeyCode.Pad2Start),
        (GamepadButton.MiddleLeft, KeyCode.Pad1Back, KeyCode.Pad2Back),
        (GamepadButton.LeftTrigger1, KeyCode.Pad1LeftBumper, KeyCode.Pad2LeftBumper),
        (GamepadButton.RightTrigger1, KeyCode.Pad1RightBumper, KeyCode.Pad2RightBumper),
    ];

    /// <summary>Adds what pad <paramref name="pad"/> (0 or 1) holds now.</summary>
    public static void AddHeld(IGamepads gamepads, int pad, HashSet<KeyCode> held)
    {
        if (!gamepads.IsAvailable(pad))
        {
            return;
        }
        bool player1 = (pad == 0) != KeyMap.PadsSwapped;
        foreach (var (button, pad1, pad2) in Buttons)
        {
            if (gamepads.IsButtonDown(pad, button))
            {
                held.Add(player1 ? pad1 : pad2);
            }
        }
        float x = gamepads.Axis(pad, GamepadAxis.LeftX);
        float y = gamepads.Axis(pad, GamepadAxis.LeftY);
        // Stick y grows downwards.
        AddIf(held, x <= -StickThreshold, player1 ? KeyCode.Pad1Left : KeyCode.Pad2Left);
        AddIf(held, x >= StickThreshold, player1 ? KeyCode.Pad1Right : KeyCode.Pad2Right);
        AddIf(held, y <= -StickThreshold, player1 ? KeyCode.Pad1Up : KeyCode.Pad2Up);
        AddIf(held, y >= StickThreshold, player1 ? KeyCode.Pad1Down : KeyCode.Pad2Down);
    }

    private static void AddIf(HashSet<KeyCode> held, bool condition, KeyCode code)
    {
        if (condition)
        {
            held.Add(code);
        }
    }
}
