using Olympiad.Engine;

namespace Olympiad.Desktop.Hosting;

/// <summary>
/// Whether the window smooths edges with 4x multisampling. It is on by default where a GPU draws, and off by default
/// where the CPU does (a software renderer pays about twice the frame for it, and the painted sprites are smooth
/// anyway). --msaa 0|4 chooses, and the choice is kept; the last renderer seen is kept too, so a software machine
/// opens its window right the first time from its second run on.
/// </summary>
internal static class AntiAliasing
{
    public const string ChoiceKey = "olympiad.msaa";
    public const string SoftwareRendererKey = "olympiad.software-renderer";

    /// <summary>Samples asked for by the command line, else the stored choice, else what the last renderer suggests.</summary>
    public static bool Wanted(int? commandLine, IReadOnlyDictionary<string, PreferenceValue> stored)
    {
        if ((commandLine ?? Stored(stored, ChoiceKey)) is int samples)
        {
            return samples > 0;
        }
        return Stored(stored, SoftwareRendererKey) != 1;
    }

    /// <summary>With no choice made, a window opened with samples on a software renderer is opened again without.</summary>
    public static bool ShouldReopenWithout(int? commandLine, IReadOnlyDictionary<string, PreferenceValue> stored, bool opened, bool software) =>
        opened && software && commandLine is null && Stored(stored, ChoiceKey) is null;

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
