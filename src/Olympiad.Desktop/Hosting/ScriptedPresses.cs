using Olympiad.Desktop.Cli;
using Olympiad.Engine;

namespace Olympiad.Desktop.Hosting;

/// <summary>
/// Feeds the command line's key presses into the game's input as the keyboard's own samples are fed, each on the game
/// frame its time falls on, so a run with the same seed and presses plays the same whatever the speed of the machine.
/// </summary>
internal sealed class ScriptedPresses
{
    private readonly Queue<(int Frame, KeyCode Key)> _pending;

    public ScriptedPresses(IEnumerable<ScriptedPress> presses) =>
        _pending = new Queue<(int, KeyCode)>(presses.Select(p => (PlannedScreenshot.FramesStartedBefore(p.AtSeconds), p.Key)).OrderBy(p => p.Item1));

    /// <summary>
    /// Before game frame <paramref name="framesRun"/> + 1: presses and lets go every key due by then, while the keys
    /// really held stay held. The input latch shows each such tap as down in one frame and up in the next.
    /// </summary>
    public void FeedDue(InputState input, int framesRun, IReadOnlySet<KeyCode> reallyHeld) => FeedDue(input.Feed, framesRun, reallyHeld);

    /// <summary>The same, handing the taps to <paramref name="feed"/> (the window's input takes this way).</summary>
    public void FeedDue(Action<InputSnapshot> feed, int framesRun, IReadOnlySet<KeyCode> reallyHeld)
    {
        if (!_pending.TryPeek(out var next) || next.Frame > framesRun)
        {
            return;
        }
        var taps = new InputSnapshot();
        taps.Held.UnionWith(reallyHeld);
        while (_pending.TryPeek(out next) && next.Frame <= framesRun)
        {
            var key = _pending.Dequeue().Key;
            taps.Pressed.Add(key);
            taps.Released.Add(key);
        }
        feed(taps);
    }
}
