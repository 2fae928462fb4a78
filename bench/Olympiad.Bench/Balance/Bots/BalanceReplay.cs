using System.Globalization;
using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Bench.Balance.Bots;

/// <summary>
/// What the window needs to play a bot's match again: the same seed, a returning player's preferences at the CPU's
/// level, and player 1's presses as the command line's taps. Only a match of taps replays exactly; held keys and
/// fingers have no command-line form.
/// </summary>
public static class BalanceReplay
{
    public static string FolderFor(GameBook book, Difficulty level) =>
        Path.Combine(Path.GetTempPath(), "olympiad-replay", $"{book.Name}-{(int)level}");

    /// <summary>
    /// Writes the preferences into <paramref name="folder"/>, emptied first so no earlier replay's records remain, with
    /// a copy for <see cref="RestoreCommand"/> to put back.
    /// </summary>
    public static string WritePreferences(string folder, GameBook book, Difficulty level)
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, "prefs.json");
        if (!new FilePreferenceStore(path, _ => { }).Save(BalanceMatch.ReturningPlayerPreferences(book.Game, level)))
        {
            throw new IOException($"{path} could not be written.");
        }
        File.Copy(path, Unplayed(path));
        return path;
    }

    /// <summary>
    /// The shell command that puts the preferences back as written: the end of a match moves the CPU's level in them,
    /// so a second run of the same replay would meet another CPU.
    /// </summary>
    public static string RestoreCommand(string preferences) => $"cp {Unplayed(preferences)} {preferences}";

    private static string Unplayed(string preferences) => Path.ChangeExtension(preferences, ".unplayed.json");

    /// <summary>The window's arguments: the game, the seed, the preferences and the presses.</summary>
    public static List<string> WindowArguments(GameBook book, int seed, string preferences, MatchResult result) =>
    [
        "--game", book.Name,
        "--seed", seed.ToString(CultureInfo.InvariantCulture),
        "--prefs", preferences,
        "--press", PressList(result),
    ];

    private static string PressList(MatchResult result) => string.Join(",", result.Player1Presses.Select(press =>
        $"{KeyName(press.Key)}@{StartOf(press.Frame)}"));

    /// <summary>
    /// When the frame after <paramref name="framesRun"/> starts, in milliseconds cut down, never rounded up: the window
    /// feeds a press before the first frame starting at or after its time, so a time rounded past the frame's start
    /// would press a frame late.
    /// </summary>
    private static string StartOf(int framesRun)
    {
        int milliseconds = framesRun * 1000 / 60;
        return string.Create(CultureInfo.InvariantCulture, $"{milliseconds / 1000}.{milliseconds % 1000:D3}");
    }

    private static string KeyName(KeyCode key) => key switch
    {
        KeyCode.LeftShift => "LeftShift",
        KeyCode.RightShift => "RightShift",
        KeyCode.Return => "Enter",
        KeyCode.UpArrow => "Up",
        KeyCode.DownArrow => "Down",
        KeyCode.LeftArrow => "Left",
        KeyCode.RightArrow => "Right",
        _ => key.ToString(),
    };
}
