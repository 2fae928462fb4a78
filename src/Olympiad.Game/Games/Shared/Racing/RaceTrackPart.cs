using Olympiad.Engine;
using Olympiad.Game.UI;

namespace Olympiad.Game.Games.Shared.Racing;

/// <summary>One piece of a lane's scrolling track: it shows the distance left to the finish, or carries the finish line.</summary>
public abstract class RaceTrackPart : Component
{
    public GameObject? m_finishLineGO;
    public Text? m_distanceLabelTxt;
    public bool m_isFinish;

    /// <summary>The distance marker that goes with the label; shown only when it has a number.</summary>
    public GameObject? m_markerGO;

    public void SetFinish()
    {
        m_finishLineGO?.SetActive(true);
        m_isFinish = true;
    }

    /// <summary>The distance label; 0 or less shows no number.</summary>
    public void SetDistance(int distance)
    {
        if (m_distanceLabelTxt is not null)
        {
            m_distanceLabelTxt.text = distance > 0 ? NumberLabels.Of(distance) : "";
        }
        m_markerGO?.SetActive(distance > 0);
    }
}
