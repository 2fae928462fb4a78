/*
 * Covers which preference store DesktopFiles.Open picks, what it reports, and where log lines end
 * up. Each test opens it over a fresh root folder, with a StringWriter standing in for the
 * terminal, and Lines splits what was written there. The folders are passed as a function, so a
 * test can make the lookup itself fail. Tests that read the log file back dispose the DesktopFiles
 * first.
 */
using Olympiad.Desktop.Platform;
using Olympiad.Desktop.Tests.Support;
using Olympiad.Engine;

namespace Olympiad.Desktop.Tests.Platform;

/// <summary>Where a run keeps its preferences and log, and how it carries on when the user's profile has no folder for them.</summary>
public sealed class DesktopFilesTests : IDisposable
{
    /// <summary>
    /// Only the path is used, so a test that puts something in the folder beforehand creates it
    /// itself.
    /// </summary>
    private readonly string _root = Path.GetDirectoryName(FreshFiles.PreferencesFile())!;
    private readonly StringWriter _terminal = new();

    private UserFolders Folders => new(Path.Combine(_root, "config"), Path.Combine(_root, "data"));

    /// <summary>
    /// An unusable profile costs one warning even when a file was chosen and the preferences are
    /// kept there. Without a chosen file they fall back to memory, with still just one warning.
    /// </summary>
    [Theory]
    [InlineData(true, false, "config/prefs.json", 0)]
    [InlineData(true, true, "chosen.json", 0)]
    [InlineData(false, false, null, 1)]
    [InlineData(false, true, "chosen.json", 1)]
    public void Preferences_go_to_the_file_chosen_else_the_config_folder_else_memory(bool profileUsable, bool fileChosen, string? expectedFile, int warnings)
    {
        string? chosen = fileChosen ? Path.Combine(_root, "chosen.json") : null;
        // The exception is thrown when Open calls the function, not on this line.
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
    public void A_config_folder_that_cannot_be_made_keeps_preferences_in_memory_and_the_log_still_on_disk()
    {
        // A file where the config folder should be: no one can make the folder, whoever runs the test.
        Directory.CreateDirectory(_root);
        File.WriteAllText(Folders.ConfigFolder, "");

        // The block ends before the log is read, so the file is closed by then.
        using (var files = DesktopFiles.Open(null, new TerminalLog(_terminal), () => Folders))
        {
            Assert.IsType<MemoryPreferenceStore>(files.Preferences);
            files.Write(new LogLine(LogLevel.Error, "still logged", 1));
        }

        Assert.Contains("still logged", File.ReadAllText(Folders.LogFile), StringComparison.Ordinal);
        // The player is also told on the terminal that this run's preferences will be lost.
        Assert.Contains(Lines(), line => line.Contains("nothing is saved this run", StringComparison.Ordinal));
    }

    /// <summary>
    /// Reading /dev/zero never reaches an end, and opening a pipe with nobody at the other end
    /// blocks, so a store that tried either would hang the test.
    /// </summary>
    [Theory]
    [InlineData("/dev/zero")]
    [InlineData("fifo")]
    public void A_chosen_preference_file_that_is_a_device_or_a_pipe_is_refused_without_reading_or_writing_it(string name)
    {
        string chosen = name.StartsWith('/') ? name : Path.Combine(_root, name);
        if (!name.StartsWith('/'))
        {
            Directory.CreateDirectory(_root);
            using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [chosen]);
            // The pipe has to exist before Open looks at the path.
            mkfifo.WaitForExit();
        }

        using var files = DesktopFiles.Open(chosen, new TerminalLog(_terminal), () => Folders);
        // Setting and saving a value gives the store a reason to write, so the checks below cover
        // writing as well as opening.
        var prefs = new PreferenceState(files.Preferences);
        prefs.SetInt("coins", 1);
        prefs.Save();

        Assert.Contains(Lines(), line => line.Contains("not a regular file", StringComparison.Ordinal));
        Assert.True(File.Exists(chosen));
        // No temporary file beside the chosen path means that no save was started there.
        Assert.False(File.Exists(chosen + ".tmp"));
    }

    [Fact]
    public void The_read_before_the_window_opens_is_the_runtimes_read_so_a_damaged_file_is_recovered_and_reported_once()
    {
        Directory.CreateDirectory(_root);
        string chosen = Path.Combine(_root, "prefs.json");
        // A value the store cannot take: the coins are recovered, and the first read sets the file aside.
        File.WriteAllText(chosen, "{\"coins\": 4, \"list\": [1]}");

        using var files = DesktopFiles.Open(chosen, new TerminalLog(_terminal), () => Folders);
        // The state reads through this wrapper, which has already read the store. A second read
        // from disk would find the damaged file set aside, and the coins would be gone.
        var preloaded = new PreloadedPreferences(files.Preferences);
        var prefs = new PreferenceState(preloaded);

        Assert.Equal(4, prefs.GetInt("coins"));
        // Exactly one terminal line names the file, so the damage is not reported twice.
        Assert.Single(Lines(), line => line.Contains(chosen, StringComparison.Ordinal));
    }

    [Fact]
    public void Every_line_goes_to_the_log_file_and_only_warnings_and_errors_to_the_terminal()
    {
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
        // The whole terminal output is compared, so the Info line is shown to be missing and the
        // order to be kept.
        Assert.Equal(["olympiad: warning: no bold face", "olympiad: error: a component failed"], Lines());
    }

    public void Dispose() => _terminal.Dispose();

    /// <summary>
    /// Dropping empty entries removes the piece after the last line break, so the length is the
    /// number of lines written.
    /// </summary>
    private string[] Lines() => _terminal.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
