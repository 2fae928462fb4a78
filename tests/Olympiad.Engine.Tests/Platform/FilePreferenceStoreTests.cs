/*
 * Checks the JSON preference store on real files: exact round trips, missing and corrupt files,
 * leftovers of a killed save, and saves that fail. Tests mostly make a new store for each step, so
 * what one loads can only have come from disk. Problems reach the shared _reports list through the
 * callback given to the store, and the folder's listing shows which temporary files and set-aside
 * copies remain.
 */
using System.Text;

namespace Olympiad.Engine.Tests.Platform;

public sealed class FilePreferenceStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so folder and reports start out
    /// empty and Dispose removes only that case's files.
    /// </summary>
    private readonly TempFolder _folder = new();
    private readonly List<PreferenceStoreReport> _reports = [];

    private string PrefsPath => _folder.File("prefs.json");

    private FilePreferenceStore NewStore() => new(PrefsPath, _reports.Add);

    /// <summary>
    /// Values that a careless format would change: the ends of the int and float ranges, text that
    /// looks like a number, quotes, backslashes and control characters, characters outside the
    /// basic plane, and a float without a fraction that must not return as an int.
    /// </summary>
    private static readonly Dictionary<string, PreferenceValue> Sample = new()
    {
        ["PP_audioOnOff__________"] = PreferenceValue.Of(0),
        ["high score"] = PreferenceValue.Of(int.MaxValue),
        ["lowest"] = PreferenceValue.Of(int.MinValue),
        ["language"] = PreferenceValue.Of("Español — 日本語 \"quoted\" \\ back\nslash"),
        ["empty"] = PreferenceValue.Of(""),
        ["digits as text"] = PreferenceValue.Of("42"),
        ["jugador ñandú 🏅"] = PreferenceValue.Of("🥇 Zoë\u0000\t<b>"),
        ["volume"] = PreferenceValue.Of(0.1f),
        ["whole float"] = PreferenceValue.Of(-2f), // stays a float though it has no fraction
        ["tiny"] = PreferenceValue.Of(1e-30f),
        ["huge"] = PreferenceValue.Of(float.MaxValue),
    };

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Ints_floats_and_strings_come_back_exactly_with_their_types_through_a_new_store()
    {
        Assert.True(NewStore().Save(Sample));

        var loaded = NewStore().Load();

        // Both sides are sorted by key because the order of entries in a dictionary is not part of
        // the promise.
        Assert.Equal(Sample.OrderBy(p => p.Key), loaded.OrderBy(p => p.Key));
        Assert.Empty(_reports);
        Assert.Equal(["prefs.json"], _folder.Names());
    }

    [Fact]
    public void A_missing_file_is_empty_preferences_and_the_folder_is_made_on_save()
    {
        var store = new FilePreferenceStore(_folder.File(Path.Combine("not", "yet", "prefs.json")), _reports.Add);
        // A missing file is a normal first run: it gives no values and, as checked below, no
        // report.
        Assert.Empty(store.Load());

        store.Save(Sample);
        Assert.Equal(Sample.Count, store.Load().Count);
        Assert.Empty(_reports);
    }

    [Fact]
    public void The_game_s_preferences_reach_the_file_on_save_and_come_back_next_run()
    {
        var first = new PreferenceState(NewStore());
        first.SetInt("coins", 12);
        first.SetString("name", "Ana");
        first.Save();

        // The second state shares nothing with the first but the path, so its values must have
        // gone through the file.
        var next = new PreferenceState(NewStore());
        Assert.Equal((12, "Ana"), (next.GetInt("coins"), next.GetString("name")));
    }

    [Fact]
    public void A_temp_file_left_by_a_killed_save_does_not_hurt_the_next_load_or_save()
    {
        NewStore().Save(Sample);
        // What a kill part-way through writing leaves beside the real file.
        File.WriteAllText(_folder.File("prefs.json.tmp"), "{\"coins\": 9999, \"name\": \"hal");

        var store = NewStore();
        Assert.Equal(Sample.Count, store.Load().Count);
        // The half-written file is never read as preferences, even though it holds a complete
        // entry for coins.
        Assert.DoesNotContain("coins", store.Load().Keys);

        store.Save(new Dictionary<string, PreferenceValue> { ["coins"] = PreferenceValue.Of(5) });
        // A save replaces the whole set, so the sample's entries are gone and one remains.
        Assert.Equal(PreferenceValue.Of(5), Assert.Single(NewStore().Load()).Value);
        // The leftover temporary file is gone too: the new save got past it and left only the real
        // file.
        Assert.Equal(["prefs.json"], _folder.Names());
        Assert.Empty(_reports);
    }

    /// <summary>
    /// An empty file counts as corrupt, unlike a missing one, and valid JSON is not enough: the
    /// root must be an object. The oversized case is well-formed and is refused for its length
    /// alone, 12 bytes over the limit.
    /// </summary>
    public static TheoryData<string, byte[]> CorruptFiles => new()
    {
        { "cut short", Encoding.UTF8.GetBytes("{\"coins\": 12, \"na") },
        { "not JSON", Encoding.UTF8.GetBytes("coins=12") },
        { "empty", [] },
        { "an array", Encoding.UTF8.GetBytes("[1, 2]") },
        { "not UTF-8", [0x7B, 0x22, 0xC3, 0x28, 0x22, 0x3A, 0x31, 0x7D] },
        { "far too big", Encoding.UTF8.GetBytes("{\"name\": \"" + new string('a', FilePreferenceStore.MaxFileBytes) + "\"}") },
    };

    [Theory]
    [MemberData(nameof(CorruptFiles))]
    public void A_corrupt_file_is_set_aside_and_reported_and_later_saves_leave_the_copy_alone(string kind, byte[] contents)
    {
        File.WriteAllBytes(PrefsPath, contents);

        // Loading does not throw; it moves the bad file to a numbered name and goes on with no
        // values.
        Assert.Empty(NewStore().Load());
        var report = Assert.Single(_reports);
        Assert.Equal(PreferenceStoreProblem.Corrupt, report.Problem);
        Assert.Equal(PrefsPath + ".corrupt-1", report.SetAsidePath);
        Assert.Equal(contents, File.ReadAllBytes(report.SetAsidePath!));
        Assert.Contains(report.SetAsidePath!, report.ToString(), StringComparison.Ordinal);

        NewStore().Save(Sample);
        Assert.Equal(Sample.Count, NewStore().Load().Count);

        // A second corruption gets a copy of its own.
        File.WriteAllBytes(PrefsPath, contents);
        // The first copy still has its name, so the next free number is used and the earlier
        // evidence is not overwritten.
        NewStore().Load();
        Assert.Equal(PrefsPath + ".corrupt-2", _reports[^1].SetAsidePath);
        Assert.True(contents.SequenceEqual(File.ReadAllBytes(PrefsPath + ".corrupt-1")), $"first copy changed ({kind})");
        // No prefs.json is left, which shows that the file was moved and not copied.
        Assert.Equal(["prefs.json.corrupt-1", "prefs.json.corrupt-2"], _folder.Names());
    }

    [Fact]
    public void Values_that_are_not_ints_floats_or_strings_are_reported_and_the_rest_kept()
    {
        // The leading byte order mark must be accepted. The value of big exceeds the int maximum
        // of 2147483647 and far exceeds the largest float, about 3.4e38, so both are dropped like
        // the list and the boolean.
        File.WriteAllText(PrefsPath,
            "\uFEFF{\"coins\": 12, \"ratio\": 1.5, \"big\": 9999999999, \"far\": 1e99, \"list\": [1], \"on\": true, \"name\": \"Ana\"}");

        var loaded = NewStore().Load();

        Assert.Equal(["coins", "name", "ratio"], loaded.Keys.Order(StringComparer.Ordinal));
        Assert.Equal(PreferenceValue.Of(1.5f), loaded["ratio"]);
        // Four bad values make one report that names them all, not four reports.
        var report = Assert.Single(_reports);
        Assert.Equal(PreferenceStoreProblem.Corrupt, report.Problem);
        Assert.Contains("big, far, list, on", report.Detail, StringComparison.Ordinal);
        Assert.True(File.Exists(report.SetAsidePath));
    }

    [Fact]
    public void A_save_that_cannot_replace_the_file_is_reported_and_leaves_no_temp_file()
    {
        // A folder where the file should be: the rename over it fails whoever runs the test.
        Directory.CreateDirectory(PrefsPath);

        Assert.False(NewStore().Save(Sample));

        var report = Assert.Single(_reports);
        Assert.Equal(PreferenceStoreProblem.SaveFailed, report.Problem);
        // The temporary file sits beside the target, so a failed rename has to clean it up.
        Assert.False(File.Exists(PrefsPath + ".tmp"));
        Assert.True(Directory.Exists(PrefsPath));
    }

    [Fact]
    public void A_save_failing_again_at_every_save_point_is_reported_once_until_a_save_works()
    {
        Directory.CreateDirectory(PrefsPath);
        var store = NewStore();
        Assert.False(store.Save(Sample));
        Assert.False(store.Save(Sample));
        // The second failure is still returned as false but adds no report, which keeps a lasting
        // fault from flooding the log.
        Assert.Single(_reports);

        Directory.Delete(PrefsPath);
        // A save that works ends the silence, so the next failure is news again and brings the
        // count to two.
        Assert.True(store.Save(Sample));
        File.Delete(PrefsPath);
        Directory.CreateDirectory(PrefsPath);
        Assert.False(store.Save(Sample));
        Assert.Equal(2, _reports.Count(r => r.Problem == PreferenceStoreProblem.SaveFailed));
    }
}
