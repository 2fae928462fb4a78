using Olympiad.Engine;

namespace Olympiad.Game.Games.Sumo;

/// <summary>
/// One colour button of a wrestler. It fires as the finger (or key) goes down, so quick presses are never held back
/// until release; the button on the same object gives the pressed look and, with its group, says when it may fire.
/// </summary>
public sealed class SU_Button : Behaviour, IPointerDownHandler
{
    public SU_Player? m_player;
    public SU_Color m_color;

    private Selectable? _selectable;

    protected override void Awake() => _selectable = gameObject.GetComponent<Selectable>();

    public void OnPointerDown(PointerEventData eventData)
    {
        if (_selectable is null || _selectable.IsInteractable())
        {
            PressButton();
        }
    }

    public void PressButton() => m_player?.PressButton(m_color);
}
