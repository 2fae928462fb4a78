namespace Olympiad.Engine;

/// <summary>
/// Walks the active tree in drawing order (canvases by sorting order, then hierarchy) and fills the display list: layout
/// groups are laid out on the way down, and whatever lies wholly outside the masks above it is left out.
/// </summary>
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
        _context.ResetClips();
        foreach (var root in RootsInDrawingOrder().ToArray())
        {
            Walk(root, 1f);
        }
        return _list;
    }

    /// <summary>Shadow and outline copies of a graphic, drawn before (under) it.</summary>
    private void DrawEffectsOf(GameObject node, Graphic graphic, float alpha)
    {
        foreach (var component in node.components)
        {
            if (component is not Shadow { enabled: true } shadow || shadow.destroyed)
            {
                continue;
            }
            var toCanvas = node.transform.localToWorldMatrix;
            foreach (var offset in shadow.CopyOffsets())
            {
                _context.Effect = new DrawEffect(toCanvas.MultiplyVector(offset), shadow.effectColor, shadow.useGraphicAlpha);
                graphic.Populate(_context);
                _context.GroupAlpha = alpha;
                _context.Owner = node;
            }
            _context.Effect = null;
        }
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
        var mark = _context.Mark();
        foreach (var component in node.components)
        {
            if (component is LayoutGroup { enabled: true, destroyed: false } layout)
            {
                layout.Arrange();
            }
            if (component is Graphic { enabled: true } graphic && !graphic.destroyed)
            {
                DrawEffectsOf(node, graphic, alpha);
                graphic.Populate(_context);
                _context.GroupAlpha = alpha;
                _context.Owner = node;
            }
        }
        _context.CullOutsideClip(mark);
        var mask = node.GetComponent<RectMask2D>();
        bool clipping = mask is { enabled: true };
        if (clipping)
        {
            _context.PushClip(mask!.clipRect);
        }
        foreach (var child in node.transform.children.ToArray())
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
