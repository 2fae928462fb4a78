using Olympiad.Engine;

namespace Olympiad.Game.Games.Fencing;

/// <summary>A defender's false starts in one round: three lamps that go out from the last one.</summary>
public sealed class FE_StrikeManager : Behaviour
{
    public FE_StrikeLight?[] m_lights = [null, null, null];
    public int m_strikesLeft = 3;

    protected override void Start() => Initialize();

    public void Initialize()
    {
        m_strikesLeft = m_lights.Length;
        foreach (var light in m_lights)
        {
            light?.SetLit(true);
        }
    }

    public void Strike()
    {
        m_strikesLeft = Math.Max(0, m_strikesLeft - 1);
        if (m_strikesLeft < m_lights.Length)
        {
            m_lights[m_strikesLeft]?.SetLit(false);
        }
    }

    public int GetStrikesLeft() => m_strikesLeft;
}
