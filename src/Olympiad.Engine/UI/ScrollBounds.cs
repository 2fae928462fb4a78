namespace Olympiad.Engine;

/// <summary>
/// A scroll list's view and content rectangles in the content's parent space (where its anchored position moves),
/// with content smaller than the view stretched to it around its pivot, so a short list stays pinned to its top.
/// </summary>
internal readonly record struct ScrollBounds(Rect View, Rect Content)
{
    // A list measures itself every frame; the corners are read straight out of this, nothing is called meanwhile.
    [ThreadStatic]
    private static Vector3[]? t_corners;

    public static ScrollBounds Measure(RectTransform viewport, RectTransform content)
    {
        var space = content.parent;
        var view = BoundsIn(viewport, space);
        var bounds = BoundsIn(content, space);
        return new ScrollBounds(view, new Rect(
            Stretch(bounds.x, bounds.width, view.width, content.pivot.x, out float width),
            Stretch(bounds.y, bounds.height, view.height, content.pivot.y, out float height),
            width, height));
    }

    private static float Stretch(float min, float size, float viewSize, float pivot, out float stretched)
    {
        float excess = viewSize - size;
        if (excess <= 0)
        {
            stretched = size;
            return min;
        }
        stretched = viewSize;
        return min - excess * pivot;
    }

    /// <summary>An item's bounds in the same space, for scrolling it into view.</summary>
    public static Rect BoundsIn(RectTransform target, RectTransform? space)
    {
        var corners = t_corners ??= new Vector3[4];
        target.GetWorldCorners(corners);
        float xMin = float.MaxValue, yMin = float.MaxValue, xMax = float.MinValue, yMax = float.MinValue;
        foreach (var corner in corners)
        {
            Vector2 p = space is null ? corner : space.InverseTransformPoint(corner);
            xMin = MathF.Min(xMin, p.x);
            yMin = MathF.Min(yMin, p.y);
            xMax = MathF.Max(xMax, p.x);
            yMax = MathF.Max(yMax, p.y);
        }
        return Rect.MinMax(xMin, yMin, xMax, yMax);
    }

    /// <summary>The move to add so the content, moved by <paramref name="delta"/>, still covers the view.</summary>
    public Vector2 ClampOffset(Vector2 delta, bool horizontal, bool vertical) => new(
        horizontal ? AxisOffset(Content.xMin + delta.x, Content.xMax + delta.x, View.xMin, View.xMax) : 0,
        vertical ? AxisOffset(Content.yMin + delta.y, Content.yMax + delta.y, View.yMin, View.yMax) : 0);

    private static float AxisOffset(float min, float max, float viewMin, float viewMax) =>
        min > viewMin ? viewMin - min : max < viewMax ? viewMax - max : 0;

    /// <summary>0 at the start (left or bottom) and 1 at the end (right or top) of the scroll range.</summary>
    public float Normalized(bool vertical)
    {
        float hidden = vertical ? Content.height - View.height : Content.width - View.width;
        float past = vertical ? View.yMin - Content.yMin : View.xMin - Content.xMin;
        if (hidden <= 0.001f)
        {
            return past > 0.001f ? 1 : 0;
        }
        return past / hidden;
    }

    /// <summary>How far to move the content so <see cref="Normalized"/> becomes <paramref name="value"/>.</summary>
    public float MoveForNormalized(bool vertical, float value)
    {
        float hidden = vertical ? Content.height - View.height : Content.width - View.width;
        float viewMin = vertical ? View.yMin : View.xMin;
        float contentMin = vertical ? Content.yMin : Content.xMin;
        return viewMin - value * hidden - contentMin;
    }
}
