using Olympiad.Engine;

namespace Olympiad.Game.Shell.Windows;

/// <summary>One dot of an Olympics run's progress row: the colour of the game's winner, and a marker on the current game.</summary>
public sealed class ProgressBall : Behaviour
{
    public GameObject? m_markerGO;
    public Image? m_ballImg;

    public void SetBall(Color ballColor, bool isCurrent)
    {
        m_markerGO?.SetActive(isCurrent);
        if (m_ballImg is not null)
        {
            m_ballImg.color = ballColor;
        }
    }
}
