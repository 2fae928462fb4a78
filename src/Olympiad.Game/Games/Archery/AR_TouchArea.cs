using Olympiad.Engine;

namespace Olympiad.Game.Games.Archery;

/// <summary>A player's half of the screen: a finger (or the player's key) going down there is a shot.</summary>
public sealed class AR_TouchArea : Behaviour, IPointerDownHandler
{
    public AR_ArrowManager? m_arrowManager;

    public void OnPointerDown(PointerEventData eventData) => m_arrowManager?.Click();
}
