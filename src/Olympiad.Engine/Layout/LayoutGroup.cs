namespace Olympiad.Engine;

/// <summary>
/// Places and sizes its active children inside its rectangle less the padding. It lays them out when it is shown, when a
/// setting changes, after every frame's late update and before drawing, so sizers that read the children's rectangles at
/// scene start see them in place. Children are anchored to the group's top-left corner.
/// </summary>
public abstract class LayoutGroup : Behaviour, ILayoutElement
{
    private readonly List<RectTransform> _rectChildren = [];
    private RectOffset _padding = new();
    private TextAnchor _childAlignment = TextAnchor.UpperLeft;

    public RectOffset padding
    {
        get => _padding;
        set => Set(ref _padding, value);
    }

    /// <summary>Where the children sit when they take less room than the group has.</summary>
    public TextAnchor childAlignment
    {
        get => _childAlignment;
        set => Set(ref _childAlignment, value);
    }

    public abstract float minWidth { get; }
    public abstract float preferredWidth { get; }
    public virtual float flexibleWidth => 0;
    public abstract float minHeight { get; }
    public abstract float preferredHeight { get; }
    public virtual float flexibleHeight => 0;

    /// <summary>
    /// The children this group arranges: active, not destroyed, not ignoring layout; in sibling order. The list is the
    /// group's own and is refilled on every read.
    /// </summary>
    protected List<RectTransform> rectChildren
    {
        get
        {
            _rectChildren.Clear();
            var children = transform.childList;
            for (int i = 0; i < children.Count; i++)
            {
                var child = children[i].gameObject;
                if (child.activeSelf && !child.destroyRequested && !LayoutSizes.IsIgnored(child))
                {
                    _rectChildren.Add(children[i]);
                }
            }
            return _rectChildren;
        }
    }

    protected void Set<T>(ref T field, T value)
    {
        field = value;
        SetDirty();
    }

    /// <summary>Lays the children out again now, if the group is live.</summary>
    public void SetDirty()
    {
        if (isActiveAndEnabled)
        {
            LayoutRebuilder.ForceRebuildLayoutImmediate(transform);
        }
    }

    protected internal override void OnEnable() => SetDirty();

    protected internal override void LateUpdate() => Arrange();

    /// <summary>Places the children; nested groups are laid out after their parent has sized them.</summary>
    protected internal abstract void Arrange();

    /// <summary>Distance from the group's left (axis 0) or top (axis 1) edge to a block of the given size, by the alignment.</summary>
    protected float StartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        var size = transform.rect.size;
        float available = axis == 0 ? size.x : size.y;
        float required = requiredSpaceWithoutPadding + (axis == 0 ? padding.horizontal : padding.vertical);
        float alignment = axis == 0 ? childAlignment.HorizontalFraction() : childAlignment.VerticalFractionFromTop();
        return (axis == 0 ? padding.left : padding.top) + (available - required) * alignment;
    }

    /// <summary>Share of the free room left before a child on an axis (0 left or top, 1 right or bottom).</summary>
    protected float AlignmentOnAxis(int axis) => axis == 0 ? childAlignment.HorizontalFraction() : childAlignment.VerticalFractionFromTop();

    /// <summary>Puts a child <paramref name="inset"/> from the left (axis 0) or top (axis 1) edge, with the given size or its own.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float inset, float? size = null)
    {
        if (axis == 0)
        {
            child.anchorMin = new Vector2(0, child.anchorMin.y);
            child.anchorMax = new Vector2(0, child.anchorMax.y);
            float width = size ?? child.sizeDelta.x;
            child.sizeDelta = new Vector2(width, child.sizeDelta.y);
            child.anchoredPosition = new Vector2(inset + width * child.pivot.x, child.anchoredPosition.y);
        }
        else
        {
            child.anchorMin = new Vector2(child.anchorMin.x, 1);
            child.anchorMax = new Vector2(child.anchorMax.x, 1);
            float height = size ?? child.sizeDelta.y;
            child.sizeDelta = new Vector2(child.sizeDelta.x, height);
            child.anchoredPosition = new Vector2(child.anchoredPosition.x, -inset - height * (1 - child.pivot.y));
        }
    }
}
