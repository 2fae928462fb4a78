namespace Olympiad.Engine;

/// <summary>
/// The game's files for one run: the log in the data folder, and the preferences in the config folder, whose
/// problems (a corrupt file set aside, a failed save) are written to that log and to <c>alsoTell</c>, such as the
/// console, as they happen, before the game's own log has any sink.
/// </summary>
public sealed class UserFiles : IDisposable
{
    private readonly Action<LogLine>? _alsoTell;

    /// <param name="clock">The host's wall clock, for the log's time stamps.</param>
    /// <param name="preferencesFile">A file chosen by the person running the game, in place of the usual one.</param>
    /// <param name="isOrdinaryFile">The host's check that the preference file is a regular file (see <see cref="FilePreferenceStore"/>).</param>
    public UserFiles(UserFolders folders, Func<DateTimeOffset> clock, Action<LogLine>? alsoTell = null, string? preferencesFile = null,
        Func<string, bool>? isOrdinaryFile = null)
    {
        _alsoTell = alsoTell;
        Log = new FileLogSink(folders.LogFile, clock);
        Preferences = new FilePreferenceStore(preferencesFile ?? folders.PreferencesFile, Report, isOrdinaryFile);
        Records = new FilePreferenceStore(RecordsBeside(Preferences.Path), Report, isOrdinaryFile);
    }

    /// <summary>The records live beside the preferences in use, so a chosen preference file brings its own records.</summary>
    public static string RecordsBeside(string preferencesFile) =>
        System.IO.Path.Combine(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(preferencesFile))!, UserFolders.RecordsFileName);

    /// <summary>Attach to the game's log with <c>runtime.Log.AddSink(files.Log.Write)</c>.</summary>
    public FileLogSink Log { get; }

    public FilePreferenceStore Preferences { get; }

    public FilePreferenceStore Records { get; }

    private void Report(PreferenceStoreReport report)
    {
        var line = new LogLine(LogLevel.Warning, report.ToString(), 0);
        Log.Write(line);
        _alsoTell?.Invoke(line);
    }

    public void Dispose() => Log.Dispose();
}
