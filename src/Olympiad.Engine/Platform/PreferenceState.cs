namespace Olympiad.Engine;

/// <summary>The preferences in memory, loaded once from the store and written back on <see cref="Save"/>.</summary>
public sealed class PreferenceState
{
    private readonly IPreferenceStore _store;
    private readonly Dictionary<string, PreferenceValue> _values;
    private bool _dirty;

    public PreferenceState(IPreferenceStore store)
    {
        _store = store;
        _values = new Dictionary<string, PreferenceValue>(store.Load(), StringComparer.Ordinal);
    }

    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var value) && value.Int is int stored ? stored : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var value) && value.Text is string stored ? stored : defaultValue;

    public void SetInt(string key, int value)
    {
        _values[key] = PreferenceValue.Of(value);
        _dirty = true;
    }

    public void SetString(string key, string value)
    {
        _values[key] = PreferenceValue.Of(value);
        _dirty = true;
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key) => _dirty |= _values.Remove(key);

    public void DeleteAll()
    {
        _values.Clear();
        _dirty = true;
    }

    /// <summary>Writes to the store when anything changed since the last save.</summary>
    public void Save()
    {
        if (!_dirty)
        {
            return;
        }
        _store.Save(_values);
        _dirty = false;
    }
}

/// <summary>Preferences in the names game code expects.</summary>
public static class PlayerPrefs
{
    private static PreferenceState State => Runtime.Current.Preferences;

    public static int GetInt(string key, int defaultValue = 0) => State.GetInt(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => State.GetString(key, defaultValue);
    public static void SetInt(string key, int value) => State.SetInt(key, value);
    public static void SetString(string key, string value) => State.SetString(key, value);
    public static bool HasKey(string key) => State.HasKey(key);
    public static void DeleteKey(string key) => State.DeleteKey(key);
    public static void DeleteAll() => State.DeleteAll();
    public static void Save() => State.Save();
}

/// <summary>A store that lives only as long as the process: for tests and throwaway runs.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private Dictionary<string, PreferenceValue> _saved = new(StringComparer.Ordinal);

    public int SaveCount { get; private set; }

    public IReadOnlyDictionary<string, PreferenceValue> Saved => _saved;

    public IReadOnlyDictionary<string, PreferenceValue> Load() => new Dictionary<string, PreferenceValue>(_saved, StringComparer.Ordinal);

    public void Save(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        _saved = new Dictionary<string, PreferenceValue>(values, StringComparer.Ordinal);
        SaveCount++;
    }
}
