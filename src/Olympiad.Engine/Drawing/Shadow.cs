namespace Olympiad.Engine;

/// <summary>Draws an offset, recoloured copy of its object's text or image underneath it, so labels stay readable on art.</summary>
public class Shadow : Behaviour
{
    public Color effectColor { get; set; } = new(0, 0, 0, 0.5f);

    /// <summary>Offset of the copy in the object's local units (y up: a negative y drops it below).</summary>
    public Vector2 effectDistance { get; set; } = new(3, -3);

    /// <summary>When set, the copy's alpha is multiplied by the graphic's own alpha, so it fades with it.</summary>
    public bool useGraphicAlpha { get; set; } = true;

    /// <summary>How many copies are drawn.</summary>
    protected internal virtual int copyCount => 1;

    /// <summary>Local offset of a copy; copies are drawn in index order.</summary>
    protected internal virtual Vector2 CopyOffset(int index) => effectDistance;
}
