using System.Diagnostics;

namespace Olympiad.Engine.Tests.Platform;

public sealed class SaveLoopKillTests : IDisposable
{
    private const int Keys = 3000;
    private const int Rounds = 6;

    // Kills go on past the rounds until this many fell mid-save, since a kill can still land between two saves.
    private const int MidSaveKillsWanted = 3;
    private const int MostRounds = 40;
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(30);
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>A save's contents: every value is the generation, so a file mixing two saves shows at once.</summary>
    public static Dictionary<string, PreferenceValue> Generation(int generation) =>
        Enumerable.Range(0, Keys).ToDictionary(i => $"key {i:0000}", _ => PreferenceValue.Of(generation));

    [Fact]
    public async Task A_process_killed_while_saving_leaves_one_whole_save_behind()
    {
        string path = _folder.File("prefs.json");
        int killedMidSave = 0;
        for (int round = 0; round < MostRounds && (round < Rounds || killedMidSave < MidSaveKillsWanted); round++)
        {
            await RunSaveLoopAndKill(path);
            if (File.Exists(path + ".tmp"))
            {
                killedMidSave++;
            }

            var reports = new List<PreferenceStoreReport>();
            var loaded = new FilePreferenceStore(path, reports.Add).Load();

            Assert.Empty(reports);
            Assert.Equal(Keys, loaded.Count);
            int generation = loaded["key 0000"].Int!.Value;
            Assert.InRange(generation, 1, 2);
            Assert.All(loaded.Values, v => Assert.Equal(generation, v.Int));
        }
        // Otherwise every kill fell between saves and the test proved nothing.
        Assert.True(killedMidSave > 0, "no kill landed while a save was being written");
    }

    /// <summary>Kills the save loop as soon as a save is seen under way: its temporary file is there.</summary>
    private static async Task RunSaveLoopAndKill(string path)
    {
        using var child = StartSaveLoop(path);
        try
        {
            // A child that never gets going fails the test instead of hanging it.
            Assert.Equal("saved", await child.StandardOutput.ReadLineAsync().WaitAsync(StartLimit));
            var deadline = DateTime.UtcNow + StartLimit;
            while (!File.Exists(path + ".tmp") && !child.HasExited && DateTime.UtcNow < deadline)
            {
                await Task.Yield();
            }
            Assert.False(child.HasExited, "the save loop stopped before it was killed");
        }
        finally
        {
            child.Kill(entireProcessTree: true);
            child.WaitForExit();
        }
    }

    private static Process StartSaveLoop(string path)
    {
        string testAssembly = typeof(ChildProcessEntry).Assembly.Location;
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        // ArgumentList quotes each item itself, so a path with spaces still arrives as one
        // argument.
        foreach (string argument in new[] { "exec", testAssembly, ChildProcessEntry.SaveLoop, path })
        {
            start.ArgumentList.Add(argument);
        }
        return Process.Start(start) ?? throw new InvalidOperationException("The save loop did not start.");
    }

    private static string DotnetHost()
    {
        string? current = Environment.ProcessPath;
        // The test may run under a host program other than dotnet, which could not take the exec
        // command; then dotnet is looked up on the PATH.
        return current is not null && Path.GetFileNameWithoutExtension(current) == "dotnet" ? current : "dotnet";
    }
}
