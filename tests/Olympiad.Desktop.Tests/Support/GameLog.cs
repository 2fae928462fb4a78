using System.Diagnostics;

namespace Olympiad.Desktop.Tests.Support;

/// <summary>Watches a running game's log file for a line, so a test waits for what happened, not for a time.</summary>
public static class GameLog
{
    /// <summary>Whether a line containing <paramref name="text"/> was logged before the game exited or the limit passed.</summary>
    public static bool WaitForLine(string logFile, string text, Process game, TimeSpan limit)
    {
        var deadline = DateTime.UtcNow + limit;
        while (DateTime.UtcNow < deadline)
        {
            bool exited = game.HasExited;
            if (Holds(logFile, text))
            {
                return true;
            }
            if (exited)
            {
                return false;
            }
            Thread.Sleep(50);
        }
        return Holds(logFile, text);
    }

    private static bool Holds(string logFile, string text)
    {
        try
        {
            using var reader = new StreamReader(new FileStream(logFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            return reader.ReadToEnd().Contains(text, StringComparison.Ordinal);
        }
        catch (FileNotFoundException)
        {
            return false;
        }
        catch (DirectoryNotFoundException)
        {
            return false;
        }
    }
}
