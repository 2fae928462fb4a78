using Olympiad.Engine;

namespace Olympiad.Game.Games.Fencing;

/// <summary>A player's points as lamps that fill from the first one; they are reset only at the start of a match.</summary>
public sealed class FE_ScoreManager : Behaviour
{
    public FE_ScoreLight?[] m_lights = [null, null, null];
    public int m_score;

    protected override void Start() => Initialize();

    public void Initialize()
    {
        m_score = 0;
        foreach (var light in m_lights)
        {
            light?.SetLit(false);
        }
    }

    /// <summary>Lights the next lamp; a point beyond the last lamp still counts.</summary>
    public void AddScore()
    {
        if (m_score < m_lights.Length)
        {
            m_lights[m_score]?.SetLit(true);
        }
        m_score++;
    }

    public int GetScore() => m_score;
}
