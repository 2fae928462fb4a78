using Olympiad.Engine;

namespace Olympiad.Game.Games.Shared.Racing;

/// <summary>
/// A control that acts the moment a finger (or its key) goes down, not when it comes up: a tapping rhythm is
/// measured between presses. A hidden or switched-off control ignores the finger.
/// </summary>
public abstract class PressDownButton : Selectable
{
    public abstract void PressButton();

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (isActiveAndEnabled && IsInteractable())
        {
            PressButton();
        }
    }
}
