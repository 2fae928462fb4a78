using Olympiad.Engine;

namespace Olympiad.Game.Games.TableTennis;

/// <summary>Lights one pip per point a player has won, in the player's colour.</summary>
public sealed class TennisScorePips : Behaviour
{
    public static readonly Color Unlit = new(0.85f, 0.85f, 0.88f, 1f);

    /// <summary>The top player's pips (the match's player number 1) rather than the bottom one's.</summary>
    public bool m_top;
    public Color m_litColour = Color.white;
    public Image[] m_pips = [];

    protected override void Update()
    {
        if (Ctrl_GamePingPong.Instance is not { } match)
        {
            return;
        }
        int points = m_top ? match.puntosP1 : match.puntosP2;
        for (int i = 0; i < m_pips.Length; i++)
        {
            m_pips[i].color = i < points ? m_litColour : Unlit;
        }
    }
}
