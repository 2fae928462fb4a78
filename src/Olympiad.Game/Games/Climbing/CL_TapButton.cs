using Olympiad.Engine;

namespace Olympiad.Game.Games.Climbing;

/// <summary>A player's tap button: it taps as the finger (or key) goes down, so timing is never held back until release.</summary>
public sealed class CL_TapButton : Behaviour, IPointerDownHandler
{
    public CL_PlayerController? m_player;

    private Selectable? _selectable;

    protected override void Awake() => _selectable = gameObject.GetComponent<Selectable>();

    public void OnPointerDown(PointerEventData eventData)
    {
        if (_selectable is null || _selectable.IsInteractable())
        {
            m_player?.Click();
        }
    }
}
