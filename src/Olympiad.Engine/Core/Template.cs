namespace Olympiad.Engine;

/// <summary>A named builder of a subtree; every <see cref="Instantiate"/> makes a fresh copy.</summary>
public sealed class Template
{
    private readonly Action<GameObject> _build;

    public Template(string name, Action<GameObject> build)
    {
        Name = name;
        _build = build;
    }

    public string Name { get; }

    /// <summary>Builds a new copy under <paramref name="parent"/>; its components wake once the whole copy is built.</summary>
    public GameObject Instantiate(RectTransform? parent = null)
    {
        var lifecycle = Runtime.Current.Lifecycle;
        using (lifecycle.DeferActivation())
        {
            var root = new GameObject(Name, parent);
            _build(root);
            return root;
        }
    }
}
