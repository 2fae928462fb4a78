namespace Olympiad.Desktop.Tests.Support;

/// <summary>Paths in a new empty folder of the test's own, so runs never share a preferences file by accident.</summary>
public static class FreshFiles
{
    public static string PreferencesFile() => Path.Combine(ScratchFolders.New("prefs"), "prefs.json");
}
