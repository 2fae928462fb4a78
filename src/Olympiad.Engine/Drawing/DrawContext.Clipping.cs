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
        var inner = Clip is { } outer ? Rect.Intersect(outer, clip) : clip;
        _clips.Push(inner);
        List.Items.Add(new DisplayItem(DisplayItemKind.PushClip, Owner, Clip: inner));
    }

    internal void PopClip()
    {
        _clips.Pop();
        List.Items.Add(new DisplayItem(DisplayItemKind.PopClip, Owner));
    }

    internal DrawMark Mark() => new(List.Items.Count, List.Vertices.Count);

    /// <summary>Takes back what was drawn since <paramref name="mark"/> when all of it lies outside the clip in force.</summary>
    internal void CullOutsideClip(DrawMark mark)
    {
        if (Clip is not { } clip || !DrawnBounds(mark, out var bounds) || bounds.Overlaps(clip))
        {
            return;
        }
        var items = List.Items;
        items.RemoveRange(mark.Items, items.Count - mark.Items);
        List.Vertices.RemoveRange(mark.Vertices, List.Vertices.Count - mark.Vertices);
        // The first triangles may have merged into the item before the mark.
        if (items.Count > 0 && items[^1] is { Kind: DisplayItemKind.Triangles } last && last.FirstVertex + last.VertexCount > mark.Vertices)
        {
            items[^1] = last with { VertexCount = mark.Vertices - last.FirstVertex };
        }
    }

    /// <summary>The canvas bounds of the vertices and text runs added since the mark; false when nothing was added.</summary>
    private bool DrawnBounds(DrawMark mark, out Rect bounds)
    {
        var points = new List<Vector2>();
        for (int i = mark.Vertices; i < List.Vertices.Count; i++)
        {
            points.Add(List.Vertices[i].position);
        }
        for (int i = mark.Items; i < List.Items.Count; i++)
        {
            if (List.Items[i].Text is { } run)
            {
                float width = TextMeasurer.MeasureWidth(run.Text, run.FontSize, run.Bold);
                float height = run.FontSize * TextMeasurer.LineHeight;
                points.Add(run.Transform.MultiplyPoint(Vector2.zero));
                points.Add(run.Transform.MultiplyPoint(new Vector2(width, 0)));
                points.Add(run.Transform.MultiplyPoint(new Vector2(0, -height)));
                points.Add(run.Transform.MultiplyPoint(new Vector2(width, -height)));
            }
        }
        bounds = points.Count == 0 ? default : Rect.MinMax(points.Min(p => p.x), points.Min(p => p.y), points.Max(p => p.x), points.Max(p => p.y));
        return points.Count > 0;
    }
}

/// <summary>How long the frame's item and vertex lists were at some moment.</summary>
internal readonly record struct DrawMark(int Items, int Vertices);
