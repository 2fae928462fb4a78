using Olympiad.Engine;

namespace Olympiad.Game.Games.Diving;

/// <summary>A player's memorise bar: it shrinks from its full width as the row's time runs out.</summary>
public sealed class DI_MemorizeTimer : Behaviour
{
    public RectTransform? m_barRT;
    public RectTransform? m_rt;
    public float m_baseWidth;

    public void SetWidth(float width)
    {
        if (m_barRT is null)
        {
            Debug.LogWarning("DI_MemorizeTimer (" + gameObject.name + ") -> Reference(s) missing!");
            return;
        }
        m_baseWidth = width;
        m_rt?.sizeDelta = new Vector2(width, m_rt.sizeDelta.y);
        SetBarWidth(width);
    }

    public void SetBarWidth(float width) => m_barRT?.sizeDelta = new Vector2(width, m_barRT.sizeDelta.y);
}
