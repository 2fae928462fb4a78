namespace Olympiad.Engine;

/// <summary>
/// One player's keys: each list holds the keyboard key first, then the pad button that does the same, so a binding
/// made from it answers either.
/// </summary>
public sealed class PlayerKeys
{
    private readonly KeyCode[][] _row;

    internal PlayerKeys(int player, KeyCode[][] row, KeyCode[] action, KeyCode[] secondAction,
        KeyCode[] up, KeyCode[] down, KeyCode[] left, KeyCode[] right)
    {
        Player = player;
        _row = row;
        Action = action;
        SecondAction = secondAction;
        Up = up;
        Down = down;
        Left = left;
        Right = right;
    }

    public int Player { get; }

    /// <summary>The one action of a game (run, shoot, lunge, tap).</summary>
    public IReadOnlyList<KeyCode> Action { get; }

    /// <summary>A second action (jump).</summary>
    public IReadOnlyList<KeyCode> SecondAction { get; }

    public IReadOnlyList<KeyCode> Up { get; }
    public IReadOnlyList<KeyCode> Down { get; }
    public IReadOnlyList<KeyCode> Left { get; }
    public IReadOnlyList<KeyCode> Right { get; }

    /// <summary>How many buttons a row can have.</summary>
    public int RowLength => _row.Length;

    /// <summary>The keys of a row button, counted left to right as seen on the monitor.</summary>
    public IReadOnlyList<KeyCode> Row(int index) => _row[index];
}
