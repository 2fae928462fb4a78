using Olympiad.Engine;

namespace Olympiad.Game.Games.Fencing;

/// <summary>
/// Scales a fencer with the game area. Both fencers are the same picture facing down the screen; player 1's is
/// turned half a turn by the negative scale, so it faces up from the other side of the positioner.
/// </summary>
public sealed class FE_PlayerSizer : FE_AreaSizer
{
    public float m_baseScale = 1.790905f;
    public FE_Player? m_player;

    protected override void Resize(float areaWidth, float ratio)
    {
        if (m_player is null)
        {
            return;
        }
        float s = m_baseScale * ratio;
        m_player.transform.localScale = m_player.m_playerIndex == 0 ? new Vector3(-s, -s, s) : new Vector3(s, s, s);
    }
}
