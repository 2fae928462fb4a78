using Olympiad.Engine;

namespace Olympiad.Game.UI.Layout;

public enum CanvasPostition
{
    TOP = 0,
    BOT = 1,
}

/// <summary>Gives its rectangle the full width and a share of the parent's height, from the top or the bottom edge.</summary>
public sealed class VerticalSizeUI : LayoutRule<(CanvasPostition Edge, float Share)>
{
    public CanvasPostition canvasPosition = CanvasPostition.TOP;

    /// <summary>Share of the parent's height, 0 to 1.</summary>
    public float occupation;

    public RectTransform? RT;

    protected override (CanvasPostition Edge, float Share)? Measure() => RT is null ? null : (canvasPosition, occupation);

    protected override void Apply((CanvasPostition Edge, float Share) measure)
    {
        var (edge, share) = measure;
        if (edge == CanvasPostition.TOP)
        {
            SetAnchors(RT!, new Vector2(0, 1 - share), Vector2.one);
        }
        else
        {
            SetAnchors(RT!, Vector2.zero, new Vector2(1, share));
        }
    }
}
