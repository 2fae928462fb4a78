namespace Olympiad.Engine;

/// <summary>Clips its children's drawing and touches to its rectangle (for scrolling lists).</summary>
public sealed class RectMask2D : Behaviour
{
    public Rect clipRect => transform.worldBounds;
}
