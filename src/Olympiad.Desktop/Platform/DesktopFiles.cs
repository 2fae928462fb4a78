using Olympiad.Engine;

namespace Olympiad.Desktop.Platform;

/// <summary>
/// The run's log and preferences: the engine's files in the user's folders, with warnings and errors also shown on
/// the terminal. When the profile has no usable folder the run still plays, without a log file and with preferences
/// kept only in the file given on the command line, or in memory; a config folder that cannot be made costs only the
/// saved preferences, the log still goes to the data folder.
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

    /// <param name="folders">The user's folders, worked out but not yet made.</param>
    public static DesktopFiles Open(string? preferencesFile, TerminalLog terminal, Func<UserFolders> folders)
    {
        UserFiles files;
        UserFolders resolved;
        try
        {
            resolved = folders();
            files = new UserFiles(resolved, () => TimeProvider.System.GetLocalNow(), terminal.Write, preferencesFile, RegularFile.Check);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            var fallback = preferencesFile is null
                ? (IPreferenceStore)new MemoryPreferenceStore()
                : new FilePreferenceStore(preferencesFile, report => Warn(terminal, report.ToString()), RegularFile.Check);
            var records = preferencesFile is null
                ? (IPreferenceStore)new MemoryPreferenceStore()
                : new FilePreferenceStore(UserFiles.RecordsBeside(preferencesFile), report => Warn(terminal, report.ToString()), RegularFile.Check);
            Warn(terminal, $"The game's folders in the user's profile could not be made ({failure.Message}): there is no log file, and "
                + (preferencesFile is null ? "nothing is saved this run." : $"preferences are kept in '{preferencesFile}' only."));
            return new DesktopFiles(null, fallback, records, terminal);
        }
        if (files.Log.Failure is { } logFailure)
        {
            Warn(terminal, $"The log file '{files.Log.Path}' could not be opened: {logFailure.Message}");
        }
        if (preferencesFile is null && ConfigFolderProblem(resolved) is { } configProblem)
        {
            var opened = new DesktopFiles(files, new MemoryPreferenceStore(), new MemoryPreferenceStore(), terminal);
            opened.Warn($"The config folder '{resolved.ConfigFolder}' could not be made ({configProblem}): nothing is saved this run.");
            return opened;
        }
        return new DesktopFiles(files, files.Preferences, files.Records, terminal);
    }

    private static string? ConfigFolderProblem(UserFolders folders)
    {
        try
        {
            Directory.CreateDirectory(folders.ConfigFolder);
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return failure.Message;
        }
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
