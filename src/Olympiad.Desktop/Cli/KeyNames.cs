using Olympiad.Engine;

namespace Olympiad.Desktop.Cli;

/// <summary>The keys a person can name on the command line: the game's key names, plus the few that keyboards print.</summary>
internal static class KeyNames
{
    private static readonly Dictionary<string, KeyCode> CodeByName = Build();

    public const string Examples = "Z, Comma, Space, Enter, Escape, UpArrow, 1";

    /// <summary>The key a name means, whatever its case; digits are the number row's keys.</summary>
    public static bool TryParse(string name, out KeyCode key) => CodeByName.TryGetValue(name.Trim(), out key);

    private static Dictionary<string, KeyCode> Build()
    {
        var names = new Dictionary<string, KeyCode>(StringComparer.OrdinalIgnoreCase)
        {
            ["Enter"] = KeyCode.Return,
            ["Esc"] = KeyCode.Escape,
            ["Up"] = KeyCode.UpArrow,
            ["Down"] = KeyCode.DownArrow,
            ["Left"] = KeyCode.LeftArrow,
            ["Right"] = KeyCode.RightArrow,
        };
        // Looked up by name, never Enum.TryParse, which would take "5" as the sixth key.
        foreach (var key in Enum.GetValues<KeyCode>().Where(k => k != KeyCode.None))
        {
            names[key.ToString()] = key;
        }
        for (int digit = 0; digit < 10; digit++)
        {
            names[digit.ToString(System.Globalization.CultureInfo.InvariantCulture)] = KeyCode.Alpha0 + digit;
        }
        return names;
    }
}
