using Olympiad.Engine;
using Raylib_cs;

namespace Olympiad.Desktop.Input;

/// <summary>
/// Samples raylib's input once per drawn frame: keys held with their press and release edges (never repeats), the mouse
/// as finger 0 in window pixels, the wheel, and both gamepads.
/// </summary>
internal sealed class RaylibInputSource : IInputSource
{
    public InputSnapshot Poll()
    {
        var snapshot = new InputSnapshot();
        foreach (var (key, code) in KeyboardMap.Keys)
        {
            if (Raylib.IsKeyDown(key))
            {
                snapshot.Held.Add(code);
            }
            if (Raylib.IsKeyPressed(key))
            {
                snapshot.Pressed.Add(code);
            }
            if (Raylib.IsKeyReleased(key))
            {
                snapshot.Released.Add(code);
            }
        }
        for (int pad = 0; pad < GamepadMap.Pads; pad++)
        {
            GamepadMap.AddHeld(pad, snapshot.Held);
        }
        var mouse = Raylib.GetMousePosition();
        snapshot.Pointers.Add(new PointerSample(0, mouse.X, mouse.Y, Raylib.IsMouseButtonDown(MouseButton.Left)));
        snapshot.Wheel = Raylib.GetMouseWheelMove();
        return snapshot;
    }
}
