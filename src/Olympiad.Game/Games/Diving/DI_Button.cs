using Olympiad.Engine;

namespace Olympiad.Game.Games.Diving;

/// <summary>One arrow of a player's pad. It fires as the finger (or key) goes down, so quick rows are never held back.</summary>
public sealed class DI_Button : Behaviour, IPointerDownHandler
{
    public int m_player = 1;
    public DI_ARROW m_direction;

    public void OnPointerDown(PointerEventData eventData) => PressButton();

    public void PressButton() => DI_GameManager.Instance?.PressButton(m_player, m_direction);
}
