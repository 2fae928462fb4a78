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
        string parent = Path.Combine(Path.GetTempPath(), "olympiad-desktop-tests");
        // A test process that was killed could not clean up after itself: its folder goes now.
        foreach (string stale in Directory.Exists(parent) ? Directory.GetDirectories(parent, "run-*") : [])
        {
            if (OwnerId(stale) is int owner && !IsRunning(owner))
            {
                Delete(stale);
            }
        }
        string root = Path.Combine(parent, $"run-{Environment.ProcessId}-{Guid.NewGuid():N}");
        Directory.CreateDirectory(root);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Delete(root);
        return root;
    }

    /// <summary>The id of the test process a folder "run-ID-GUID" belongs to.</summary>
    private static int? OwnerId(string folder) =>
        Path.GetFileName(folder).Split('-') is [_, string id, _] && int.TryParse(id, System.Globalization.CultureInfo.InvariantCulture, out int owner)
            ? owner
            : null;

    private static bool IsRunning(int processId)
    {
        try
        {
            using var process = System.Diagnostics.Process.GetProcessById(processId);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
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
