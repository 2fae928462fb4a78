using Olympiad.Engine;

namespace Olympiad.Game.Games.Fencing;

/// <summary>The piste lies turned a quarter, so its height is the game area's width; its length stays.</summary>
public sealed class FE_FieldSizer : FE_AreaSizer
{
    public RectTransform? m_fieldRT;

    protected override void Resize(float areaWidth, float ratio) =>
        m_fieldRT?.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, areaWidth);
}
