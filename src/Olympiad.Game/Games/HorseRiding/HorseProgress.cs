using Olympiad.Engine;

namespace Olympiad.Game.Games.HorseRiding;

/// <summary>A rider's dot on a rail from the start to the flag, placed by how much of the race its lane has run.</summary>
public sealed class HorseProgress : Behaviour
{
    public HR_TrackManager? m_lane;
    public RectTransform? m_dot;

    protected override void Update()
    {
        if (m_lane is null || m_dot is null)
        {
            return;
        }
        float progress = m_lane.RaceLength <= 0 ? 0 : Mathf.Clamp01(m_lane.m_distanceRun / m_lane.RaceLength);
        m_dot.anchorMin = new Vector2(progress, 0.5f);
        m_dot.anchorMax = new Vector2(progress, 0.5f);
    }
}
