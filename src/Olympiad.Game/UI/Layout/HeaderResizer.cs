using Olympiad.Engine;

namespace Olympiad.Game.UI.Layout;

/// <summary>Splits the total game area into a header band of fixed height at the top and the game area under it.</summary>
public sealed class HeaderResizer : LayoutRule<float>
{
    /// <summary>Header height in canvas units.</summary>
    public float headerSize = 100;

    public RectTransform? totalGameAreaRT;
    public RectTransform? headerRT;
    public RectTransform? gameAreaRT;

    protected override float? Measure() => headerRT is null || gameAreaRT is null ? null : SizeOf(totalGameAreaRT)?.y;

    protected override void Apply(float totalHeight)
    {
        float split = 1 - headerSize / totalHeight;
        headerRT!.anchorMin = new Vector2(0, split);
        gameAreaRT!.anchorMax = new Vector2(1, split);
    }
}
