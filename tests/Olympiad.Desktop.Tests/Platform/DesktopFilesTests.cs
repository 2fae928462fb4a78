/*
 * Opens DesktopFiles on a scratch folder and checks where preferences and log lines end up. The
 * terminal is a string writer, so warnings can be read back through Lines. The user folders are
 * handed over as a function, which lets a test imitate a profile without a home folder by throwing
 * from it.
 */
using Olympiad.Desktop.Platform;
using Olympiad.Desktop.Tests.Support;
using Olympiad.Engine;

namespace Olympiad.Desktop.Tests.Platform;

/// <summary>Where a run keeps its preferences and log, and how it carries on when the user's profile has no folder for them.</summary>
public sealed class DesktopFilesTests : IDisposable
{
    /// <summary>
    /// Only the directory of the fresh file is used, as the root for all paths here. xUnit creates
    /// an instance per test, so the writer below starts empty each time.
    /// </summary>
    private readonly string _root = Path.GetDirectoryName(FreshFiles.PreferencesFile())!;
    private readonly StringWriter _terminal = new();

    private UserFolders Folders => new(Path.Combine(_root, "config"), Path.Combine(_root, "data"));

    /// <summary>
    /// In the last row the chosen file is used as asked, but a warning is still expected because
    /// the profile's folders cannot be found. Without a chosen file the same failure leaves
    /// preferences in memory, also with one warning.
    /// </summary>
    [Theory]
    [InlineData(true, false, "config/prefs.json", 0)]
    [InlineData(true, true, "chosen.json", 0)]
    [InlineData(false, false, null, 1)]
    [InlineData(false, true, "chosen.json", 1)]
    public void Preferences_go_to_the_file_chosen_else_the_config_folder_else_memory(bool profileUsable, bool fileChosen, string? expectedFile, int warnings)
    {
        string? chosen = fileChosen ? Path.Combine(_root, "chosen.json") : null;
        // The exception is thrown when the function is called, so it arises inside Open, which has
        // to catch it and carry on.
        Func<UserFolders> folders = profileUsable ? () => Folders : () => throw new InvalidOperationException("no home folder");

        using var files = DesktopFiles.Open(chosen, new TerminalLog(_terminal), folders);

        if (expectedFile is null)
        {
            Assert.IsType<MemoryPreferenceStore>(files.Preferences);
        }
        else
        {
            Assert.Equal(Path.Combine(_root, expectedFile), Assert.IsType<FilePreferenceStore>(files.Preferences).Path);
        }
        Assert.Equal(warnings, Lines().Length);
        Assert.All(Lines(), line => Assert.StartsWith("olympiad: warning: ", line, StringComparison.Ordinal));
    }

    [Fact]
    public void Every_line_goes_to_the_log_file_and_only_warnings_and_errors_to_the_terminal()
    {
        // The block disposes the files before the log is read, so its lines have been written out
        // and the file is closed.
        using (var files = DesktopFiles.Open(null, new TerminalLog(_terminal), () => Folders))
        {
            files.Write(new LogLine(LogLevel.Info, "scene loaded", 3));
            files.Warn("no bold face");
            files.Write(new LogLine(LogLevel.Error, "a component failed", 9));
        }

        string log = File.ReadAllText(Folders.LogFile);
        Assert.Contains("scene loaded", log, StringComparison.Ordinal);
        Assert.Contains("no bold face", log, StringComparison.Ordinal);
        Assert.Contains("a component failed", log, StringComparison.Ordinal);
        Assert.Equal(["olympiad: warning: no bold face", "olympiad: error: a component failed"], Lines());
    }

    public void Dispose() => _terminal.Dispose();

    /// <summary>
    /// Trimming also removes the carriage return that Windows puts before each line break, so the
    /// comparisons hold on every system.
    /// </summary>
    private string[] Lines() => _terminal.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
