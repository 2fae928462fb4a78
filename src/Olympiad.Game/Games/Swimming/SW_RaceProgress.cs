using Olympiad.Engine;

namespace Olympiad.Game.Games.Swimming;

/// <summary>Moves a swimmer's dot along its rail from the start to the wall as the lane's floor goes by.</summary>
public sealed class SW_RaceProgress : Behaviour
{
    public SW_TrackManager? m_lane;
    public RectTransform? m_dot;

    protected override void LateUpdate()
    {
        if (m_lane is null || m_dot is null)
        {
            return;
        }
        float progress = m_lane.RaceLength > 0 ? Mathf.Clamp01(m_lane.m_distanceSwum / m_lane.RaceLength) : 0;
        m_dot.anchorMin = new Vector2(progress, 0.5f);
        m_dot.anchorMax = new Vector2(progress, 0.5f);
        m_dot.anchoredPosition = Vector2.zero;
    }
}
