namespace Olympiad.Engine;

/// <summary>
/// Copies of a list to walk while the callbacks it reaches may change the list. The copies are kept for the next
/// walk, so a steady frame allocates none; a walk started inside another takes a copy of its own.
/// </summary>
internal sealed class SnapshotPool<T>
{
    // A new copy has at least this room, so a spare made for a short list seldom grows when a longer one comes.
    private const int MinimumRoom = 16;

    private readonly Stack<List<T>> _spare;

    /// <summary>A pool with <paramref name="copiesAhead"/> copies made now, for walks that may first come in play.</summary>
    public SnapshotPool(int copiesAhead = 0)
    {
        _spare = new Stack<List<T>>(copiesAhead);
        for (int i = 0; i < copiesAhead; i++)
        {
            _spare.Push(new List<T>(MinimumRoom));
        }
    }

    public List<T> Copy(ListView<T> source)
    {
        var copy = _spare.Count > 0 ? _spare.Pop() : new List<T>(Math.Max(MinimumRoom, source.Count));
        foreach (var item in source)
        {
            copy.Add(item);
        }
        return copy;
    }

    public List<T> Copy(IReadOnlyList<T> source)
    {
        var copy = _spare.Count > 0 ? _spare.Pop() : new List<T>(Math.Max(MinimumRoom, source.Count));
        for (int i = 0; i < source.Count; i++)
        {
            copy.Add(source[i]);
        }
        return copy;
    }

    /// <summary>An empty list to fill, given back with <see cref="Return"/> like a copy.</summary>
    public List<T> Take() => _spare.Count > 0 ? _spare.Pop() : new List<T>(MinimumRoom);

    /// <summary>Gives a copy back once its walk is over; it keeps no references to what it held.</summary>
    public void Return(List<T> copy)
    {
        copy.Clear();
        _spare.Push(copy);
    }
}
