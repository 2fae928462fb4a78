namespace Olympiad.Engine;

/// <summary>
/// One player's keys: each list holds the keyboard key bound to the action first, then the pad button that does the
/// same, so a binding made from it answers either.
/// </summary>
public sealed class PlayerKeys
{
    public const int RowButtons = 4;

    private readonly KeyCode[][] _byAction;

    /// <summary>A player's keys from one keyboard key per <see cref="PlayerAction"/> and the player's pad buttons.</summary>
    public PlayerKeys(int player, IReadOnlyList<KeyCode> keyboard)
    {
        if (keyboard.Count != Actions.Count)
        {
            throw new ArgumentException($"A player has {Actions.Count} keys.", nameof(keyboard));
        }
        Player = player;
        Keyboard = [.. keyboard];
        _byAction = [.. Actions.Select(action => new[] { keyboard[(int)action], PadButton(player, action) })];
    }

    public static IReadOnlyList<PlayerAction> Actions { get; } = Enum.GetValues<PlayerAction>();

    public int Player { get; }

    /// <summary>The keyboard key of each action, in <see cref="PlayerAction"/> order.</summary>
    public IReadOnlyList<KeyCode> Keyboard { get; }

    /// <summary>The one action of a game (run, shoot, lunge, tap).</summary>
    public IReadOnlyList<KeyCode> Action => Of(PlayerAction.Action);

    /// <summary>A second action (jump).</summary>
    public IReadOnlyList<KeyCode> SecondAction => Of(PlayerAction.SecondAction);

    public IReadOnlyList<KeyCode> Up => Of(PlayerAction.Up);
    public IReadOnlyList<KeyCode> Down => Of(PlayerAction.Down);
    public IReadOnlyList<KeyCode> Left => Of(PlayerAction.Left);
    public IReadOnlyList<KeyCode> Right => Of(PlayerAction.Right);

    /// <summary>Pauses a match, like the back key.</summary>
    public IReadOnlyList<KeyCode> Pause => Of(PlayerAction.Pause);

    /// <summary>How many buttons a row can have.</summary>
    public int RowLength => RowButtons;

    /// <summary>The keys of a row button, counted left to right as seen on the monitor.</summary>
    public IReadOnlyList<KeyCode> Row(int index) => Of(PlayerAction.Row1 + index);

    public IReadOnlyList<KeyCode> Of(PlayerAction action) => _byAction[(int)action];

    /// <summary>The pad button each action answers to: face buttons for the row, the d-pad, Start to pause.</summary>
    private static KeyCode PadButton(int player, PlayerAction action)
    {
        var button = action switch
        {
            PlayerAction.Row1 => KeyCode.Pad1X,
            PlayerAction.Row2 => KeyCode.Pad1Y,
            PlayerAction.Row3 => KeyCode.Pad1B,
            PlayerAction.Row4 => KeyCode.Pad1A,
            PlayerAction.Action => KeyCode.Pad1A,
            PlayerAction.SecondAction => KeyCode.Pad1B,
            PlayerAction.Up => KeyCode.Pad1Up,
            PlayerAction.Down => KeyCode.Pad1Down,
            PlayerAction.Left => KeyCode.Pad1Left,
            PlayerAction.Right => KeyCode.Pad1Right,
            _ => KeyCode.Pad1Start,
        };
        return player == 1 ? button : button + (KeyCode.Pad2Up - KeyCode.Pad1Up);
    }
}
