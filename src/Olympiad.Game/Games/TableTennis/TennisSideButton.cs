using Olympiad.Engine;

namespace Olympiad.Game.Games.TableTennis;

/// <summary>
/// A player's left or right button. It fires as the finger (or key) goes down, so a return is never held back until
/// release; the button on the same object gives the pressed look and, with its group, says when it may fire.
/// </summary>
public sealed class TennisSideButton : Behaviour, IPointerDownHandler
{
    public Ctrl_PalaPingPong? m_pala;
    public bool m_esIzq;

    private Selectable? _selectable;

    protected override void Awake() => _selectable = gameObject.GetComponent<Selectable>();

    public void OnPointerDown(PointerEventData eventData)
    {
        if (_selectable is null || _selectable.IsInteractable())
        {
            m_pala?.ClickLado(m_esIzq);
        }
    }
}
