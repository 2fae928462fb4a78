using Olympiad.Engine;

namespace Olympiad.Desktop.Hosting;

/// <summary>
/// Whether the window smooths edges with 4x multisampling. It is on by default where a GPU draws, and off by default
/// where the CPU does (a software renderer pays about twice the frame for it, and the painted sprites are smooth
/// anyway). --msaa 0|4 chooses, and the choice is kept. The renderer is known only once a window is open, and opening
/// a second one would lose the first's place and focus, so the renderer each run finds is kept for the next: until
/// one has been seen, the window opens without.
/// </summary>
internal static class AntiAliasing
{
    public const string ChoiceKey = "olympiad.msaa";
    public const string SoftwareRendererKey = "olympiad.software-renderer";

    /// <summary>Samples asked for by the command line, else the stored choice, else what the last renderer seen suggests.</summary>
    public static bool Wanted(int? commandLine, IReadOnlyDictionary<string, PreferenceValue> stored)
    {
        if ((commandLine ?? Stored(stored, ChoiceKey)) is int samples)
        {
            return samples > 0;
        }
        return Stored(stored, SoftwareRendererKey) == 0;
    }

    public static void Keep(PreferenceState preferences, int? commandLine, bool software)
    {
        if (commandLine is int samples)
        {
            preferences.SetInt(ChoiceKey, samples);
        }
        preferences.SetInt(SoftwareRendererKey, software ? 1 : 0);
    }

    private static int? Stored(IReadOnlyDictionary<string, PreferenceValue> stored, string key) =>
        stored.TryGetValue(key, out var value) ? value.Int : null;
}
