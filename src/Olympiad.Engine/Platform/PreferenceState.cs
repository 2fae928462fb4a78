namespace Olympiad.Engine;

/// <summary>
/// The preferences in memory, loaded once from the store and written back on <see cref="Save"/>. A key holds one
/// type: reading it as another gives the default, as setting it again with another type replaces it.
/// </summary>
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

    public float GetFloat(string key, float defaultValue = 0f) =>
        _values.TryGetValue(key, out var value) && value.Float is float stored ? stored : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var value) && value.Text is string stored ? stored : defaultValue;

    public void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    /// <summary>Only finite numbers: the file has no way to write NaN or infinity back.</summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            throw new ArgumentOutOfRangeException(nameof(value), value, $"Preference '{key}' must be a finite number.");
        }
        Set(key, PreferenceValue.Of(value));
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, PreferenceValue.Of(value));
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key) => _dirty |= _values.Remove(key);

    public void DeleteAll()
    {
        _dirty |= _values.Count > 0;
        _values.Clear();
    }

    /// <summary>
    /// Writes to the store when anything changed since the last save that reached it: a failed save is tried again
    /// at the next one, and at exit.
    /// </summary>
    public void Save()
    {
        if (_dirty)
        {
            _dirty = !_store.Save(_values);
        }
    }

    private void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_values.TryGetValue(key, out var old) && old == value)
        {
            return;
        }
        _values[key] = value;
        _dirty = true;
    }
}
