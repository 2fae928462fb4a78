using Olympiad.Engine;
using Raylib_cs;

namespace Olympiad.Desktop.Input;

/// <summary>
/// Samples raylib's input once per drawn frame: keys held with their press and release edges (never repeats), the mouse
/// as finger 0 in window pixels, the wheel, and both gamepads.
/// </summary>
internal sealed class RaylibInputSource : IInputSource
{
    private static readonly Dictionary<KeyboardKey, KeyCode> CodeByKey = KeyboardMap.Keys.ToDictionary(k => k.Key, k => k.Code);

    private readonly IGamepads _gamepads = new RaylibGamepads();

    // One snapshot, refilled by every sample: the game reads it before the next.
    private readonly InputSnapshot _snapshot = new();

    public InputSnapshot Poll()
    {
        var snapshot = _snapshot;
        snapshot.Clear();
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
        AddQueuedPresses(snapshot);
        for (int pad = 0; pad < GamepadMap.Pads; pad++)
        {
            GamepadMap.AddHeld(_gamepads, pad, snapshot.Held);
        }
        var mouse = Raylib.GetMousePosition();
        snapshot.Pointers.Add(new PointerSample(0, mouse.X, mouse.Y, Raylib.IsMouseButtonDown(MouseButton.Left)));
        snapshot.Wheel = Raylib.GetMouseWheelMove();
        return snapshot;
    }

    /// <summary>
    /// A key pressed and let go between two samples (while the window was busy, say) leaves no trace in the key states,
    /// only in raylib's queue of presses; the game still gets its press and release.
    /// </summary>
    private static void AddQueuedPresses(InputSnapshot snapshot)
    {
        for (int key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            if (CodeByKey.TryGetValue((KeyboardKey)key, out var code) && !snapshot.Pressed.Contains(code))
            {
                snapshot.Pressed.Add(code);
            }
        }
    }
}
