/*
 * Forwards static preference calls to the PreferenceState of the current Runtime and keeps no
 * values itself. Setters and deletes change memory only; Save hands the values to the store.
 */
namespace Olympiad.Engine;

/// <summary>Preferences in the names game code expects, on the current game's store.</summary>
public static class PlayerPrefs
{
    /// <summary>
    /// Looked up on each call, so a change of current runtime takes effect at once.
    /// </summary>
    private static PreferenceState State => Runtime.Current.Preferences;

    public static int GetInt(string key, int defaultValue = 0) => State.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => State.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => State.GetString(key, defaultValue);
    public static void SetInt(string key, int value) => State.SetInt(key, value);
    /// <summary>
    /// NaN and infinity throw ArgumentOutOfRangeException.
    /// </summary>
    public static void SetFloat(string key, float value) => State.SetFloat(key, value);
    public static void SetString(string key, string value) => State.SetString(key, value);
    public static bool HasKey(string key) => State.HasKey(key);
    public static void DeleteKey(string key) => State.DeleteKey(key);
    public static void DeleteAll() => State.DeleteAll();
    public static void Save() => State.Save();
}
