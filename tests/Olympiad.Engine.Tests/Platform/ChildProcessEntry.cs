namespace Olympiad.Engine.Tests.Platform;

/// <summary>
/// The test assembly run as a program of its own, so a test can kill a real process part-way through its work.
/// The test runner never calls this.
/// </summary>
public static class ChildProcessEntry
{
    public const string SaveLoop = "save-loop";

    /// <summary>A child whose test died without killing it stops by itself after this long.</summary>
    private static readonly TimeSpan SaveLoopLimit = TimeSpan.FromSeconds(30);

    public static int Main(string[] args)
    {
        if (args is [SaveLoop, string path])
        {
            RunSaveLoop(path);
            return 0;
        }
        return 2;
    }

    /// <summary>Saves two generations in turn until killed; made up front so nearly all the time is spent saving.</summary>
    private static void RunSaveLoop(string path)
    {
        var store = new FilePreferenceStore(path, report => Console.Error.WriteLine(report));
        Dictionary<string, PreferenceValue>[] generations = [SaveLoopKillTests.Generation(1), SaveLoopKillTests.Generation(2)];
        store.Save(generations[0]);
        Console.Out.WriteLine("saved");
        Console.Out.Flush();
        long deadline = Environment.TickCount64 + (long)SaveLoopLimit.TotalMilliseconds;
        for (int turn = 1; Environment.TickCount64 < deadline; turn++)
        {
            store.Save(generations[turn % 2]);
        }
    }
}
