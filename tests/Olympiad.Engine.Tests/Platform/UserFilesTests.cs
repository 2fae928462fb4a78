/*
 * Checks how the user's folders, preference store and log file work together once UserFiles joins
 * them. One test follows a damaged preference file from the load through to the warning in the
 * log; the other redirects preferences to a chosen path. Both use a fixed clock and real files in
 * a temporary folder.
 */
namespace Olympiad.Engine.Tests.Platform;

public sealed class UserFilesTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_corrupt_preference_file_is_set_aside_and_the_log_file_says_where()
    {
        var folders = new UserFolders(_folder.File("config"), _folder.File("data")).Create();
        File.WriteAllText(folders.PreferencesFile, "{\"coins\": 12, \"na");
        var told = new List<LogLine>();

        using (var files = new UserFiles(folders, () => new DateTimeOffset(2030, 1, 2, 3, 4, 5, TimeSpan.Zero), told.Add))
        {
            var prefs = new PreferenceState(files.Preferences);
            prefs.SetInt("coins", 1);
            prefs.Save();
        }

        // The set-aside path must appear in two places: the line given to the callback and the one
        // in the log file.
        string aside = folders.PreferencesFile + ".corrupt-1";
        Assert.Equal("{\"coins\": 12, \"na", File.ReadAllText(aside));
        var line = Assert.Single(told);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains(aside, line.Message, StringComparison.Ordinal);
        // Read after the using block, when UserFiles has been disposed. Assert.Single also rules
        // out a second warning for the same file.
        string logged = Assert.Single(File.ReadAllLines(folders.LogFile));
        Assert.StartsWith("2030-01-02 03:04:05.000 +00:00 WARNING", logged, StringComparison.Ordinal);
        Assert.Contains(aside, logged, StringComparison.Ordinal);
        // The damaged file did not block saving: the new value landed under the usual name.
        Assert.Equal(1, new PreferenceState(new FilePreferenceStore(folders.PreferencesFile, _ => { })).GetInt("coins"));
    }

    [Fact]
    public void A_chosen_preference_file_is_used_in_place_of_the_usual_one()
    {
        var folders = new UserFolders(_folder.File("config"), _folder.File("data")).Create();
        string chosen = _folder.File(Path.Combine("elsewhere", "mine.json"));

        using var files = new UserFiles(folders, () => DateTimeOffset.UnixEpoch, preferencesFile: chosen);
        files.Preferences.Save(new Dictionary<string, PreferenceValue> { ["coins"] = PreferenceValue.Of(3) });

        // The elsewhere folder did not exist beforehand, so saving had to create it.
        Assert.True(File.Exists(chosen));
        Assert.False(File.Exists(folders.PreferencesFile));
    }
}
