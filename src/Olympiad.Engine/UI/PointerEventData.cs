namespace Olympiad.Engine;

/// <summary>One finger's state as the event system routes it; the same object follows the finger from press to release.</summary>
public sealed class PointerEventData
{
    internal PointerEventData(int pointerId) => this.pointerId = pointerId;

    /// <summary>The finger: 0 is the mouse, 100 and up are virtual fingers driven by keys.</summary>
    public int pointerId { get; private set; }

    /// <summary>Where the finger is, in canvas units (y up).</summary>
    public Vector2 position { get; internal set; }

    /// <summary>How far it moved since the last frame.</summary>
    public Vector2 delta { get; internal set; }

    public Vector2 pressPosition { get; internal set; }

    /// <summary>True once the finger moved past the drag threshold with a drag handler under it.</summary>
    public bool dragging { get; internal set; }

    /// <summary>The object that took the press (its down handler, or its click handler when it has none).</summary>
    public GameObject? pointerPress { get; internal set; }

    /// <summary>The object that takes the drag, found at the press.</summary>
    public GameObject? pointerDrag { get; internal set; }

    /// <summary>The topmost object under the finger when it was last routed.</summary>
    public GameObject? pointerEnter { get; internal set; }

    /// <summary>Wheel notches; positive y when turned away from the player.</summary>
    public Vector2 scrollDelta { get; internal set; }

    /// <summary>Set by a handler that consumed the event.</summary>
    public bool used { get; private set; }

    internal GameObject? pointerClick { get; set; }

    internal bool eligibleForClick { get; set; }

    public void Use() => used = true;

    internal void Reset() => used = false;

    /// <summary>Makes a lifted finger's data ready to follow another finger, so a press allocates nothing.</summary>
    internal void Reuse(int newPointerId)
    {
        pointerId = newPointerId;
        position = delta = pressPosition = scrollDelta = Vector2.zero;
        dragging = eligibleForClick = used = false;
        pointerPress = pointerDrag = pointerEnter = pointerClick = null;
    }
}
