using System.Runtime.InteropServices;

namespace Olympiad.Engine;

/// <summary>
/// A copy of the last display list a window drew, to tell whether a new frame would draw the same picture: a paused
/// match or a still popup then costs no drawing at all. Keeps its storage from frame to frame, so it allocates only
/// while a frame is larger than any before it.
/// </summary>
public sealed class DisplayListMemory
{
    private readonly List<DisplayItem> _items = [];
    private readonly List<Vertex> _vertices = [];
    private readonly List<RunPicture> _runs = [];
    private bool _holding;

    /// <summary>What of a text run shows on screen; the run objects themselves are refilled every frame.</summary>
    private readonly record struct RunPicture(string Text, float FontSize, bool Bold, Color Color, Affine Transform);

    /// <summary>True when <paramref name="frame"/> draws exactly what was last remembered.</summary>
    public bool Matches(DisplayList frame)
    {
        if (!_holding || frame.Items.Count != _items.Count || frame.Vertices.Count != _vertices.Count)
        {
            return false;
        }
        if (!MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(frame.Vertices)).SequenceEqual(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(_vertices))))
        {
            return false;
        }
        int run = 0;
        for (int i = 0; i < _items.Count; i++)
        {
            var now = frame.Items[i];
            var then = _items[i];
            if (now.Kind != then.Kind || !ReferenceEquals(now.Sprite, then.Sprite) || now.FirstVertex != then.FirstVertex
                || now.VertexCount != then.VertexCount || !now.Clip.Equals(then.Clip) || (now.Text is null) != (then.Text is null))
            {
                return false;
            }
            if (now.Text is { } text && !PictureOf(text).Equals(_runs[run++]))
            {
                return false;
            }
        }
        return true;
    }

    public void Remember(DisplayList frame)
    {
        _items.Clear();
        _items.AddRange(frame.Items);
        _vertices.Clear();
        _vertices.AddRange(frame.Vertices);
        _runs.Clear();
        foreach (var item in frame.Items)
        {
            if (item.Text is { } text)
            {
                _runs.Add(PictureOf(text));
            }
        }
        _holding = true;
    }

    /// <summary>The next frame is drawn whatever it holds: the window changed size, or its picture may be gone.</summary>
    public void Forget() => _holding = false;

    private static RunPicture PictureOf(TextRun run) => new(run.Text, run.FontSize, run.Bold, run.Color, run.Transform);
}
