using Olympiad.Engine;

namespace Olympiad.Game.Games.Archery;

/// <summary>One player's clock: the whole seconds left and a dial that empties as the minute runs out.</summary>
public sealed class AR_Timer : Behaviour
{
    public Text? m_timerText;
    public Image? m_timerImg;
    public RectTransform? m_fieldRT;
    public RectTransform? m_RT;
    public float m_baseFieldHeight = 864.0001f;
    public float m_baseScale = 1f;

    protected override void Start()
    {
        if (m_timerText is not null && m_timerImg is not null)
        {
            FieldScale.Apply(m_RT, m_fieldRT, m_baseFieldHeight, m_baseScale);
        }
    }

    public void SetText(string value) => m_timerText?.text = value;

    public void SetImage(float value) => m_timerImg?.fillAmount = value;
}
