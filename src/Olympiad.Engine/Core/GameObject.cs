/*
 * Holds one scene node's state and answers searches over its components, children and parents. The
 * constructor ties the object to the current runtime and registers it there, and that same runtime
 * serves it from then on. Changes that may run behaviour code, such as adding a component or
 * switching the active flag, are stored here first and then passed to the runtime's Lifecycle,
 * which decides which messages to call. Destruction is only asked for here: Lifecycle sets the
 * destroyed flags later, and the searches leave out components that carry one.
 */
namespace Olympiad.Engine;

/// <summary>A node of the scene: a name, a tag, an active flag, components, and always a <see cref="RectTransform"/>.</summary>
public sealed class GameObject
{
    /// <summary>
    /// The RectTransform comes first, and others follow in the order they were added, which is the
    /// order searches see.
    /// </summary>
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    public GameObject(string name = "GameObject", RectTransform? parent = null)
    {
        runtime = Runtime.Current;
        this.name = name;
        // The transform is attached and listed by hand because AddComponent refuses a
        // RectTransform. Registration comes last, when the name and transform are in place.
        transform = new RectTransform();
        transform.Attach(this);
        _components.Add(transform);
        runtime.Objects.Register(this, parent);
    }

    public string name { get; set; }

    /// <summary>A free-form tag; "Untagged" by default.</summary>
    public string tag { get; set; } = "Untagged";

    public RectTransform transform { get; }

    internal Runtime runtime { get; }

    public bool activeSelf => _activeSelf;

    /// <summary>True when this object and all its parents are active.</summary>
    public bool activeInHierarchy => _activeSelf && (transform.parent?.gameObject.activeInHierarchy ?? true) && !destroyed;

    /// <summary>Set when destruction has been applied (at the end of the frame it was asked in).</summary>
    public bool destroyed { get; internal set; }

    /// <summary>
    /// Set by Lifecycle on the first request, so a second Destroy in the same frame does not queue
    /// the object twice. The object goes on working until destroyed is set.
    /// </summary>
    internal bool destroyRequested { get; set; }

    internal ListView<Component> components => new(_components);

    public bool CompareTag(string value) => tag == value;

    public void SetActive(bool value)
    {
        if (_activeSelf == value || destroyed)
        {
            return;
        }
        // Activity is measured before and after the change, since the flag alone does not decide
        // it. Under an inactive parent both values are false: the new flag is stored, no message
        // is called, and it counts once the parent is switched on.
        bool wasActive = activeInHierarchy;
        _activeSelf = value;
        bool isActive = activeInHierarchy;
        if (wasActive != isActive)
        {
            runtime.Lifecycle.HierarchyActivationChanged(this, isActive);
        }
    }

    /// <summary>
    /// Outside a deferral, on an active object, Awake and OnEnable have already run when this
    /// returns, so values the caller sets afterwards come too late for them.
    /// </summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        AddComponent(component);
        return component;
    }

    public T AddComponent<T>(T component) where T : Component
    {
        if (component is RectTransform)
        {
            throw new InvalidOperationException("An object has exactly one RectTransform.");
        }
        // The component is attached and listed before Lifecycle hears of it, because its Awake may
        // run inside that call and can already use gameObject and GetComponent.
        component.Attach(this);
        _components.Add(component);
        runtime.Objects.ComponentAdded();
        runtime.Lifecycle.ComponentAdded(component);
        return component;
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            // T may be an interface, as the match is by type test. A component is flagged
            // destroyed just before it leaves the list, hence the second check.
            if (component is T match && !component.destroyed)
            {
                return match;
            }
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class =>
        _components.Where(c => !c.destroyed).OfType<T>().ToArray();

    /// <summary>The first match on this object or its descendants, depth first, skipping inactive objects unless asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object ends the search of its whole branch, since nothing below it can be
        // active either.
        if (!includeInactive && !activeInHierarchy)
        {
            return null;
        }
        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }
        foreach (var child in transform.childList)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        // One list is shared by the whole recursion, which adds an object's own matches before
        // those of its children; no match gives an empty array.
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return [.. found];
    }

    private void CollectInChildren<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return;
        }
        found.AddRange(GetComponents<T>());
        foreach (var child in transform.children)
        {
            child.gameObject.CollectInChildren(found, includeInactive);
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // The search starts at this object itself and does not look at active flags, so a
        // component on an inactive parent is found too.
        for (var t = transform; t is not null; t = t.parent)
        {
            var found = t.gameObject.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>The object's path from its root, names joined by '/'.</summary>
    public string path => transform.parent is null ? name : transform.parent.gameObject.path + "/" + name;

    public static void Destroy(GameObject? target, float delaySeconds = 0) => Runtime.Current.Lifecycle.Destroy(target, delaySeconds);

    public static void Destroy(Component? target, float delaySeconds = 0) => Runtime.Current.Lifecycle.Destroy(target, delaySeconds);

    public static void DontDestroyOnLoad(GameObject target) => Runtime.Current.Objects.KeepAcrossLoads(target);

    public static GameObject Instantiate(Template template, RectTransform? parent = null) => template.Instantiate(parent);

    /// <summary>Finds an active object by path from a root ("Canvas/Panel/Button") or by name anywhere.</summary>
    public static GameObject? Find(string pathOrName) => Runtime.Current.Objects.Find(pathOrName);

    public static GameObject[] FindGameObjectsWithTag(string tag) => Runtime.Current.Objects.All().Where(o => o.activeInHierarchy && o.tag == tag).ToArray();

    /// <summary>
    /// Takes at most one component from each active object, and gives null when none has a match. A
    /// component that is switched off still counts, as only the object's activity is tested.
    /// </summary>
    public static T? FindObjectOfType<T>() where T : class =>
        Runtime.Current.Objects.All().Where(o => o.activeInHierarchy).Select(o => o.GetComponent<T>()).FirstOrDefault(c => c is not null);

    public override string ToString() => path;
}
