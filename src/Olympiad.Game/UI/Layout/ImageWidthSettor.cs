/*
 * Measures only the background's height, so RT is resized when that height changes but not when
 * the width alone does; a background with an empty side leaves RT alone.
 */
using Olympiad.Engine;

namespace Olympiad.Game.UI.Layout;

/// <summary>Makes its rectangle a square as tall as the background.</summary>
public sealed class ImageWidthSettor : LayoutRule<float>
{
    public RectTransform? backgroundRT;
    public RectTransform? RT;

    protected override float? Measure() => RT is null ? null : SizeOf(backgroundRT)?.y;

    protected override void Apply(float height)
    {
        RT!.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, height);
        RT.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, height);
    }
}
