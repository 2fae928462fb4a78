using Olympiad.Engine;

namespace Olympiad.Game.Games.Fencing;

/// <summary>One point lamp: green with its glow when lit, black without it when not.</summary>
public sealed class FE_ScoreLight : Behaviour
{
    public static readonly Color LitColour = new(0.2f, 0.95f, 0.45f);
    public static readonly Color UnlitColour = new(0.09f, 0.11f, 0.16f);

    public Image? m_lightIMG;
    public GameObject? m_glowGO;

    public bool IsLit => m_glowGO is { activeSelf: true };

    public void SetLit(bool lit)
    {
        m_glowGO?.SetActive(lit);
        m_lightIMG?.color = lit ? LitColour : UnlitColour;
    }
}
