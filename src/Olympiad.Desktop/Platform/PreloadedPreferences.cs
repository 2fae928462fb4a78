using Olympiad.Engine;

namespace Olympiad.Desktop.Platform;

/// <summary>
/// A preference store read once, before the window opens (the window's settings are among the preferences), whose
/// first load hands the runtime those same values. Reading the file twice would report a refused or damaged file
/// twice, and a damaged file, set aside by the first read, would leave the second with nothing of what it recovered.
/// </summary>
internal sealed class PreloadedPreferences(IPreferenceStore store) : IPreferenceStore
{
    private bool _handedOver;

    public IReadOnlyDictionary<string, PreferenceValue> Values { get; } = store.Load();

    public IReadOnlyDictionary<string, PreferenceValue> Load()
    {
        if (_handedOver)
        {
            return store.Load();
        }
        _handedOver = true;
        return Values;
    }

    public bool Save(IReadOnlyDictionary<string, PreferenceValue> values) => store.Save(values);
}
