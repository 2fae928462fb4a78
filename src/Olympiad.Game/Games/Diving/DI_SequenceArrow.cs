using Olympiad.Engine;

namespace Olympiad.Game.Games.Diving;

/// <summary>One tile of the shown row: its arrow, and the arrow picture turned to point that way.</summary>
public sealed class DI_SequenceArrow : Behaviour
{
    public DI_ARROW m_arrow;
    public RectTransform? m_RT;

    public void SerArrow(DI_ARROW arrow)
    {
        m_arrow = arrow;
        m_RT?.localEulerAngles = new Vector3(0, 0, DI_GameManager.GetEuler(arrow));
    }
}
