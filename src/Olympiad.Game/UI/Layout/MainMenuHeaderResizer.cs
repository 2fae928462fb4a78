using Olympiad.Engine;

namespace Olympiad.Game.UI.Layout;

/// <summary>
/// Lays out the main menu's header: the sound and colour icons in its top corners, inset by a margin, the version
/// line along its bottom, and the title with its reflection in the space left between them.
/// </summary>
public sealed class MainMenuHeaderResizer : LayoutRule<Vector2>
{
    // In canvas units.
    public float iconMargin = 20;
    public float iconSize = 20;
    public float versionTextHeight = 20;

    public RectTransform? headerRT;
    public RectTransform? versionTextRT;
    public RectTransform? titleRT;
    public RectTransform? titleReflectionRT;
    public RectTransform? audioRT;
    public RectTransform? colorRT;

    protected override Vector2? Measure() =>
        versionTextRT is null || titleRT is null || titleReflectionRT is null || audioRT is null || colorRT is null ? null : SizeOf(headerRT);

    protected override void Apply(Vector2 header)
    {
        float side = iconMargin / header.x;
        float iconWidth = iconSize / header.x;
        float iconsTop = 1 - iconMargin / header.y;
        float iconsBottom = 1 - (iconMargin / header.y + iconSize / header.y);
        SetAnchors(audioRT!, new Vector2(side, iconsBottom), new Vector2(side + iconWidth, iconsTop));
        SetAnchors(colorRT!, new Vector2(1 - (side + iconWidth), iconsBottom), new Vector2(1 - side, iconsTop));
        versionTextRT!.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, versionTextHeight);
        var titleMin = new Vector2(side, versionTextHeight / header.y);
        var titleMax = new Vector2(1 - side, iconsBottom);
        SetAnchors(titleRT!, titleMin, titleMax);
        SetAnchors(titleReflectionRT!, titleMin, titleMax);
    }
}
