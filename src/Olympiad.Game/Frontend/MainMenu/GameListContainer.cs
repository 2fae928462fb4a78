using Olympiad.Engine;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>
/// Fits the game list's grid to the width it has: as many columns of cards as fit (two at least), cards sharing the
/// width, and the list as tall as its rows so it scrolls exactly to its last card.
/// </summary>
public sealed class GameListContainer : Behaviour
{
    public RectTransform? m_viewport;
    public GridLayoutGroup? m_grid;
    public float m_minCardWidth = 400;

    /// <summary>Card height over card width.</summary>
    public float m_cardAspect = 0.92f;
    public float m_spacing = 36;
    public int m_padding = 30;

    protected override void LateUpdate() => Place();

    public void Place()
    {
        if (m_viewport is null || m_grid is null)
        {
            return;
        }
        float width = m_viewport.rect.width;
        float inner = width - 2 * m_padding;
        int columns = Math.Max(2, (int)((inner + m_spacing) / (m_minCardWidth + m_spacing)));
        float cardWidth = (inner - (columns - 1) * m_spacing) / columns;
        float cardHeight = cardWidth * m_cardAspect;
        int cards = transform.children.Count(child => child.gameObject.activeSelf);
        int rows = (cards + columns - 1) / columns;
        float height = 2 * m_padding + rows * cardHeight + Math.Max(0, rows - 1) * m_spacing;

        transform.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, width);
        transform.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, height);
        if (m_grid.constraintCount != columns || m_grid.cellSize != new Vector2(cardWidth, cardHeight))
        {
            m_grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
            m_grid.constraintCount = columns;
            m_grid.cellSize = new Vector2(cardWidth, cardHeight);
            m_grid.spacing = new Vector2(m_spacing, m_spacing);
            m_grid.padding = new RectOffset(m_padding, m_padding, m_padding, m_padding);
        }
    }
}
