using Olympiad.Engine;

namespace Olympiad.Game.Games.Swimming;

/// <summary>One floor tile of a lane: its distance label, the flags of the last stretch, or the finish wall.</summary>
public sealed class SW_TilePart : Component
{
    public GameObject? m_distanceLabelGO;
    public Text? m_distanceLabelTxt;
    public GameObject? m_finishLine;
    public GameObject? m_arrivingFlags;

    public void SetFinish() => m_finishLine?.SetActive(true);

    public void SetLabel(bool shown, string text)
    {
        m_distanceLabelGO?.SetActive(shown);
        if (m_distanceLabelTxt is not null)
        {
            m_distanceLabelTxt.text = text;
        }
    }

    public void SetText(string text)
    {
        if (m_distanceLabelTxt is not null)
        {
            m_distanceLabelTxt.text = text;
        }
    }

    public void ShowFlags(bool shown) => m_arrivingFlags?.SetActive(shown);
}
