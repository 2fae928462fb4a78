/*
 * Builds, once, the table pairing raylib keys with the game's key codes, which the input source
 * walks at each sample and also indexes by raylib key. A raylib key may therefore appear only
 * once, or building that index throws. Several keys may share one game code, as the two Enter keys
 * do.
 */
using Olympiad.Engine;
using Raylib_cs;

namespace Olympiad.Desktop.Input;

/// <summary>The keyboard keys the game reads, and the game key each one is.</summary>
internal static class KeyboardMap
{
    public static readonly IReadOnlyList<(KeyboardKey Key, KeyCode Code)> Keys = Build();

    private static (KeyboardKey, KeyCode)[] Build()
    {
        var keys = new List<(KeyboardKey, KeyCode)>
        {
            (KeyboardKey.Escape, KeyCode.Escape),
            (KeyboardKey.Space, KeyCode.Space),
            (KeyboardKey.Enter, KeyCode.Return),
            (KeyboardKey.KpEnter, KeyCode.Return),
            (KeyboardKey.Backspace, KeyCode.Backspace),
            (KeyboardKey.Tab, KeyCode.Tab),
            (KeyboardKey.LeftShift, KeyCode.LeftShift),
            (KeyboardKey.RightShift, KeyCode.RightShift),
            (KeyboardKey.Up, KeyCode.UpArrow),
            (KeyboardKey.Down, KeyCode.DownArrow),
            (KeyboardKey.Left, KeyCode.LeftArrow),
            (KeyboardKey.Right, KeyCode.RightArrow),
            (KeyboardKey.Comma, KeyCode.Comma),
            (KeyboardKey.Period, KeyCode.Period),
            (KeyboardKey.Slash, KeyCode.Slash),
            (KeyboardKey.F3, KeyCode.F3),
            (KeyboardKey.F11, KeyCode.F11),
        };
        // Relies on both enums numbering A to Z in sequence: i = 2 pairs C with C.
        for (int i = 0; i < 26; i++)
        {
            keys.Add((KeyboardKey.A + i, KeyCode.A + i));
        }
        // The same for the digits: i = 7 pairs Seven with Alpha7.
        for (int i = 0; i < 10; i++)
        {
            keys.Add((KeyboardKey.Zero + i, KeyCode.Alpha0 + i));
        }
        return [.. keys];
    }
}
