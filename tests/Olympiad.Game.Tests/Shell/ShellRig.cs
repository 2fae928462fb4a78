/*
 * Builds a small headless game for the shell tests, with two bare scenes in place of the real
 * ones. Start opens the first scene, which creates the game manager; a test then loads the later
 * scene or changes preferences through the returned host, which it must dispose.
 */
using Olympiad.Engine;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Tests.Shell;

/// <summary>A first scene that holds the game manager, and a later scene that brings its own copy along.</summary>
internal static class ShellRig
{
    public const string First = "First";
    public const string Later = "Later";
    public const string TravellingLabel = "Travelling";

    public static GameHost Start(string deviceLanguage = "English", MemoryPreferenceStore? preferences = null)
    {
        var host = new GameHost(Scenes(), device: new HeadlessDevice { LanguageName = deviceLanguage }, preferences: preferences);
        host.LoadScene(First);
        return host;
    }

    public static GameManager Manager => GameManager.Instance ?? throw new InvalidOperationException("No game manager is running.");

    /// <summary>A store as a previous run of the game left it.</summary>
    public static MemoryPreferenceStore StoreWith(params (string Key, PreferenceValue Value)[] entries)
    {
        var store = new MemoryPreferenceStore();
        // Saves straight into the store, so the entries count as already written when a host
        // starts on it.
        store.Save(entries.ToDictionary(e => e.Key, e => e.Value));
        return store;
    }

    private static SceneRegistry Scenes() => new SceneRegistry()
        .Add(First, _ =>
        {
            var manager = new GameObject("GameManager");
            manager.AddComponent<GameManager>();
            // The curtain hangs under the manager, so it survives a scene change only if the
            // manager does.
            var canvas = new GameObject("Curtain", manager.transform);
            canvas.AddComponent<Canvas>().sortingOrder = 10;
            new GameObject(TravellingLabel, canvas.transform).AddComponent<Text>().text = "curtain";
        })
        .Add(Later, _ =>
        {
            Scene.Canvas("LaterCanvas");
            new GameObject("LaterManager").AddComponent<GameManager>();
        });
}
