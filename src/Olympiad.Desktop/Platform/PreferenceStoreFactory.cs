using Olympiad.Engine;

namespace Olympiad.Desktop.Platform;

/// <summary>Chooses where preferences are kept for this run: the file given, else the one in the user's config folder.</summary>
internal static class PreferenceStoreFactory
{
    public static IPreferenceStore Create(string? file, UserFolders? folders, Action<string> warn)
    {
        string? path = file ?? folders?.PreferencesFile;
        if (path is null)
        {
            warn("No folder for preferences could be made: they are kept for this run only.");
            return new MemoryPreferenceStore();
        }
        return new FilePreferenceStore(path, report => warn(report.ToString()));
    }
}
