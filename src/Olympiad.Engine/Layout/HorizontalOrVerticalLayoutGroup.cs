/*
 * Sizes and places children in a single row or column, and reports the group's own sizes so that
 * it can be nested in another. ChildSizes gives a child's minimum, preferred and flexible size on
 * one axis, and Total combines these for the whole group. Arrange then works one axis at a time:
 * ArrangeAlong shares the length out between the children, while ArrangeAcross fits each child to
 * the breadth separately. Both finish in Place, which decides whether the child is resized or only
 * moved. A subclass supplies just LineAxis.
 */
namespace Olympiad.Engine;

/// <summary>
/// Lines its children up along one axis with <see cref="spacing"/> between them (negative spacing overlaps them).
/// When it controls a child's size it gives it its preferred size, shrunk towards its minimum when room is short,
/// and shares any room left over by flexibility; force-expanded children count as at least flexible 1.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    private float _spacing;
    private bool _childControlWidth = true;
    private bool _childControlHeight = true;
    private bool _childForceExpandWidth = true;
    private bool _childForceExpandHeight = true;

    /// <summary>Gap between neighbours along the line, in canvas units.</summary>
    public float spacing { get => _spacing; set => Set(ref _spacing, value); }

    public bool childControlWidth { get => _childControlWidth; set => Set(ref _childControlWidth, value); }
    public bool childControlHeight { get => _childControlHeight; set => Set(ref _childControlHeight, value); }
    public bool childForceExpandWidth { get => _childForceExpandWidth; set => Set(ref _childForceExpandWidth, value); }
    public bool childForceExpandHeight { get => _childForceExpandHeight; set => Set(ref _childForceExpandHeight, value); }

    /// <summary>0 when the children line up left to right, 1 when top to bottom.</summary>
    protected abstract int LineAxis { get; }

    public override float minWidth => Total(0, rectChildren).Min;
    public override float preferredWidth => Total(0, rectChildren).Preferred;
    public override float flexibleWidth => Total(0, rectChildren).Flexible;
    public override float minHeight => Total(1, rectChildren).Min;
    public override float preferredHeight => Total(1, rectChildren).Preferred;
    public override float flexibleHeight => Total(1, rectChildren).Flexible;

    protected internal override void Arrange()
    {
        // Read once and passed down, since each read refills the same list; reading it again, or a
        // size property such as minWidth, inside a loop over it would change the list being
        // walked.
        var children = rectChildren;
        ArrangeAlong(children, LineAxis);
        ArrangeAcross(children, 1 - LineAxis);
    }

    private bool Controls(int axis) => axis == 0 ? childControlWidth : childControlHeight;

    private bool Expands(int axis) => axis == 0 ? childForceExpandWidth : childForceExpandHeight;

    private AxisSizes ChildSizes(RectTransform child, int axis)
    {
        AxisSizes sizes;
        if (Controls(axis))
        {
            sizes = LayoutSizes.Of(child.gameObject, axis);
        }
        else
        {
            // A child the group does not control can't shrink or grow, so its present size is both
            // minimum and preferred. Force expand may still give it a wider slot, in which Place
            // aligns it.
            float own = axis == 0 ? child.sizeDelta.x : child.sizeDelta.y;
            sizes = new AxisSizes(own, own, 0);
        }
        return Expands(axis) ? sizes with { Flexible = MathF.Max(sizes.Flexible, 1) } : sizes;
    }

    /// <summary>The group's own sizes on an axis, padding included.</summary>
    private AxisSizes Total(int axis, List<RectTransform> children)
    {
        float pad = axis == 0 ? padding.horizontal : padding.vertical;
        float min = 0, preferred = 0, flexible = 0;
        foreach (var child in children)
        {
            var sizes = ChildSizes(child, axis);
            // Along the line the children's sizes add up; across it they lie side by side, so the
            // largest one decides.
            if (axis == LineAxis)
            {
                min += sizes.Min;
                preferred += sizes.Preferred;
                flexible += sizes.Flexible;
            }
            else
            {
                min = MathF.Max(min, sizes.Min);
                preferred = MathF.Max(preferred, sizes.Preferred);
                flexible = MathF.Max(flexible, sizes.Flexible);
            }
        }
        if (axis == LineAxis && children.Count > 1)
        {
            min += spacing * (children.Count - 1);
            preferred += spacing * (children.Count - 1);
        }
        // Preferred is never reported below the minimum, even if a child's own sizes are the other
        // way round. Flexible is a weight, not a length, so it takes no padding.
        return new AxisSizes(min + pad, MathF.Max(min, preferred) + pad, flexible);
    }

    private void ArrangeAlong(List<RectTransform> children, int axis)
    {
        var size = transform.rect.size;
        float available = axis == 0 ? size.x : size.y;
        var total = Total(axis, children);
        float pad = axis == 0 ? padding.horizontal : padding.vertical;
        float position = axis == 0 ? padding.left : padding.top;
        float surplus = available - total.Preferred;
        float perFlexible = 0;
        if (surplus > 0)
        {
            if (total.Flexible == 0)
            {
                // Nobody can take the spare room, so the whole block moves by the alignment.
                // StartOffset adds the padding itself, hence it is taken off here.
                position = StartOffset(axis, total.Preferred - pad);
            }
            else
            {
                // Spare room is split by weight: 100 left over for children of flexible 1 and 3
                // gives 25 per unit, so they grow by 25 and 75.
                perFlexible = surplus / total.Flexible;
            }
        }
        // Despite the name, 1 means full preferred size and 0 the minimum. Two children of minimum
        // 100 and preferred 150 in a room of 250 give (250 - 200) / (300 - 200) = 0.5, so each
        // gets 125. Below the total minimum it stays 0 and the children run past the end. Equal
        // totals would divide by zero, so they skip the sum.
        float shrink = total.Min == total.Preferred ? 0 : Mathf.Clamp01((available - total.Min) / (total.Preferred - total.Min));
        foreach (var child in children)
        {
            var sizes = ChildSizes(child, axis);
            float slot = Mathf.Lerp(sizes.Min, sizes.Preferred, shrink) + sizes.Flexible * perFlexible;
            Place(child, axis, position, slot);
            position += slot + spacing;
        }
    }

    private void ArrangeAcross(List<RectTransform> children, int axis)
    {
        var size = transform.rect.size;
        float available = axis == 0 ? size.x : size.y;
        float inner = available - (axis == 0 ? padding.horizontal : padding.vertical);
        foreach (var child in children)
        {
            var sizes = ChildSizes(child, axis);
            // A flexible child fills the breadth inside the padding, while others stop at their
            // preferred size: with 80 inside, a child preferring 50 gets 80 or 50. A minimum above
            // the inner room wins, and the child sticks out.
            float slot = Mathf.Clamp(inner, sizes.Min, sizes.Flexible > 0 ? available : sizes.Preferred);
            Place(child, axis, StartOffset(axis, slot), slot);
        }
    }

    /// <summary>Sizes a controlled child to its slot; an uncontrolled one keeps its size and sits in the slot by the alignment.</summary>
    private void Place(RectTransform child, int axis, float inset, float slot)
    {
        if (Controls(axis))
        {
            SetChildAlongAxis(child, axis, inset, slot);
            return;
        }
        float own = axis == 0 ? child.sizeDelta.x : child.sizeDelta.y;
        // An alignment fraction of 0.5 puts a child of 100 in a slot of 200 at 50 past the slot's
        // start. No size is passed, so the child keeps its own.
        SetChildAlongAxis(child, axis, inset + (slot - own) * AlignmentOnAxis(axis));
    }
}
