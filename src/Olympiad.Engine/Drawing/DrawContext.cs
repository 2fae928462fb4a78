namespace Olympiad.Engine;

/// <summary>What a graphic draws into: the frame's list, with the alpha of the groups above it.</summary>
public sealed class DrawContext
{
    internal DrawContext(DisplayList list, ITextMeasurer measurer)
    {
        List = list;
        TextMeasurer = measurer;
    }

    public DisplayList List { get; }

    public ITextMeasurer TextMeasurer { get; }

    /// <summary>Product of the enclosing groups' alphas.</summary>
    public float GroupAlpha { get; internal set; } = 1f;

    internal GameObject? Owner { get; set; }

    /// <summary>Adds a quad from four world corners (bottom-left, top-left, top-right, bottom-right) and their uvs.</summary>
    public void AddQuad(Sprite? sprite, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Color color)
    {
        int first = List.Vertices.Count;
        var tint = color.WithAlpha(color.a * GroupAlpha);
        ReadOnlySpan<int> order = [0, 1, 2, 0, 2, 3];
        foreach (int i in order)
        {
            List.Vertices.Add(new Vertex(corners[i], uvs[i], tint));
        }
        Append(sprite, first);
    }

    /// <summary>Adds triangles (three vertices each) already in world space; alpha of the groups is applied here.</summary>
    public void AddTriangles(Sprite? sprite, IEnumerable<Vertex> vertices)
    {
        int first = List.Vertices.Count;
        foreach (var vertex in vertices)
        {
            var v = vertex;
            v.color = v.color.WithAlpha(v.color.a * GroupAlpha);
            List.Vertices.Add(v);
        }
        Append(sprite, first);
    }

    private void Append(Sprite? sprite, int first)
    {
        int count = List.Vertices.Count - first;
        if (count == 0)
        {
            return;
        }
        var items = List.Items;
        // Consecutive triangles of one sprite and one owner merge into one item, for fewer draw calls.
        if (items.Count > 0)
        {
            var last = items[^1];
            if (last.Kind == DisplayItemKind.Triangles && last.Sprite == sprite && last.Owner == Owner && last.FirstVertex + last.VertexCount == first)
            {
                items[^1] = last with { VertexCount = last.VertexCount + count };
                return;
            }
        }
        items.Add(new DisplayItem(DisplayItemKind.Triangles, Owner, sprite, first, count));
    }

    public void AddText(TextRun run)
    {
        var faded = run with { Color = run.Color.WithAlpha(run.Color.a * GroupAlpha) };
        List.Items.Add(new DisplayItem(DisplayItemKind.Text, Owner, Text: faded));
    }

    internal void PushClip(Rect clip) => List.Items.Add(new DisplayItem(DisplayItemKind.PushClip, Owner, Clip: clip));

    internal void PopClip() => List.Items.Add(new DisplayItem(DisplayItemKind.PopClip, Owner));
}
