using Olympiad.Engine;

namespace Olympiad.Desktop.Platform;

/// <summary>
/// Writes and reads back, on a worker thread, a small preference file in memory, so the JSON library the preferences
/// use is loaded and its code ready by the time the real file is read, just before the window opens (its settings are
/// among the preferences), and when it is saved.
/// </summary>
internal static class PreferenceFormatWarmUp
{
    public static void Start() => Task.Run(() =>
    {
        using var file = new MemoryStream();
        PreferenceFileFormat.Write(file, new Dictionary<string, PreferenceValue>(StringComparer.Ordinal)
        {
            ["whole"] = PreferenceValue.Of(1),
            ["fraction"] = PreferenceValue.Of(0.5f),
            ["text"] = PreferenceValue.Of("text"),
        });
        _ = PreferenceFileFormat.Read(file.ToArray(), out _);
    });
}
