namespace Olympiad.Engine;

/// <summary>The roots of the scene in order, the objects kept across loads, and a cached hierarchy-ordered walk.</summary>
internal sealed class ObjectRegistry
{
    private readonly List<GameObject> _roots = [];
    private readonly HashSet<GameObject> _persistent = [];
    private readonly List<Behaviour> _orderedBehaviours = [];
    /// <summary>
    /// Version starts at 0, so -1 forces a build on first use.
    /// </summary>
    private int _orderedVersion = -1;

    /// <summary>Bumped whenever the tree or its components change, so ordered walks are rebuilt.</summary>
    public int Version { get; private set; }

    public ListView<GameObject> Roots => new(_roots);

    public void Register(GameObject created, RectTransform? parent)
    {
        if (parent is null)
        {
            _roots.Add(created);
        }
        else
        {
            parent.AddChildInternal(created.transform);
        }
        Changed();
    }

    public void Changed() => Version++;

    public void ComponentAdded() => Changed();

    internal void RootRemoved(GameObject root)
    {
        _roots.Remove(root);
        // Dropped along with the root, so the set does not hold on to an object that has left the
        // list.
        _persistent.Remove(root);
        Changed();
    }

    internal void RootAdded(GameObject root)
    {
        // A root listed twice would have its behaviours walked, and so called, twice.
        if (!_roots.Contains(root))
        {
            _roots.Add(root);
        }
        Changed();
    }

    public void KeepAcrossLoads(GameObject target)
    {
        // The mark goes on the topmost ancestor, so keeping a child keeps the whole tree it sits
        // in.
        var root = target.transform.root.gameObject;
        _persistent.Add(root);
    }

    public bool IsPersistent(GameObject root) => _persistent.Contains(root);

    public IEnumerable<GameObject> All()
    {
        // Copied so that a caller may add or remove roots while enumerating. Inactive objects are
        // included.
        foreach (var root in _roots.ToArray())
        {
            foreach (var o in Walk(root))
            {
                yield return o;
            }
        }
    }

    private static IEnumerable<GameObject> Walk(GameObject node)
    {
        yield return node;
        // Runs when the caller asks for the next object, so children added while this node was
        // being visited are included.
        foreach (var child in node.transform.children.ToArray())
        {
            foreach (var o in Walk(child.gameObject))
            {
                yield return o;
            }
        }
    }

    /// <summary>
    /// Every behaviour in hierarchy order (roots in creation order, depth first, components in add order). The list is
    /// refilled in place when the tree changes: a walk that may change the tree walks a copy.
    /// </summary>
    public ListView<Behaviour> OrderedBehaviours()
    {
        if (_orderedVersion != Version)
        {
            _orderedBehaviours.Clear();
            foreach (var root in _roots)
            {
                Collect(root, _orderedBehaviours);
            }
            _orderedVersion = Version;
        }
        return new ListView<Behaviour>(_orderedBehaviours);
    }

    private static void Collect(GameObject node, List<Behaviour> into)
    {
        foreach (var component in node.components)
        {
            if (component is Behaviour behaviour)
            {
                into.Add(behaviour);
            }
        }
        foreach (var child in node.transform.children)
        {
            Collect(child.gameObject, into);
        }
    }

    /// <summary>An active object by path from a root, or by name anywhere when the text has no '/'.</summary>
    public GameObject? Find(string pathOrName)
    {
        var parts = pathOrName.Split('/');
        if (parts.Length == 1)
        {
            return All().FirstOrDefault(o => o.name == pathOrName && o.activeInHierarchy && !o.destroyRequested);
        }
        foreach (var root in _roots)
        {
            if (root.name != parts[0] || root.destroyRequested)
            {
                continue;
            }
            // For "Menu/Panel/Title" the root must be named "Menu", and "Panel/Title" is looked up
            // below it.
            var found = root.transform.Find(string.Join('/', parts.Skip(1)));
            // A missing or inactive match does not end the search, since another root may have the
            // same name.
            if (found is not null && found.gameObject.activeInHierarchy)
            {
                return found.gameObject;
            }
        }
        return null;
    }
}
