using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.Games.Shared;

/// <summary>The CPU's plate shows its level in the game as a row of lit stars, one more for each level up.</summary>
public sealed class CpuLevelStars : Behaviour
{
    public OlympicGames m_game;
    public Image[] m_stars = [];
    public Color m_litColour = Color.white;
    public Color m_unlitColour = Color.gray;

    protected override void OnEnable() => CpuLevel.Light(m_stars, m_game, m_litColour, m_unlitColour);
}
