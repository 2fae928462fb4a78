using Olympiad.Engine;

namespace Olympiad.Game.Games.Athletics;

/// <summary>A bar beside the run button that fills with the runner's speed, so a player sees what their rhythm does.</summary>
public sealed class SpeedMeter : Behaviour
{
    public AT_TrackManager? m_lane;
    public Image? m_fill;

    protected override void Update()
    {
        if (m_lane is null || m_fill is null)
        {
            return;
        }
        float limit = AT_GameManager.Instance?.m_speedLimit ?? 1;
        m_fill.fillAmount = limit <= 0 ? 0 : Mathf.Clamp01(m_lane.m_speed / limit);
    }
}
