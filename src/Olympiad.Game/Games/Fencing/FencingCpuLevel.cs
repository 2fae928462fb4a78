using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Games.Fencing;

/// <summary>The CPU's plate shows its fencing level as a row of lit stars, one more for each level up.</summary>
public sealed class FencingCpuLevel : Behaviour
{
    public Image[] m_stars = [];
    public Color m_litColour = Color.white;
    public Color m_unlitColour = Color.gray;

    protected override void OnEnable()
    {
        int level = (int)(GameManager.Instance?.GetDifficulty(OlympicGames.FENCING) ?? Difficulty.VERY_EASY);
        for (int i = 0; i < m_stars.Length; i++)
        {
            m_stars[i].color = i <= level ? m_litColour : m_unlitColour;
        }
    }
}
