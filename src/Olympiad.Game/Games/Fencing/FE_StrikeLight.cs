using Olympiad.Engine;

namespace Olympiad.Game.Games.Fencing;

/// <summary>One of a defender's three false-start allowances: its lamp is on until it is spent.</summary>
public sealed class FE_StrikeLight : Behaviour
{
    public GameObject? m_lightGO;

    public bool IsLit => m_lightGO is { activeSelf: true };

    public void SetLit(bool lit) => m_lightGO?.SetActive(lit);
}
