using System.Text;
using Olympiad.Engine;
using Olympiad.Game;

namespace Olympiad.Reliability.Fuzzing;

/// <summary>Preference files as the game writes them.</summary>
public static class PreferenceSeeds
{
    /// <summary>The file a first start leaves after its first screens.</summary>
    public static byte[] FromAPlayedRun(string workFolder)
    {
        var memory = new MemoryPreferenceStore();
        using (var host = new GameHost(GameScenes.Create(), preferences: memory) { FailOnLoggedError = false })
        {
            host.LoadScene(GameScenes.StartScene);
            host.Step(600);
        }
        Directory.CreateDirectory(workFolder);
        string path = Path.Combine(workFolder, "seed-prefs.json");
        new FilePreferenceStore(path, _ => { }).Save(memory.Saved);
        byte[] bytes = File.ReadAllBytes(path);
        File.Delete(path);
        return bytes;
    }

    /// <summary>Every kind of value the file holds, with texts that need escaping.</summary>
    public static byte[] Handwritten() => Encoding.UTF8.GetBytes(
        "{\n  \"coins\": 12,\n  \"volume\": 0.5,\n  \"huge\": 3.4028235E+38,\n  \"name\": \"Zoë \\\"the\\\" \\u0001 ½\",\n  \"empty\": \"\"\n}\n");
}
