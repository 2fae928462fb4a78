using Olympiad.Engine;

namespace Olympiad.Game.UI.Layout;

/// <summary>
/// Makes its rectangle the largest square centred in the base, and stretches the optional fillers over the margins
/// left at its sides (on a tall base those margins are empty and the fillers have no width).
/// </summary>
public sealed class ExpanderUI : LayoutRule<Vector2>
{
    public RectTransform? m_baseRT;
    public RectTransform? m_leftRT;
    public RectTransform? m_rightRT;
    public RectTransform? m_RT;

    protected override Vector2? Measure() => m_RT is null ? null : SizeOf(m_baseRT);

    protected override void Apply(Vector2 baseSize)
    {
        float side = Mathf.Min(baseSize.x, baseSize.y);
        float marginX = (1 - side / baseSize.x) / 2;
        float marginY = (1 - side / baseSize.y) / 2;
        SetAnchors(m_RT!, new Vector2(marginX, marginY), new Vector2(1 - marginX, 1 - marginY));
        if (m_leftRT is not null)
        {
            SetAnchors(m_leftRT, Vector2.zero, new Vector2(marginX, 1));
        }
        if (m_rightRT is not null)
        {
            SetAnchors(m_rightRT, new Vector2(1 - marginX, 0), Vector2.one);
        }
    }
}
