using Olympiad.Engine;

namespace Olympiad.Bench.Balance.Bots;

/// <summary>
/// What a player means to do, seen this frame: keys to keep held, a finger to keep on a point, a key to tap, or a
/// stroke of a finger. A tap with a lead is one the player saw coming (a sweeping marker, a fence ahead): it is timed
/// for that many frames from now, off by the timing error; any other tap, every hold and every finger comes a
/// reaction time late.
/// </summary>
public readonly record struct Want(IReadOnlyList<KeyCode> Hold, Vector2? Point, KeyCode? Tap, int? Lead, FingerStroke? Stroke)
{
    private static readonly KeyCode[] NoKeys = [];

    public static Want Nothing { get; } = new(NoKeys, null, null, null, null);

    public static Want Holding(params IReadOnlyList<KeyCode> keys) => new(keys, null, null, null, null);

    /// <summary>A finger held down on a canvas point (and dragged wherever the next wants put it).</summary>
    public static Want Pointing(Vector2 point) => new(NoKeys, point, null, null, null);

    public static Want Press(KeyCode key) => new(NoKeys, null, key, null, null);

    /// <summary>A press that should land <paramref name="frames"/> from now.</summary>
    public static Want PressIn(KeyCode key, int frames) => new(NoKeys, null, key, Math.Max(0, frames), null);

    public static Want Swipe(FingerStroke stroke) => new(NoKeys, null, null, null, stroke);
}

/// <summary>
/// A finger put down at one canvas point, moved at once to a second (far enough for the screen to call it a drag),
/// drawn from there to a third over some frames, then lifted.
/// </summary>
public sealed record FingerStroke(Vector2 From, Vector2 Via, Vector2 To, int Frames);
