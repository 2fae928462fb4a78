namespace Olympiad.Engine;

public enum LogLevel
{
    /// <summary>A decision worth finding in the log file when something did not happen; never printed to the terminal.</summary>
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>The game's log: lines go to the host's log sinks (file, console, test recorder).</summary>
public static class Debug
{
    public static void LogDebug(string message) => Runtime.Current.Log.Write(LogLevel.Debug, message);
    public static void Log(string message) => Runtime.Current.Log.Write(LogLevel.Info, message);
    public static void LogWarning(string message) => Runtime.Current.Log.Write(LogLevel.Warning, message);
    public static void LogError(string message) => Runtime.Current.Log.Write(LogLevel.Error, message);
    public static void LogException(Exception error) => Runtime.Current.Log.Write(LogLevel.Error, error.ToString());
}
