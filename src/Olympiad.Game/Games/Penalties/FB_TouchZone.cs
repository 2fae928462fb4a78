using Olympiad.Engine;

namespace Olympiad.Game.Games.Penalties;

/// <summary>A player's half as one big button: the first touch fixes the aim, the second shoots.</summary>
public sealed class FB_TouchZone : Behaviour, IPointerDownHandler
{
    public FB_PlayerController? m_player;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (m_player is null)
        {
            return;
        }
        if (m_player.moveArrow)
        {
            m_player.StopArrow();
        }
        else
        {
            m_player.ThrowBall();
        }
    }
}
