using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Games.Sumo;

/// <summary>The CPU's plate shows its sumo level as a row of lit dots, one more for each level up.</summary>
public sealed class SumoCpuLevel : Behaviour
{
    public Image[] m_dots = [];
    public Color m_litColour = Color.white;
    public Color m_unlitColour = Color.gray;

    protected override void OnEnable()
    {
        int level = (int)(GameManager.Instance?.GetDifficulty(OlympicGames.SUMO) ?? Difficulty.VERY_EASY);
        for (int i = 0; i < m_dots.Length; i++)
        {
            m_dots[i].color = i <= level ? m_litColour : m_unlitColour;
        }
    }
}
