/*
 * Polls the match manager every frame and recolours the pips from the current points, so a score
 * reset clears them without an event.
 */
using Olympiad.Engine;

namespace Olympiad.Game.Games.Sumo;

/// <summary>Lights one pip per point a player has won, in the player's colour.</summary>
public sealed class SumoScorePips : Behaviour
{
    public static readonly Color Unlit = new(0.85f, 0.85f, 0.88f, 1f);

    public int m_player = 1;
    public Color m_litColour = Color.white;
    public Image[] m_pips = [];

    protected override void Update()
    {
        if (SU_GameManager.Instance is not { } manager)
        {
            return;
        }
        int points = m_player == 1 ? manager.puntosP1 : manager.puntosP2;
        for (int i = 0; i < m_pips.Length; i++)
        {
            // With 2 points, pips 0 and 1 are lit; points beyond the array's length just light
            // them all.
            m_pips[i].color = i < points ? m_litColour : Unlit;
        }
    }
}
