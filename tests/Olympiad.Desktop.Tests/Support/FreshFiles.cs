namespace Olympiad.Desktop.Tests.Support;

/// <summary>Paths in a new empty folder of the test's own, so runs never share a preferences file by accident.</summary>
public static class FreshFiles
{
    public static string PreferencesFile()
    {
        string folder = Path.Combine(Path.GetTempPath(), "olympiad-desktop-tests", "prefs", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return Path.Combine(folder, "prefs.json");
    }
}
