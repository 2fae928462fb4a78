namespace Olympiad.Engine;

/// <summary>
/// Finds the topmost raycast target under a point by walking the tree in reverse drawing order: canvases from the
/// highest sorting order down, later siblings before earlier ones, children before their parent.
/// </summary>
internal static class UiRaycaster
{
    public static GameObject? Raycast(Runtime runtime, Vector2 point)
    {
        // Walked backwards, topmost canvas first; nothing here changes the tree while the walk lasts.
        var roots = runtime.Display.SortedRoots();
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            var hit = Visit(roots[i], point, blocks: true, clip: null);
            if (hit is not null)
            {
                return hit;
            }
        }
        return null;
    }

    private static GameObject? Visit(GameObject node, Vector2 point, bool blocks, Rect? clip)
    {
        if (!node.activeSelf || node.destroyed)
        {
            return null;
        }
        var group = node.GetComponent<CanvasGroup>();
        if (group is { enabled: true })
        {
            blocks = group.ignoreParentGroups ? group.blocksRaycasts : blocks && group.blocksRaycasts;
        }
        // A mask clips what is inside it; its own graphic is clipped only by the masks above it, as when drawing.
        var childClip = clip;
        var mask = node.GetComponent<RectMask2D>();
        if (mask is { enabled: true })
        {
            childClip = clip is { } outer ? Rect.Intersect(outer, mask.clipRect) : mask.clipRect;
        }
        if (childClip is not { } inner || inner.Contains(point))
        {
            var children = node.transform.children;
            for (int i = children.Count - 1; i >= 0; i--)
            {
                var hit = Visit(children[i].gameObject, point, blocks, childClip);
                if (hit is not null)
                {
                    return hit;
                }
            }
        }
        if (!blocks || (clip is { } own && !own.Contains(point)))
        {
            return null;
        }
        var components = node.components;
        for (int i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is Graphic { enabled: true, destroyed: false, raycastTarget: true } graphic && graphic.HitTest(point))
            {
                return node;
            }
        }
        return null;
    }
}
