using Olympiad.Engine;

namespace Olympiad.Desktop.Platform;

/// <summary>
/// The run's log and preferences: the engine's files in the user's folders, with warnings and errors also shown on
/// the terminal. When the profile has no usable folder the run still plays, without a log file and with preferences
/// kept only in the file given on the command line, or in memory.
/// </summary>
internal sealed class DesktopFiles : IDisposable
{
    private readonly UserFiles? _files;
    private readonly TerminalLog _terminal;

    private DesktopFiles(UserFiles? files, IPreferenceStore preferences, IPreferenceStore records, TerminalLog terminal)
    {
        _files = files;
        Preferences = preferences;
        Records = records;
        _terminal = terminal;
    }

    public IPreferenceStore Preferences { get; }

    public IPreferenceStore Records { get; }

    public static DesktopFiles Open(string? preferencesFile, TerminalLog terminal, Func<UserFolders> folders)
    {
        UserFiles files;
        try
        {
            files = new UserFiles(folders(), () => TimeProvider.System.GetLocalNow(), terminal.Write, preferencesFile);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            var fallback = preferencesFile is null
                ? (IPreferenceStore)new MemoryPreferenceStore()
                : new FilePreferenceStore(preferencesFile, report => Warn(terminal, report.ToString()));
            var records = preferencesFile is null
                ? (IPreferenceStore)new MemoryPreferenceStore()
                : new FilePreferenceStore(UserFiles.RecordsBeside(preferencesFile), report => Warn(terminal, report.ToString()));
            Warn(terminal, $"The game's folders in the user's profile could not be made ({failure.Message}): there is no log file, and "
                + (preferencesFile is null ? "nothing is saved this run." : $"preferences are kept in '{preferencesFile}' only."));
            return new DesktopFiles(null, fallback, records, terminal);
        }
        if (files.Log.Failure is { } logFailure)
        {
            Warn(terminal, $"The log file '{files.Log.Path}' could not be opened: {logFailure.Message}");
        }
        return new DesktopFiles(files, files.Preferences, files.Records, terminal);
    }

    /// <summary>A line for the log file and, unless it is only information, the terminal.</summary>
    public void Write(LogLine line)
    {
        _files?.Log.Write(line);
        _terminal.Write(line);
    }

    public void Warn(string message) => Write(new LogLine(LogLevel.Warning, message, 0));

    private static void Warn(TerminalLog terminal, string message) => terminal.Write(new LogLine(LogLevel.Warning, message, 0));

    public void Dispose() => _files?.Dispose();
}
