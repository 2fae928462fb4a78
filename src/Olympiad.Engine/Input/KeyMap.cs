namespace Olympiad.Engine;

/// <summary>
/// The one key map of every game: two players side by side at one keyboard, each in their own half (cheap keyboards
/// drop keys pressed close together), and gamepad 1 for player 1, gamepad 2 for player 2 unless swapped. The
/// keyboard keys can be rebound; scenes read the map when they are built, so a new binding shows from the next screen.
/// </summary>
public static class KeyMap
{
    /// <summary>Player 1's keys by <see cref="PlayerAction"/>: the left of the keyboard.</summary>
    public static IReadOnlyList<KeyCode> Player1Defaults { get; } =
        [KeyCode.Z, KeyCode.X, KeyCode.C, KeyCode.V, KeyCode.Space, KeyCode.LeftShift, KeyCode.W, KeyCode.S, KeyCode.A, KeyCode.D, KeyCode.Q];

    /// <summary>Player 2's keys by <see cref="PlayerAction"/>: the right of the keyboard.</summary>
    public static IReadOnlyList<KeyCode> Player2Defaults { get; } =
        [KeyCode.M, KeyCode.Comma, KeyCode.Period, KeyCode.Slash, KeyCode.Return, KeyCode.RightShift, KeyCode.UpArrow, KeyCode.DownArrow,
            KeyCode.LeftArrow, KeyCode.RightArrow, KeyCode.P];

    /// <summary>Keys no player can take: the back key and the window's own.</summary>
    public static IReadOnlyList<KeyCode> Reserved { get; } = [KeyCode.Escape, KeyCode.F3, KeyCode.F11];

    public static PlayerKeys Player1 { get; private set; } = new(1, Player1Defaults);

    public static PlayerKeys Player2 { get; private set; } = new(2, Player2Defaults);

    /// <summary>Gamepad 1 plays for player 2 and gamepad 2 for player 1.</summary>
    public static bool PadsSwapped { get; set; }

    /// <summary>Player 1 or 2.</summary>
    public static PlayerKeys ForPlayer(int player) => player switch
    {
        1 => Player1,
        2 => Player2,
        _ => throw new ArgumentOutOfRangeException(nameof(player), player, "There are two players."),
    };

    public static IReadOnlyList<KeyCode> DefaultsOf(int player) => player == 1 ? Player1Defaults : Player2Defaults;

    /// <summary>Whether <paramref name="key"/> is a keyboard key a player may take.</summary>
    public static bool CanBind(KeyCode key) => key is not KeyCode.None && key < KeyCode.Pad1Up && !Reserved.Contains(key);

    /// <summary>
    /// Binds <paramref name="key"/> to a player's action. A key of the other player's is refused (the result says whose);
    /// one of the same player's other actions trades places with the action's old key.
    /// </summary>
    public static BindResult Bind(int player, PlayerAction action, KeyCode key)
    {
        if (!CanBind(key))
        {
            return BindResult.Reserved;
        }
        if (ForPlayer(3 - player).Keyboard.Contains(key))
        {
            return BindResult.OtherPlayers;
        }
        var keys = ForPlayer(player).Keyboard.ToArray();
        int same = Array.IndexOf(keys, key);
        if (same >= 0)
        {
            keys[same] = keys[(int)action];
        }
        keys[(int)action] = key;
        Set(player, keys);
        return BindResult.Bound;
    }

    /// <summary>
    /// Puts a whole set of keys in place, as stored; a set that is not one key per action, holds a key that cannot be
    /// bound, a key twice or one of the other player's keeps the player's keys as they are and gives false.
    /// </summary>
    public static bool TrySet(int player, IReadOnlyList<KeyCode> keys)
    {
        if (keys.Count != PlayerKeys.Actions.Count || !keys.All(CanBind) || keys.Distinct().Count() != keys.Count
            || keys.Intersect(ForPlayer(3 - player).Keyboard).Any())
        {
            return false;
        }
        Set(player, keys);
        return true;
    }

    public static void ResetToDefaults(int player)
    {
        var defaults = DefaultsOf(player);
        // The other player may hold one of these defaults: they get their own default back for it.
        var other = ForPlayer(3 - player).Keyboard.ToArray();
        for (int i = 0; i < other.Length; i++)
        {
            if (defaults.Contains(other[i]))
            {
                other[i] = DefaultsOf(3 - player)[i];
            }
        }
        Set(3 - player, other.Distinct().Count() == other.Length ? other : DefaultsOf(3 - player));
        Set(player, defaults);
    }

    /// <summary>Both players back to their defaults and the pads to their numbers.</summary>
    public static void ResetAll()
    {
        Player1 = new PlayerKeys(1, Player1Defaults);
        Player2 = new PlayerKeys(2, Player2Defaults);
        PadsSwapped = false;
    }

    private static void Set(int player, IReadOnlyList<KeyCode> keys)
    {
        if (player == 1)
        {
            Player1 = new PlayerKeys(1, keys);
        }
        else
        {
            Player2 = new PlayerKeys(2, keys);
        }
    }

    /// <summary>The name a list of keys shows: as on a control, but telling the two shift keys apart.</summary>
    public static string LongName(KeyCode key) => key switch
    {
        KeyCode.LeftShift => "Left Shift",
        KeyCode.RightShift => "Right Shift",
        _ => DisplayName(key),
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
