using Olympiad.Engine;

namespace Olympiad.Reliability.Soak;

/// <summary>
/// A player who knows nothing: each frame it may press or let go of any key the game reads, and put down, move or
/// lift one of two fingers anywhere on the canvas. Escape comes rarely (once in some five minutes of play), so matches get played through as well as paused and left.
/// </summary>
public sealed class Monkey(int seed)
{
    private static readonly KeyCode[] PlayKeys =
    [
        KeyCode.Z, KeyCode.X, KeyCode.C, KeyCode.V, KeyCode.M, KeyCode.Comma, KeyCode.Period, KeyCode.Slash,
        KeyCode.Space, KeyCode.Return, KeyCode.LeftShift, KeyCode.RightShift,
        KeyCode.W, KeyCode.A, KeyCode.S, KeyCode.D, KeyCode.UpArrow, KeyCode.DownArrow, KeyCode.LeftArrow, KeyCode.RightArrow,
        KeyCode.P, KeyCode.Pad1A, KeyCode.Pad1Up, KeyCode.Pad2A, KeyCode.Pad2Down,
    ];

    private static readonly Vector2 Canvas = ScreenState.CanvasSizeFor(1080, 1920);

    private readonly System.Random _random = new(seed);
    private readonly Vector2?[] _fingers = new Vector2?[2];

    /// <summary>Feeds this frame's input; it takes effect on the host's next step.</summary>
    public void Act(GameHost host)
    {
        if (_random.NextDouble() < 0.35)
        {
            host.HoldKey(PlayKeys[_random.Next(PlayKeys.Length)], _random.NextDouble() < 0.6);
        }
        if (_random.NextDouble() < 0.00005)
        {
            host.HoldKey(KeyCode.Escape, true);
            host.HoldKey(KeyCode.Escape, false);
        }
        int finger = _random.Next(_fingers.Length);
        if (_fingers[finger] is { } at)
        {
            if (_random.NextDouble() < 0.15)
            {
                host.Touch(finger, at, down: false);
                _fingers[finger] = null;
            }
            else
            {
                var moved = Clamp(at + new Vector2((float)(_random.NextDouble() - 0.5) * 80, (float)(_random.NextDouble() - 0.5) * 80));
                _fingers[finger] = moved;
                host.Touch(finger, moved, down: true);
            }
        }
        else if (_random.NextDouble() < 0.08)
        {
            var down = new Vector2((float)_random.NextDouble() * Canvas.x, (float)_random.NextDouble() * Canvas.y);
            _fingers[finger] = down;
            host.Touch(finger, down, down: true);
        }
    }

    private static Vector2 Clamp(Vector2 point) => new(Math.Clamp(point.x, 0, Canvas.x), Math.Clamp(point.y, 0, Canvas.y));
}
