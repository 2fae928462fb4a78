/*
 * Checks the layer between the game and a preference store: typed values, when a save really
 * writes, and how the static PlayerPrefs reaches the running game's state. PreferenceState keeps
 * values in memory and hands them to its store on Save only if something changed; a failed save
 * leaves the change pending. In-memory stores count saves or pretend to be full, so the tests can
 * see both the attempts and what was written.
 */
namespace Olympiad.Engine.Tests.Platform;

[Collection(EngineCollection.Name)]
public sealed class PreferenceStateTests
{
    [Fact]
    public void Each_key_holds_one_type_and_reading_it_as_another_gives_the_default()
    {
        var prefs = new PreferenceState(new MemoryPreferenceStore());
        prefs.SetInt("coins", 7);
        prefs.SetFloat("volume", 0.25f);
        prefs.SetString("name", "Zoë");

        Assert.Equal((7, 0.25f, "Zoë"), (prefs.GetInt("coins"), prefs.GetFloat("volume"), prefs.GetString("name")));
        // Nothing is converted between types: coins holds the int 7, yet reading it as a float
        // gives the caller's default of -1.
        Assert.Equal((-1, -1f, "none"), (prefs.GetInt("name", -1), prefs.GetFloat("coins", -1f), prefs.GetString("volume", "none")));
        Assert.Equal((0, 0f, ""), (prefs.GetInt("missing"), prefs.GetFloat("missing"), prefs.GetString("missing")));

        prefs.SetString("coins", "many"); // a new type replaces the old value
        Assert.Equal((0, "many"), (prefs.GetInt("coins"), prefs.GetString("coins")));
    }

    [Fact]
    public void Saving_writes_only_after_a_change_and_deletions_count_as_changes()
    {
        var store = new MemoryPreferenceStore();
        var prefs = new PreferenceState(store);
        // Nothing has changed yet: removing a missing key or clearing an empty set must not cause
        // a write.
        prefs.Save();
        prefs.DeleteKey("missing");
        prefs.DeleteAll();
        prefs.Save();
        Assert.Equal(0, store.SaveCount);

        prefs.SetInt("a", 1);
        prefs.SetInt("b", 2);
        prefs.Save();
        prefs.SetInt("a", 1); // the same value again
        prefs.Save();
        // Two new values went out in one write, and setting a to 1 again did not count as a
        // change, so the second save wrote nothing.
        Assert.Equal((1, 2), (store.SaveCount, store.Saved.Count));

        prefs.DeleteKey("a");
        prefs.Save();
        Assert.Equal(["b"], store.Saved.Keys);
        Assert.False(prefs.HasKey("a"));

        prefs.DeleteAll();
        prefs.Save();
        // The writes so far are the two new values, the deletion of a, and the clearing of the
        // rest.
        Assert.Equal(3, store.SaveCount);
        Assert.Empty(store.Saved);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void A_float_the_file_cannot_hold_is_refused_and_the_old_value_kept(float value)
    {
        var prefs = new PreferenceState(new MemoryPreferenceStore());
        prefs.SetFloat("speed", 2f);

        // Refused when set, not when saved, so the caller at fault sees the exception and the
        // value 2 stays in place.
        Assert.Throws<ArgumentOutOfRangeException>(() => prefs.SetFloat("speed", value));
        Assert.Equal(2f, prefs.GetFloat("speed"));
    }

    [Fact]
    public void PlayerPrefs_reads_and_writes_the_running_game_s_store_and_the_game_saves_it_on_exit()
    {
        var store = new MemoryPreferenceStore();
        // Fills the store before the game starts, as an earlier run would have.
        store.Save(new Dictionary<string, PreferenceValue> { ["PP_audioOnOff__________"] = PreferenceValue.Of(0) });
        using (var host = new GameHost(new SceneRegistry().Add("Empty", _ => { }), preferences: store))
        {
            host.LoadScene("Empty");
            Assert.True(PlayerPrefs.HasKey("PP_audioOnOff__________"));
            // The default of 1 differs from the stored 0, so a 0 here can only have been read from
            // the store.
            Assert.Equal(0, PlayerPrefs.GetInt("PP_audioOnOff__________", 1));
            PlayerPrefs.SetFloat("volume", 0.5f);
            PlayerPrefs.SetString("name", "Ana");
            PlayerPrefs.DeleteKey("PP_audioOnOff__________");
            // PlayerPrefs.Save is not called, so the values checked below are written by the game
            // itself, at the latest when the host is disposed.
            host.Step();
        }

        Assert.Equal(
            new Dictionary<string, PreferenceValue> { ["volume"] = PreferenceValue.Of(0.5f), ["name"] = PreferenceValue.Of("Ana") },
            store.Saved);
    }

    [Fact]
    public void A_save_that_fails_on_a_full_disk_is_tried_again_at_the_next_save_and_at_exit()
    {
        var disk = new FullDiskStore { Full = true };
        using (var runtime = new Runtime(new RuntimeOptions { Device = new HeadlessDevice(), Preferences = disk }))
        {
            // PlayerPrefs is static and works on the current runtime, so this must come before the
            // first call to it.
            runtime.MakeCurrent();
            PlayerPrefs.SetInt("coins", 5);
            PlayerPrefs.Save();
            PlayerPrefs.Save();
            // Two attempts show that the failed save left the change pending; had it been marked
            // as saved, the second call would not have reached the disk.
            Assert.Equal((2, 0), (disk.Attempts, disk.Written.Count));

            disk.Full = false;
            PlayerPrefs.Save();
            Assert.Equal(5, disk.Written["coins"].Int);

            disk.Full = true;
            PlayerPrefs.SetInt("coins", 6);
            PlayerPrefs.Save();
            // Space returns only after the failed save, so disposing the runtime is the one
            // remaining chance to write the 6.
            disk.Full = false;
        }

        Assert.Equal(6, disk.Written["coins"].Int);
    }

    /// <summary>A store on a disk that can be full: every save then fails, as the file store's does.</summary>
    private sealed class FullDiskStore : IPreferenceStore
    {
        public bool Full { get; set; }

        public int Attempts { get; private set; }

        public Dictionary<string, PreferenceValue> Written { get; private set; } = [];

        public IReadOnlyDictionary<string, PreferenceValue> Load() => Written;

        public bool Save(IReadOnlyDictionary<string, PreferenceValue> values)
        {
            // Counted before the check for space, so failed saves are included.
            Attempts++;
            if (Full)
            {
                return false;
            }
            // A copy, so later changes to the caller's dictionary cannot alter what counts as
            // written.
            Written = new Dictionary<string, PreferenceValue>(values);
            return true;
        }
    }
}
