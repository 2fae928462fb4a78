using Olympiad.Engine;

namespace Olympiad.Bench;

/// <summary>Presses and releases keys through the engine's input, as the window's input source would.</summary>
internal sealed class KeyPad(InputState input)
{
    private readonly HashSet<KeyCode> _held = [];

    /// <summary>Sets a key down or up; only a change is fed, so calling it every frame is harmless.</summary>
    public void Hold(KeyCode key, bool down)
    {
        if (down ? !_held.Add(key) : !_held.Remove(key))
        {
            return;
        }
        var snapshot = new InputSnapshot();
        (down ? snapshot.Pressed : snapshot.Released).Add(key);
        snapshot.Held.UnionWith(_held);
        input.Feed(snapshot);
    }

    /// <summary>Down on the first frame of every <paramref name="period"/> frames, up on the next.</summary>
    public void TapEvery(KeyCode key, int period, int frame)
    {
        if (frame % period <= 1)
        {
            Hold(key, frame % period == 0);
        }
    }
}
