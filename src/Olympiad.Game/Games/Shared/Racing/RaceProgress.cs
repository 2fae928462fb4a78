using Olympiad.Engine;

namespace Olympiad.Game.Games.Shared.Racing;

/// <summary>How far a lane has come: the length of its race and what it has covered of it, in UI units.</summary>
public interface IRaceDistance
{
    /// <summary>Track from the start to the line; 0 until the track is laid out.</summary>
    float RaceLength { get; }

    float DistanceCovered { get; }
}

/// <summary>A side's dot on a rail from the start to the line, placed by how much of the race its lane has covered.</summary>
public sealed class RaceProgress : Behaviour
{
    public IRaceDistance? m_lane;
    public RectTransform? m_dot;

    protected override void Update()
    {
        if (m_lane is null || m_dot is null)
        {
            return;
        }
        float progress = m_lane.RaceLength <= 0 ? 0 : Mathf.Clamp01(m_lane.DistanceCovered / m_lane.RaceLength);
        m_dot.anchorMin = new Vector2(progress, 0.5f);
        m_dot.anchorMax = new Vector2(progress, 0.5f);
    }
}
