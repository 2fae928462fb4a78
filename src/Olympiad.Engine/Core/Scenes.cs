namespace Olympiad.Engine;

/// <summary>Named scene builders.</summary>
public sealed class SceneRegistry
{
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);

    public SceneRegistry Add(string name, Action<Scene> build)
    {
        _builders[name] = build;
        return this;
    }

    public bool Contains(string name) => _builders.ContainsKey(name);

    public IEnumerable<string> Names => _builders.Keys;

    internal Action<Scene>? Get(string name) => _builders.GetValueOrDefault(name);
}

/// <summary>The scene being built or running.</summary>
public sealed class Scene
{
    internal Scene(string name) => this.name = name;

    public string name { get; }

    /// <summary>A root canvas object that fills the window; later canvases with a higher order draw on top.</summary>
    public static GameObject Canvas(string name, int sortingOrder = 0)
    {
        var canvasObject = new GameObject(name);
        canvasObject.transform.anchorMin = Vector2.zero;
        canvasObject.transform.anchorMax = Vector2.one;
        canvasObject.transform.sizeDelta = Vector2.zero;
        canvasObject.AddComponent<Canvas>().sortingOrder = sortingOrder;
        return canvasObject;
    }
}

/// <summary>Marks a root that draws as one layer; a higher sorting order draws later (on top) and takes touches first.</summary>
public sealed class Canvas : Component
{
    public int sortingOrder { get; set; }
}

/// <summary>Loads scenes by name at the end of the frame, keeping the objects marked to survive.</summary>
public sealed class SceneState
{
    private readonly Runtime _runtime;
    private readonly SceneRegistry _registry;
    private string? _pending;

    internal SceneState(Runtime runtime, SceneRegistry registry)
    {
        _runtime = runtime;
        _registry = registry;
    }

    public Scene? active { get; private set; }

    public event Action<Scene>? sceneLoaded;

    public SceneRegistry Registry => _registry;

    public void Load(string name)
    {
        if (!_registry.Contains(name))
        {
            Debug.LogError($"No scene named '{name}'.");
            return;
        }
        _pending = name;
    }

    /// <summary>Loads a scene at once; hosts use it to start, since nothing runs yet.</summary>
    public void LoadNow(string name)
    {
        Load(name);
        ApplyPendingLoad();
    }

    internal void ApplyPendingLoad()
    {
        if (_pending is null)
        {
            return;
        }
        string name = _pending;
        _pending = null;
        foreach (var root in _runtime.Objects.Roots.ToArray())
        {
            if (!_runtime.Objects.IsPersistent(root))
            {
                _runtime.Lifecycle.DestroyObjectNow(root);
            }
        }
        // A pause left behind by the previous scene never carries into the next one.
        _runtime.Time.timeScale = 1f;
        var scene = new Scene(name);
        active = scene;
        _runtime.Log.Write(LogLevel.Info, $"Scene '{name}' loaded.");
        using (_runtime.Lifecycle.DeferActivation())
        {
            _registry.Get(name)!(scene);
        }
        sceneLoaded?.Invoke(scene);
    }
}

/// <summary>Scene loading in the names game code expects.</summary>
public static class SceneManager
{
    public static void LoadScene(string name) => Runtime.Current.Scenes.Load(name);

    public static Scene GetActiveScene() => Runtime.Current.Scenes.active ?? throw new InvalidOperationException("No scene is loaded.");

    public static event Action<Scene>? sceneLoaded
    {
        add => Runtime.Current.Scenes.sceneLoaded += value;
        remove => Runtime.Current.Scenes.sceneLoaded -= value;
    }
}
