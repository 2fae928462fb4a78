using Olympiad.Engine;

namespace Olympiad.Game.Games.Fencing;

/// <summary>A defender's column of strike lamps: square cells that overlap like a stack of counters.</summary>
public sealed class FE_StrikesSizer : FE_AreaSizer
{
    public GridLayoutGroup? m_layout;
    public float m_baseSize = 100f;
    public float m_baseSpacing = 40f;

    protected override void Resize(float areaWidth, float ratio)
    {
        if (m_layout is null)
        {
            return;
        }
        float cell = m_baseSize * ratio;
        m_layout.cellSize = new Vector2(cell, cell);
        m_layout.spacing = new Vector2(m_layout.spacing.x, -(m_baseSpacing / m_baseSize * cell));
    }
}
