namespace Olympiad.Desktop.Tests.Support;

/// <summary>
/// New empty folders for one test run's files (preferences, logs, screenshots on their way), all under one folder of
/// this test process's own, which goes when the process ends: runs never share a file by accident and leave nothing behind.
/// </summary>
public static class ScratchFolders
{
    private static readonly Lazy<string> Root = new(CreateRoot);

    public static string New(string kind)
    {
        string folder = Path.Combine(Root.Value, kind, Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return folder;
    }

    private static string CreateRoot()
    {
        string root = Path.Combine(Path.GetTempPath(), "olympiad-desktop-tests", $"run-{Environment.ProcessId}-{Guid.NewGuid():N}");
        Directory.CreateDirectory(root);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Delete(root);
        return root;
    }

    private static void Delete(string root)
    {
        try
        {
            Directory.Delete(root, recursive: true);
        }
        catch (IOException)
        {
            // A game still closing may hold a file for a moment; the system's temporary folder takes what is left.
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
