/*
 * Opens UserFiles on a fresh temporary folder to check where the records file goes and what
 * becomes of one that cannot be read. Each test creates its own folders under _folder and compares
 * paths or raw file text, and Dispose then deletes the whole tree.
 */
namespace Olympiad.Engine.Tests.Platform;

public sealed class RecordsFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_records_live_beside_the_preferences_in_use(bool chosenPreferences)
    {
        var folders = new UserFolders(_folder.File("config"), _folder.File("data")).Create();
        // The chosen file sits in a folder outside both config and data, so the expected records
        // path is built from files.Preferences.Path and not from folders.
        string? chosen = chosenPreferences ? _folder.File(Path.Combine("elsewhere", "mine.json")) : null;

        using var files = new UserFiles(folders, () => DateTimeOffset.UnixEpoch, preferencesFile: chosen);

        Assert.Equal(Path.Combine(Path.GetDirectoryName(files.Preferences.Path)!, "records.json"), files.Records.Path);
    }

    [Fact]
    public void A_damaged_records_file_is_set_aside_and_the_preferences_are_left_alone()
    {
        var folders = new UserFolders(_folder.File("config"), _folder.File("data")).Create();
        File.WriteAllText(folders.PreferencesFile, "{\"coins\": 12}");
        // The text breaks off inside the second key, so it is not valid JSON. Even the complete
        // first entry must not be read, which is why HasKey is false below.
        File.WriteAllText(folders.RecordsFile, "{\"SUMO.2P.wins\": 3, \"SUMO");
        var told = new List<LogLine>();

        using (var files = new UserFiles(folders, () => DateTimeOffset.UnixEpoch, told.Add))
        {
            var preferences = new PreferenceState(files.Preferences);
            var records = new PreferenceState(files.Records);
            Assert.Equal(12, preferences.GetInt("coins"));
            Assert.False(records.HasKey("SUMO.2P.wins"));
            records.SetInt("SUMO.2P.wins", 1);
            records.Save();
        }

        Assert.Equal("{\"SUMO.2P.wins\": 3, \"SUMO", File.ReadAllText(folders.RecordsFile + ".corrupt-1"));
        Assert.Contains(folders.RecordsFile + ".corrupt-1", Assert.Single(told).Message, StringComparison.Ordinal);
        // A separate store reads the file again, so the 1 comes from disk and not from the state
        // that set it.
        Assert.Equal(1, new PreferenceState(new FilePreferenceStore(folders.RecordsFile, _ => { })).GetInt("SUMO.2P.wins"));
        Assert.Equal("{\"coins\": 12}", File.ReadAllText(folders.PreferencesFile));
    }
}
