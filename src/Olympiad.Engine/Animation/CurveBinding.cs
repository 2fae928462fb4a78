namespace Olympiad.Engine;

/// <summary>
/// One animated property of a clip: where it lives (a path of child names from the animated object, "" for the
/// object itself) and how the clip's time sets it.
/// </summary>
internal abstract class CurveBinding(string path)
{
    public string Path { get; } = path;

    /// <summary>The setter for this property on <paramref name="animated"/>'s subtree, or null (logged) when it is missing.</summary>
    public Action<float>? Bind(GameObject animated, AnimationClip clip)
    {
        var target = Path.Length == 0 ? animated : animated.transform.Find(Path)?.gameObject;
        if (target is null)
        {
            Debug.LogError($"Clip '{clip.name}' animates '{Path}', which {animated.path} does not have.");
            return null;
        }
        return BindTo(target, clip);
    }

    protected abstract Action<float>? BindTo(GameObject target, AnimationClip clip);
}

/// <summary>A property of an engine component (transform, graphic, group) set from the clip time.</summary>
internal sealed class ComponentCurveBinding<T>(string path, Action<T, float> apply) : CurveBinding(path)
    where T : Component
{
    protected override Action<float>? BindTo(GameObject target, AnimationClip clip)
    {
        var component = target.GetComponent<T>();
        if (component is null)
        {
            Debug.LogError($"Clip '{clip.name}' animates the {typeof(T).Name} of {target.path}, which has none.");
            return null;
        }
        return time =>
        {
            if (!component.destroyed)
            {
                apply(component, time);
            }
        };
    }
}
