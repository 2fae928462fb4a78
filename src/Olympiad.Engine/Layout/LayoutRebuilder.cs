namespace Olympiad.Engine;

/// <summary>Lays out groups on demand: one subtree now, or every live group before a frame is drawn.</summary>
public static class LayoutRebuilder
{
    /// <summary>Lays out the groups in <paramref name="root"/> and below it, parents before children.</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform root)
    {
        if (!root.gameObject.activeInHierarchy)
        {
            return;
        }
        foreach (var component in root.gameObject.components)
        {
            if (component is LayoutGroup { enabled: true, destroyed: false } group)
            {
                group.Arrange();
            }
        }
        foreach (var child in root.children)
        {
            if (child.gameObject.activeSelf && !child.gameObject.destroyed)
            {
                ForceRebuildLayoutImmediate(child);
            }
        }
    }
}
