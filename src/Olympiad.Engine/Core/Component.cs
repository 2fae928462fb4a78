/*
 * Holds the link from a component to its owning object and forwards name, tag, transform and
 * lookups to that object, so components on one object share them. GameObject calls Attach before
 * it lists the component; until then the forwarding members throw, which means a constructor or
 * field initialiser must not use them. The static methods pass straight on to GameObject or the
 * template and need no attached component.
 */
namespace Olympiad.Engine;

/// <summary>Something attached to a <see cref="GameObject"/>.</summary>
public abstract class Component
{
    private GameObject? _gameObject;

    public GameObject gameObject => _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    public RectTransform transform => gameObject.transform;

    public string name
    {
        get => gameObject.name;
        set => gameObject.name = value;
    }

    public string tag
    {
        get => gameObject.tag;
        set => gameObject.tag = value;
    }

    /// <summary>
    /// GameObject's lookups skip a component once this is set, even while it is still in the
    /// object's list.
    /// </summary>
    public bool destroyed { get; internal set; }

    internal void Attach(GameObject owner) => _gameObject = owner;

    public bool CompareTag(string value) => gameObject.CompareTag(value);

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public bool TryGetComponent<T>(out T component) where T : class => gameObject.TryGetComponent(out component);
    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();

    public static void Destroy(GameObject? target, float delaySeconds = 0) => GameObject.Destroy(target, delaySeconds);
    public static void Destroy(Component? target, float delaySeconds = 0) => GameObject.Destroy(target, delaySeconds);
    public static void DontDestroyOnLoad(GameObject target) => GameObject.DontDestroyOnLoad(target);
    public static GameObject Instantiate(Template template, RectTransform? parent = null) => template.Instantiate(parent);
    public static T? FindObjectOfType<T>() where T : class => GameObject.FindObjectOfType<T>();

    /// <summary>Called once it is attached, before any message; engine components set themselves up here.</summary>
    internal virtual void OnAttachedInternal()
    {
    }

    /// <summary>
    /// Reads the field, not the property, so a detached component can be printed in a log or
    /// debugger without throwing.
    /// </summary>
    public override string ToString() => $"{_gameObject?.path ?? "(detached)"} ({GetType().Name})";
}
