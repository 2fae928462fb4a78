using Olympiad.Engine;
using System.Globalization;

namespace Olympiad.Game.Games.HorseRiding;

/// <summary>One piece of a lane's track: it shows the distance left, and may carry a fence or the finish line.</summary>
public sealed class HR_TrackPart : Component
{
    public GameObject? m_finishLineGO;
    public Text? m_distanceLabelTxt;
    public bool m_isFinish;

    /// <summary>The distance marker that goes with the label; shown only when it has a number.</summary>
    public GameObject? m_markerGO;

    public HR_Obstacle? m_obstacle;

    /// <summary>Where the CPU takes off for this part's fence: the x of its lower-left anchor, as a fraction of the part's width.</summary>
    public RectTransform? m_jumpPointRT;

    public bool m_isObstacle;

    public void SetFinish()
    {
        m_finishLineGO?.SetActive(true);
        m_isFinish = true;
    }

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

    /// <summary>The distance label; 0 or less shows no number.</summary>
    public void SetDistance(int distance)
    {
        if (m_distanceLabelTxt is not null)
        {
            m_distanceLabelTxt.text = distance > 0 ? distance.ToString(CultureInfo.InvariantCulture) : "";
        }
        m_markerGO?.SetActive(distance > 0);
    }
}
