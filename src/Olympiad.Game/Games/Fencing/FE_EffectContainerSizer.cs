using Olympiad.Engine;

namespace Olympiad.Game.Games.Fencing;

/// <summary>Scales the place sparks appear with the game area, so they keep their size against the fencers.</summary>
public sealed class FE_EffectContainerSizer : FE_AreaSizer
{
    public float m_baseScale = 1f;
    public RectTransform? m_effectContainer;

    protected override void Resize(float areaWidth, float ratio)
    {
        float scale = m_baseScale * m_baseScale * ratio;
        m_effectContainer?.localScale = new Vector3(scale, scale, scale);
    }
}
