using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.Games.Shared.Racing;

/// <summary>
/// A control that acts the moment a finger (or its key) goes down, not when it comes up: a tapping rhythm is
/// measured between presses. A hidden or switched-off control ignores the finger. A run button, with mash assist on,
/// also acts again every fifth of a second while it is held, as a relaxed player's presses would.
/// </summary>
public abstract class PressDownButton : Selectable
{
    private const float AssistedInterval = 1f / EasierPlay.AssistedPressesPerSecond;

    // The game clock is a float sum of frames: without slack a press due on a frame can slip to the next one.
    private const float ClockSlack = 1e-4f;

    private bool _held;
    private float _nextAssistedPress;

    public abstract void PressButton();

    /// <summary>The game's mashed button, whose held key mash assist turns into steady presses.</summary>
    protected virtual bool IsRunButton => false;

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        // Held from before the start, the first assisted press comes as the button switches on.
        _held = true;
        _nextAssistedPress = Time.time;
        if (isActiveAndEnabled && IsInteractable())
        {
            PressButton();
            _nextAssistedPress += AssistedInterval;
        }
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        _held = false;
    }

    protected override void Update()
    {
        base.Update();
        if (!_held || !IsRunButton || !EasierPlay.MashAssist || !IsInteractable() || Time.time + ClockSlack < _nextAssistedPress)
        {
            return;
        }
        PressButton();
        // Steady steps; after a pause or a switched-off spell it starts afresh rather than catching up.
        _nextAssistedPress += AssistedInterval;
        if (_nextAssistedPress <= Time.time)
        {
            _nextAssistedPress = Time.time + AssistedInterval;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _held = false;
    }
}
