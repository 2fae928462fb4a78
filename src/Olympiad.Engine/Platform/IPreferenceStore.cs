namespace Olympiad.Engine;

/// <summary>Where preferences live between runs.</summary>
public interface IPreferenceStore
{
    /// <summary>Reads every stored value; an unreadable store yields what could be recovered (or nothing).</summary>
    IReadOnlyDictionary<string, PreferenceValue> Load();

    /// <summary>
    /// Writes every value so that a crash during the write leaves the previous or the new contents, never a mix.
    /// False when the values did not reach the store (a full disk, say).
    /// </summary>
    bool Save(IReadOnlyDictionary<string, PreferenceValue> values);
}

/// <summary>A stored preference: exactly one of an int, a float or a string.</summary>
public readonly record struct PreferenceValue(int? Int, float? Float, string? Text)
{
    public static PreferenceValue Of(int value) => new(value, null, null);
    public static PreferenceValue Of(float value) => new(null, value, null);
    public static PreferenceValue Of(string value) => new(null, null, value);
}
