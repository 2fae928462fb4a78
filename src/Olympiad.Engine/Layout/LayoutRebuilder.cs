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
        var components = root.gameObject.components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is LayoutGroup { enabled: true, destroyed: false } group)
            {
                group.Arrange();
            }
        }
        var children = root.childList;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].gameObject.activeSelf && !children[i].gameObject.destroyed)
            {
                ForceRebuildLayoutImmediate(children[i]);
            }
        }
    }
}
