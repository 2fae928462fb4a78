using Olympiad.Engine;

namespace Olympiad.Game.UI.Layout;

/// <summary>Splits the main menu area into a header band at the top, a footer band at the bottom and, when there is one, the body between.</summary>
public sealed class HeaderAndFooterResizer : LayoutRule<float>
{
    /// <summary>Band heights in canvas units.</summary>
    public float headerSize = 400;
    public float footerSize = 400;

    public RectTransform? totalMainMenuAreaRT;
    public RectTransform? headerRT;
    public RectTransform? bodyRT;
    public RectTransform? footerRT;

    protected override float? Measure() => headerRT is null || footerRT is null ? null : SizeOf(totalMainMenuAreaRT)?.y;

    protected override void Apply(float totalHeight)
    {
        float headerBottom = 1 - headerSize / totalHeight;
        float footerTop = footerSize / totalHeight;
        headerRT!.anchorMin = new Vector2(0, headerBottom);
        footerRT!.anchorMax = new Vector2(1, footerTop);
        if (bodyRT is not null)
        {
            SetAnchors(bodyRT, new Vector2(0, footerTop), new Vector2(1, headerBottom));
        }
    }
}
