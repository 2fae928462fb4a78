using Olympiad.Engine;

namespace Olympiad.Game.Model;

/// <summary>
/// The players' keys and gamepads as the preferences keep them. A stored set that no longer makes sense (a key the game
/// does not know, one of the other player's) is left aside and the defaults play.
/// </summary>
public static class StoredBindings
{
    public static void Load()
    {
        KeyMap.ResetAll();
        foreach (int player in new[] { 1, 2 })
        {
            string stored = PlayerPrefs.GetString(DesktopPreferenceKeys.KeysOf(player));
            if (stored.Length > 0 && Parse(stored) is { } keys)
            {
                KeyMap.TrySet(player, keys);
            }
        }
        KeyMap.PadsSwapped = PlayerPrefs.GetInt(DesktopPreferenceKeys.PP_padsSwapped) == 1;
    }

    /// <summary>Stores both players' keys and the pads as they are now.</summary>
    public static void Save()
    {
        foreach (int player in new[] { 1, 2 })
        {
            PlayerPrefs.SetString(DesktopPreferenceKeys.KeysOf(player), string.Join(" ", KeyMap.ForPlayer(player).Keyboard));
        }
        PlayerPrefs.SetInt(DesktopPreferenceKeys.PP_padsSwapped, KeyMap.PadsSwapped ? 1 : 0);
        PlayerPrefs.Save();
    }

    private static List<KeyCode>? Parse(string stored)
    {
        var keys = new List<KeyCode>();
        foreach (string name in stored.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!char.IsLetter(name[0]) || !Enum.TryParse(name, ignoreCase: false, out KeyCode key))
            {
                return null;
            }
            keys.Add(key);
        }
        return keys;
    }
}
