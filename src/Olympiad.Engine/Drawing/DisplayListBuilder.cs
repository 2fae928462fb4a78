namespace Olympiad.Engine;

/// <summary>
/// Walks the active tree in drawing order (canvases by sorting order, then hierarchy) and fills the display list: layout
/// groups are laid out on the way down, and whatever lies wholly outside the masks above it is left out. The walk carries
/// each object's rectangle and canvas map down to its children and reuses the list, so a steady frame allocates nothing.
/// </summary>
public sealed class DisplayListBuilder
{
    private readonly Runtime _runtime;
    private readonly DisplayList _list = new();
    private readonly DrawContext _context;
    private readonly List<GameObject> _roots = [];
    private readonly List<int> _rootOrders = [];

    internal DisplayListBuilder(Runtime runtime, ITextMeasurer measurer)
    {
        _runtime = runtime;
        TextMeasurer = measurer;
        _context = new DrawContext(_list, measurer);
    }

    public ITextMeasurer TextMeasurer { get; }

    /// <summary>Roots in drawing order: by canvas sorting order, ties kept in creation order.</summary>
    public IEnumerable<GameObject> RootsInDrawingOrder() => [.. SortedRoots()];

    /// <summary>The builder's own list of roots in drawing order, valid until the next sort: read it at once.</summary>
    internal List<GameObject> SortedRoots()
    {
        SortRoots();
        return _roots;
    }

    public DisplayList Build()
    {
        _list.Clear();
        _context.ResetClips();
        SortRoots();
        for (int i = 0; i < _roots.Count; i++)
        {
            Walk(_roots[i], Affine.Identity, _runtime.Screen.RootRect(_roots[i]), 1f);
        }
        return _list;
    }

    /// <summary>Fills the root buffer in drawing order; a stable insertion sort, as there are only a few roots.</summary>
    private void SortRoots()
    {
        _roots.Clear();
        _rootOrders.Clear();
        var roots = _runtime.Objects.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            int order = roots[i].GetComponent<Canvas>()?.sortingOrder ?? 0;
            int at = _roots.Count;
            while (at > 0 && _rootOrders[at - 1] > order)
            {
                at--;
            }
            _roots.Insert(at, roots[i]);
            _rootOrders.Insert(at, order);
        }
    }

    private void Walk(GameObject node, in Affine parentToCanvas, Rect parentRect, float alpha)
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
        var transform = node.transform;
        var rect = transform.RectWithin(parentRect);
        var toCanvas = parentToCanvas * transform.LocalMatrixWithin(parentRect);
        var mark = _context.Mark();
        DrawOwnGraphics(node, toCanvas, rect, alpha);
        _context.CullOutsideClip(mark);
        var mask = node.GetComponent<RectMask2D>();
        bool clipping = mask is { enabled: true };
        if (clipping)
        {
            _context.PushClip(RectTransform.BoundsOnCanvas(rect, toCanvas));
        }
        var children = transform.childList;
        for (int i = 0; i < children.Count; i++)
        {
            Walk(children[i].gameObject, toCanvas, rect, alpha);
        }
        if (clipping)
        {
            _context.Enter(node, toCanvas, rect, alpha);
            _context.PopClip();
        }
    }

    /// <summary>Lays out the node's groups (its children are walked next) and draws its graphics, each over its effects.</summary>
    private void DrawOwnGraphics(GameObject node, in Affine toCanvas, Rect rect, float alpha)
    {
        _context.Enter(node, toCanvas, rect, alpha);
        var components = node.components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case LayoutGroup { enabled: true, destroyed: false } layout:
                    layout.Arrange();
                    break;
                case Graphic { enabled: true, destroyed: false } graphic:
                    DrawEffectsOf(components, graphic, toCanvas);
                    graphic.Populate(_context);
                    break;
            }
        }
    }

    /// <summary>Shadow and outline copies of a graphic, drawn before (under) it.</summary>
    private void DrawEffectsOf(ListView<Component> components, Graphic graphic, in Affine toCanvas)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Shadow { enabled: true, destroyed: false } shadow)
            {
                continue;
            }
            for (int copy = 0; copy < shadow.copyCount; copy++)
            {
                var offset = toCanvas.MultiplyVector(shadow.CopyOffset(copy));
                _context.Effect = new DrawEffect(offset, shadow.effectColor, shadow.useGraphicAlpha);
                graphic.Populate(_context);
            }
            _context.Effect = null;
        }
    }
}
