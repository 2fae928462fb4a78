using Olympiad.Engine;

namespace Olympiad.Desktop.Cli;

/// <summary>A key pressed by the command line once the game's clock reaches a time, and let go a frame later.</summary>
internal readonly record struct ScriptedPress(KeyCode Key, double AtSeconds)
{
    /// <summary>Reads KEY@SECONDS[,KEY@SECONDS...]; the presses come back in the order typed.</summary>
    public static bool TryParseList(string text, out IReadOnlyList<ScriptedPress> presses, out string error)
    {
        var list = new List<ScriptedPress>();
        presses = list;
        foreach (string item in text.Split(','))
        {
            int at = item.LastIndexOf('@');
            if (at < 0)
            {
                error = $"'{item}' is not a key press: write KEY@SECONDS, for example Space@2.5";
                return false;
            }
            string name = item[..at];
            if (!KeyNames.TryParse(name, out var key))
            {
                error = $"unknown key '{name}' in '{item}': name it like {KeyNames.Examples}";
                return false;
            }
            if (!ClockSeconds.TryParse(item[(at + 1)..], out double seconds))
            {
                error = $"'{item[(at + 1)..]}' in '{item}' is not a number of seconds";
                return false;
            }
            list.Add(new ScriptedPress(key, seconds));
        }
        error = "";
        return true;
    }
}
