using Olympiad.Engine;

namespace Olympiad.Game.Games.AirHockey;

/// <summary>
/// One player's half of the screen as the event system sees it: a finger (the mouse, a touch, or the keys' virtual
/// finger) going down here is offered to the half's striker. Buttons and windows above the half take their own
/// fingers first.
/// </summary>
public sealed class HockeyTouchArea : Behaviour, IPointerDownHandler
{
    public Ctrl_HockeyPlayer? m_player;

    public void OnPointerDown(PointerEventData eventData) => m_player?.OnFingerDown(eventData.pointerId, eventData.position);
}
