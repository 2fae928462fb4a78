using Raylib_cs;

namespace Olympiad.Desktop.Input;

/// <summary>What the connected gamepads hold: raylib's in the window, a fake one in tests.</summary>
internal interface IGamepads
{
    bool IsAvailable(int pad);

    bool IsButtonDown(int pad, GamepadButton button);

    /// <summary>A stick's lean from -1 to 1; y grows downwards.</summary>
    float Axis(int pad, GamepadAxis axis);
}

/// <summary>The gamepads as raylib sees them.</summary>
internal sealed class RaylibGamepads : IGamepads
{
    public bool IsAvailable(int pad) => Raylib.IsGamepadAvailable(pad);

    public bool IsButtonDown(int pad, GamepadButton button) => Raylib.IsGamepadButtonDown(pad, button);

    public float Axis(int pad, GamepadAxis axis) => Raylib.GetGamepadAxisMovement(pad, axis);
}
