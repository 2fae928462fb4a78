namespace Olympiad.Engine;

/// <summary>Which controls keys may select, and the one a direction key leads to.</summary>
internal static class NavigationSearch
{
    public static Vector2 Centre(Component control) => control.transform.TransformPoint(control.transform.rect.center);

    /// <summary>Every control keys may select now, in hierarchy order.</summary>
    public static IEnumerable<Selectable> Navigable(Runtime runtime) =>
        runtime.Objects.OrderedBehaviours().OfType<Selectable>().Where(s => IsNavigable(runtime, s));

    /// <summary>Shown, interactable and reachable by a touch, so a control under a popup is skipped.</summary>
    public static bool IsNavigable(Runtime runtime, Selectable control) =>
        control.isActiveAndEnabled && control.IsInteractable() && control.navigation.mode != Navigation.Mode.None
        && IsReachable(runtime, control);

    /// <summary>The nearest navigable control in <paramref name="direction"/>, favouring those straight ahead.</summary>
    public static Selectable? Nearest(Runtime runtime, Selectable from, Vector2 direction)
    {
        var origin = Centre(from);
        Selectable? best = null;
        float bestScore = 0;
        foreach (var candidate in Navigable(runtime))
        {
            var offset = Centre(candidate) - origin;
            float ahead = Vector2.Dot(direction, offset);
            if (candidate == from || ahead <= 0)
            {
                continue;
            }
            float score = ahead / offset.sqrMagnitude;
            if (score > bestScore)
            {
                best = candidate;
                bestScore = score;
            }
        }
        return best;
    }

    /// <summary>
    /// A touch at its centre lands on it. A control scrolled out of its list counts while the list itself is
    /// reachable, since selecting it scrolls it into view.
    /// </summary>
    private static bool IsReachable(Runtime runtime, Selectable control)
    {
        if (HitsWithin(runtime, Centre(control), control.transform))
        {
            return true;
        }
        return ScrollRect.Enclosing(control.transform) is { } list
            && HitsWithin(runtime, Centre(list.viewRect), list.transform);
    }

    private static bool HitsWithin(Runtime runtime, Vector2 point, RectTransform subtree) =>
        UiRaycaster.Raycast(runtime, point) is { } hit && hit.transform.IsChildOf(subtree);
}
