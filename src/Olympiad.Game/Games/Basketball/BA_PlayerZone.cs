using Olympiad.Engine;

namespace Olympiad.Game.Games.Basketball;

/// <summary>Marks where a court's balls appear: the area between its placement markers, with room for a whole ball.</summary>
public sealed class BA_PlayerZone : Behaviour
{
    public BA_BasketCourt? m_court;
    public float m_margin = 24f;   // canvas units around the ball

    protected override void LateUpdate()
    {
        if (m_court is null)
        {
            return;
        }
        var (min, max) = m_court.m_CPU ? (m_court.goIAPosMin, m_court.goIAPosMax) : (m_court.goPosMin, m_court.goPosMax);
        if (min is null || max is null || BA_GameManager.Instance?.m_courtPlacer is not { m_botCourtBG: { } background } placer)
        {
            return;
        }
        var court = background.rect.size;
        float room = placer.m_ballRadius * court.x + m_margin;
        // Kept on screen and above the floor, where the balls are; the markers share this background's centre.
        float screenRight = placer.transform.rect.width - background.anchoredPosition.x - court.x / 2;
        float floor = (placer.m_ballSpawnerMinY - 0.5f) * court.y;
        var from = Vector2.Min(min.anchoredPosition, max.anchoredPosition) - Vector2.one * room;
        var to = Vector2.Max(min.anchoredPosition, max.anchoredPosition) + Vector2.one * room;
        from.y = MathF.Max(from.y, floor + m_margin / 2);
        to.x = MathF.Min(to.x, screenRight - m_margin / 2);
        transform.anchoredPosition = (from + to) / 2;
        transform.sizeDelta = to - from;
    }
}
