namespace Olympiad.Engine;

/// <summary>Finds the object that handles an event and delivers it to that object's handlers.</summary>
internal static class EventDispatch
{
    /// <summary>The hit object or its nearest ancestor with a live component implementing <typeparamref name="T"/>.</summary>
    public static GameObject? FindHandler<T>(GameObject? start) where T : class
    {
        for (var t = start?.transform; t is not null; t = t.parent)
        {
            if (HasHandler<T>(t.gameObject))
            {
                return t.gameObject;
            }
        }
        return null;
    }

    public static bool HasHandler<T>(GameObject target) where T : class
    {
        var components = target.components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T && IsLive(components[i]))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Delivers to every live handler on <paramref name="target"/> itself, in component order.</summary>
    public static void Send<T>(GameObject? target, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        if (target is null || target.destroyed || !target.activeInHierarchy)
        {
            return;
        }
        var pool = Runtime.Current.Events.ComponentCopies;
        var components = pool.Copy(target.components);
        foreach (var component in components)
        {
            if (component is T handler && IsLive(component))
            {
                data.Reset();
                try
                {
                    call(handler, data);
                }
                catch (Exception error)
                {
                    Debug.LogException(error);
                }
            }
        }
        pool.Return(components);
    }

    private static bool IsLive(Component component) =>
        !component.destroyed && (component is not Behaviour behaviour || behaviour.isActiveAndEnabled);
}
