using Olympiad.Engine;

namespace Olympiad.Game.Games.Fencing;

/// <summary>A player's column of point lamps: square cells with a little space between them.</summary>
public sealed class FE_ScoreSizer : FE_AreaSizer
{
    public GridLayoutGroup? m_layout;
    public float m_baseSize = 50f;
    public float m_baseSpacing = 9.2f;

    protected override void Resize(float areaWidth, float ratio)
    {
        if (m_layout is null)
        {
            return;
        }
        float cell = m_baseSize * ratio;
        m_layout.cellSize = new Vector2(cell, cell);
        m_layout.spacing = new Vector2(m_layout.spacing.x, m_baseSpacing / m_baseSize * cell);
    }
}
