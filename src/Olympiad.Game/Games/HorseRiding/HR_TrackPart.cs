using Olympiad.Engine;
using Olympiad.Game.Games.Shared.Racing;

namespace Olympiad.Game.Games.HorseRiding;

/// <summary>One piece of a lane's track: it shows the distance left, and may carry a fence or the finish line.</summary>
public sealed class HR_TrackPart : RaceTrackPart
{
    public HR_Obstacle? m_obstacle;

    /// <summary>Where the CPU takes off for this part's fence: the x of its lower-left anchor, as a fraction of the part's width.</summary>
    public RectTransform? m_jumpPointRT;

    public bool m_isObstacle;

    /// <summary>Shows a freshly standing fence, or hides the part's fence.</summary>
    public void SetObstacle(bool obstacle)
    {
        m_isObstacle = obstacle;
        if (m_obstacle is null)
        {
            return;
        }
        m_obstacle.gameObject.SetActive(obstacle);
        if (obstacle)
        {
            m_obstacle.ResetObstacle();
        }
    }
}
