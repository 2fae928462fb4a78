namespace Olympiad.Engine;

public sealed partial class DrawContext
{
    private readonly Stack<Rect> _clips = new();

    /// <summary>The clip in force: the overlap of every mask above, or null when nothing clips.</summary>
    public Rect? Clip => _clips.Count == 0 ? null : _clips.Peek();

    internal void ResetClips() => _clips.Clear();

    /// <summary>Starts clipping to <paramref name="clip"/> within the clip already in force; the item carries the overlap.</summary>
    internal void PushClip(Rect clip)
    {
        var inner = _clips.TryPeek(out var outer) ? Rect.Intersect(outer, clip) : clip;
        _clips.Push(inner);
        List.Items.Add(new DisplayItem(DisplayItemKind.PushClip, Owner, Clip: inner));
    }

    internal void PopClip()
    {
        _clips.Pop();
        List.Items.Add(new DisplayItem(DisplayItemKind.PopClip, Owner));
    }

    internal DrawMark Mark() => new(List.Items.Count, List.Vertices.Count, List.RunsInUse);

    /// <summary>Takes back what was drawn since <paramref name="mark"/> when all of it lies outside the clip in force.</summary>
    internal void CullOutsideClip(DrawMark mark)
    {
        if (!_clips.TryPeek(out var clip) || !DrawnBounds(mark, out var bounds) || bounds.Overlaps(clip))
        {
            return;
        }
        var items = List.Items;
        items.RemoveRange(mark.Items, items.Count - mark.Items);
        List.Vertices.RemoveRange(mark.Vertices, List.Vertices.Count - mark.Vertices);
        List.ReturnRunsAfter(mark.Runs);
        // The first triangles may have merged into the item before the mark.
        if (items.Count > 0 && items[^1] is { Kind: DisplayItemKind.Triangles } last && last.FirstVertex + last.VertexCount > mark.Vertices)
        {
            items[^1] = last with { VertexCount = mark.Vertices - last.FirstVertex };
        }
    }

    /// <summary>The canvas bounds of the vertices and text runs added since the mark; false when nothing was added.</summary>
    private bool DrawnBounds(DrawMark mark, out Rect bounds)
    {
        var box = new BoundsBuilder();
        var vertices = List.Vertices;
        for (int i = mark.Vertices; i < vertices.Count; i++)
        {
            box.Add(vertices[i].position);
        }
        var items = List.Items;
        for (int i = mark.Items; i < items.Count; i++)
        {
            if (items[i].Text is { } run)
            {
                var place = run.Transform;
                float height = run.FontSize * TextMeasurer.LineHeight;
                box.Add(place.MultiplyPoint(Vector2.zero));
                box.Add(place.MultiplyPoint(new Vector2(run.Width, 0)));
                box.Add(place.MultiplyPoint(new Vector2(0, -height)));
                box.Add(place.MultiplyPoint(new Vector2(run.Width, -height)));
            }
        }
        return box.TryGet(out bounds);
    }

    /// <summary>Grows a box around points.</summary>
    private struct BoundsBuilder
    {
        private float _xMin, _yMin, _xMax, _yMax;
        private bool _any;

        public void Add(Vector2 point)
        {
            if (!_any)
            {
                (_xMin, _yMin, _xMax, _yMax, _any) = (point.x, point.y, point.x, point.y, true);
                return;
            }
            _xMin = MathF.Min(_xMin, point.x);
            _yMin = MathF.Min(_yMin, point.y);
            _xMax = MathF.Max(_xMax, point.x);
            _yMax = MathF.Max(_yMax, point.y);
        }

        public readonly bool TryGet(out Rect bounds)
        {
            bounds = _any ? Rect.MinMax(_xMin, _yMin, _xMax, _yMax) : default;
            return _any;
        }
    }
}

/// <summary>How long the frame's item, vertex and run lists were at some moment.</summary>
internal readonly record struct DrawMark(int Items, int Vertices, int Runs);
