/*
 * Holds the fixed key bindings of both players and turns a key into the short label a control
 * shows. Player1 and Player2 are built once, and ForPlayer picks one by number and throws for
 * anything but 1 or 2. Their lists can be handed straight to a control, as KeyDrag.UseKeys does,
 * so one binding answers to keyboard and pad. DisplayName matches the specially named keys first,
 * then relies on the order of KeyCode for letters, digits and pad buttons.
 */
namespace Olympiad.Engine;

/// <summary>
/// The one key map of every game: two players side by side at one keyboard, each in their own half (cheap keyboards
/// drop keys pressed close together), and gamepad 1 for player 1, gamepad 2 for player 2.
/// </summary>
public static class KeyMap
{
    /// <summary>
    /// Pad1A is both the action and the fourth row button, and Pad1B both the second action and the
    /// third, so a game that reads the row and the actions together gets both from one press.
    /// </summary>
    public static PlayerKeys Player1 { get; } = new(
        1,
        [[KeyCode.Z, KeyCode.Pad1X], [KeyCode.X, KeyCode.Pad1Y], [KeyCode.C, KeyCode.Pad1B], [KeyCode.V, KeyCode.Pad1A]],
        action: [KeyCode.Space, KeyCode.Pad1A],
        secondAction: [KeyCode.LeftShift, KeyCode.Pad1B],
        up: [KeyCode.W, KeyCode.Pad1Up],
        down: [KeyCode.S, KeyCode.Pad1Down],
        left: [KeyCode.A, KeyCode.Pad1Left],
        right: [KeyCode.D, KeyCode.Pad1Right]);

    public static PlayerKeys Player2 { get; } = new(
        2,
        [[KeyCode.M, KeyCode.Pad2X], [KeyCode.Comma, KeyCode.Pad2Y], [KeyCode.Period, KeyCode.Pad2B], [KeyCode.Slash, KeyCode.Pad2A]],
        action: [KeyCode.Return, KeyCode.Pad2A],
        secondAction: [KeyCode.RightShift, KeyCode.Pad2B],
        up: [KeyCode.UpArrow, KeyCode.Pad2Up],
        down: [KeyCode.DownArrow, KeyCode.Pad2Down],
        left: [KeyCode.LeftArrow, KeyCode.Pad2Left],
        right: [KeyCode.RightArrow, KeyCode.Pad2Right]);

    /// <summary>Player 1 or 2.</summary>
    public static PlayerKeys ForPlayer(int player) => player switch
    {
        1 => Player1,
        2 => Player2,
        _ => throw new ArgumentOutOfRangeException(nameof(player), player, "There are two players."),
    };

    /// <summary>The short name a control shows for its key ("Z", "Space", "Enter", "Shift", "←").</summary>
    public static string DisplayName(KeyCode key) => key switch
    {
        KeyCode.Space => "Space",
        KeyCode.Return => "Enter",
        KeyCode.Escape => "Esc",
        KeyCode.Backspace => "Backspace",
        KeyCode.Tab => "Tab",
        KeyCode.LeftShift or KeyCode.RightShift => "Shift",
        KeyCode.UpArrow => "↑",
        KeyCode.DownArrow => "↓",
        KeyCode.LeftArrow => "←",
        KeyCode.RightArrow => "→",
        KeyCode.Comma => ",",
        KeyCode.Period => ".",
        KeyCode.Slash => "/",
        >= KeyCode.A and <= KeyCode.Z => key.ToString(),
        >= KeyCode.Alpha0 and <= KeyCode.Alpha9 => ((int)(key - KeyCode.Alpha0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
        >= KeyCode.Pad1Up and <= KeyCode.Pad2RightBumper => PadButtonName(key),
        _ => key.ToString(),
    };

    private static string PadButtonName(KeyCode key)
    {
        // Both pads declare their twelve buttons in the same order, so one table serves both:
        // Pad2X minus Pad2Up is 6, as is Pad1X minus Pad1Up, and either gives "X".
        int offset = key >= KeyCode.Pad2Up ? key - KeyCode.Pad2Up : key - KeyCode.Pad1Up;
        return offset switch
        {
            0 => "↑",
            1 => "↓",
            2 => "←",
            3 => "→",
            4 => "A",
            5 => "B",
            6 => "X",
            7 => "Y",
            8 => "Start",
            9 => "Back",
            10 => "LB",
            _ => "RB",
        };
    }
}
