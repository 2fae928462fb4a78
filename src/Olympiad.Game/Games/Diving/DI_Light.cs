using Olympiad.Engine;

namespace Olympiad.Game.Games.Diving;

/// <summary>One lamp of a player's row: dark until a press lights it green or red, with a soft glow around it.</summary>
public sealed class DI_Light : Behaviour
{
    public const float GlowAlpha = 0.5f;

    public Image? m_lightIMG;
    public Image? m_glowIMG;
    public GameObject? m_glowGO;
    public Color m_offColor = Color.white;

    public bool IsOn => m_glowGO is { activeSelf: true };

    public void TurnOn(Color color)
    {
        m_lightIMG?.color = color;
        m_glowIMG?.color = color.WithAlpha(GlowAlpha);
        m_glowGO?.SetActive(true);
    }

    public void TurnOff()
    {
        m_lightIMG?.color = m_offColor;
        m_glowGO?.SetActive(false);
    }
}
