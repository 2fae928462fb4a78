/*
 * Compares the KeyCode values with the KeyboardMap table, so a key code added without a raylib key
 * fails here. None and the codes whose names start with Pad are left out.
 */
using Olympiad.Desktop.Input;
using Olympiad.Engine;

namespace Olympiad.Desktop.Tests.Hosting;

public sealed class KeyboardMapTests
{
    [Fact]
    public void Every_keyboard_key_of_the_game_comes_from_exactly_one_raylib_key_but_enter_which_has_two()
    {
        var keyboardCodes = Enum.GetValues<KeyCode>().Where(code => code != KeyCode.None && !code.ToString().StartsWith("Pad", StringComparison.Ordinal));

        foreach (var code in keyboardCodes)
        {
            int sources = KeyboardMap.Keys.Count(k => k.Code == code);
            Assert.True(sources == (code == KeyCode.Return ? 2 : 1), $"{code} comes from {sources} raylib keys");
        }
        // Equal counts mean no raylib key is listed twice, so one press cannot stand for two key
        // codes.
        Assert.Equal(KeyboardMap.Keys.Count, KeyboardMap.Keys.Select(k => k.Key).Distinct().Count());
    }
}
