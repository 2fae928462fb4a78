namespace Olympiad.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>A finger this frame: its id, phase and position in canvas units (y up). The mouse is finger 0.</summary>
public readonly record struct Touch(int fingerId, Vector2 position, Vector2 deltaPosition, TouchPhase phase)
{
    /// <summary>True for fingers moved by keys or pads rather than a real pointer.</summary>
    public bool isVirtual => fingerId >= InputState.FirstVirtualFinger;
}
