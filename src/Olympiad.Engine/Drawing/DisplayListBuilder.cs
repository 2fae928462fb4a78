namespace Olympiad.Engine;

/// <summary>Walks the active tree in drawing order (canvases by sorting order, then hierarchy) and fills the display list.</summary>
public sealed class DisplayListBuilder
{
    private readonly Runtime _runtime;
    private readonly DisplayList _list = new();
    private readonly DrawContext _context;

    internal DisplayListBuilder(Runtime runtime, ITextMeasurer measurer)
    {
        _runtime = runtime;
        TextMeasurer = measurer;
        _context = new DrawContext(_list, measurer);
    }

    public ITextMeasurer TextMeasurer { get; }

    /// <summary>Roots in drawing order: by canvas sorting order, ties kept in creation order.</summary>
    public IEnumerable<GameObject> RootsInDrawingOrder() =>
        _runtime.Objects.Roots.OrderBy(r => r.GetComponent<Canvas>()?.sortingOrder ?? 0);

    public DisplayList Build()
    {
        _list.Clear();
        foreach (var root in RootsInDrawingOrder().ToArray())
        {
            Walk(root, 1f);
        }
        return _list;
    }

    private void Walk(GameObject node, float alpha)
    {
        if (!node.activeSelf || node.destroyed)
        {
            return;
        }
        var group = node.GetComponent<CanvasGroup>();
        if (group is { enabled: true })
        {
            alpha = group.ignoreParentGroups ? group.alpha : alpha * group.alpha;
        }
        if (alpha <= 0.001f)
        {
            return;
        }
        _context.GroupAlpha = alpha;
        _context.Owner = node;
        foreach (var component in node.components)
        {
            if (component is Graphic { enabled: true } graphic && !graphic.destroyed)
            {
                graphic.Populate(_context);
                _context.GroupAlpha = alpha;
                _context.Owner = node;
            }
        }
        var mask = node.GetComponent<RectMask2D>();
        bool clipping = mask is { enabled: true };
        if (clipping)
        {
            _context.PushClip(node.transform.worldBounds);
        }
        foreach (var child in node.transform.children)
        {
            Walk(child.gameObject, alpha);
        }
        if (clipping)
        {
            _context.Owner = node;
            _context.PopClip();
        }
    }
}
