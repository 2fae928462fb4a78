using Olympiad.Engine;

namespace Olympiad.Game.UI.Layout;

/// <summary>
/// Sets anchors or sizes of rectangles from what it measures of others: when the scene starts, and again whenever
/// those measures change (the window was resized, the safe area moved, another rule ran later). While a reference
/// is missing, or a measured side is empty, it leaves every rectangle as it was.
/// </summary>
public abstract class LayoutRule<TMeasure> : Behaviour where TMeasure : struct
{
    private TMeasure? _appliedFor;

    protected override void Start() => Refresh();

    protected override void LateUpdate() => Refresh();

    private void Refresh()
    {
        if (Measure() is not { } measure || EqualityComparer<TMeasure?>.Default.Equals(measure, _appliedFor))
        {
            return;
        }
        _appliedFor = measure;
        Apply(measure);
    }

    /// <summary>What the rule reads, or null when it cannot run.</summary>
    protected abstract TMeasure? Measure();

    protected abstract void Apply(TMeasure measure);

    /// <summary>A rectangle's size, or null when it is missing or has an empty side (a rule would divide by it).</summary>
    protected static Vector2? SizeOf(RectTransform? rect) =>
        rect?.rect.size is { x: > 0, y: > 0 } size ? size : null;

    protected static void SetAnchors(RectTransform rect, Vector2 min, Vector2 max)
    {
        rect.anchorMin = min;
        rect.anchorMax = max;
    }
}
