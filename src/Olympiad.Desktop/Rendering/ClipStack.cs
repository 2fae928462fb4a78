namespace Olympiad.Desktop.Rendering;

/// <summary>Nested clip rectangles: each one in force is the overlap of all pushed since the base.</summary>
internal sealed class ClipStack
{
    private readonly Stack<PixelRect> _stack = new();

    public ClipStack(PixelRect baseClip) => _stack.Push(baseClip);

    /// <summary>Starts again from a new base, keeping the storage, for the next frame.</summary>
    public void Reset(PixelRect baseClip)
    {
        _stack.Clear();
        _stack.Push(baseClip);
    }

    public PixelRect Current => _stack.Peek();

    /// <summary>Pushes a clip and returns the rectangle now in force.</summary>
    public PixelRect Push(PixelRect clip)
    {
        _stack.Push(Current.Intersect(clip));
        return Current;
    }

    /// <summary>Drops the last clip and returns the rectangle now in force; the base is never dropped.</summary>
    public PixelRect Pop()
    {
        if (_stack.Count > 1)
        {
            _stack.Pop();
        }
        return Current;
    }
}
