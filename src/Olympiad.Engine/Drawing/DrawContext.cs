namespace Olympiad.Engine;

/// <summary>What a graphic draws into: the frame's list, with the alpha of the groups above it.</summary>
public sealed partial class DrawContext
{
    private readonly MeshBuilder _mesh = new();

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

    /// <summary>While set, everything added is moved by the effect's offset and drawn in its colour (shadow copies).</summary>
    internal DrawEffect? Effect { get; set; }

    /// <summary>An empty scratch mesh to fill in local space and pass to <see cref="AddMesh"/>.</summary>
    public MeshBuilder StartMesh()
    {
        _mesh.Clear();
        return _mesh;
    }

    /// <summary>Adds a mesh built in local space, mapped to canvas space by <paramref name="localToCanvas"/>.</summary>
    public void AddMesh(Sprite? sprite, MeshBuilder mesh, Affine localToCanvas) => AddTriangles(sprite, mesh.MappedBy(localToCanvas));

    /// <summary>Adds a quad from four world corners (bottom-left, top-left, top-right, bottom-right) and their uvs.</summary>
    public void AddQuad(Sprite? sprite, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Color color)
    {
        int first = List.Vertices.Count;
        ReadOnlySpan<int> order = [0, 1, 2, 0, 2, 3];
        foreach (int i in order)
        {
            List.Vertices.Add(Finish(new Vertex(corners[i], uvs[i], color)));
        }
        Append(sprite, first);
    }

    /// <summary>Adds triangles (three vertices each) already in world space; alpha of the groups is applied here.</summary>
    public void AddTriangles(Sprite? sprite, IEnumerable<Vertex> vertices)
    {
        int first = List.Vertices.Count;
        foreach (var vertex in vertices)
        {
            List.Vertices.Add(Finish(vertex));
        }
        Append(sprite, first);
    }

    private Vertex Finish(Vertex vertex)
    {
        if (Effect is { } effect)
        {
            vertex.position += effect.Offset;
            vertex.color = effect.Tint(vertex.color);
        }
        vertex.color = vertex.color.WithAlpha(vertex.color.a * GroupAlpha);
        return vertex;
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
        if (Effect is { } effect)
        {
            var moved = new Affine(1, 0, 0, 1, effect.Offset.x, effect.Offset.y) * run.Transform;
            run = run with { Transform = moved, Color = effect.Tint(run.Color), IsEffect = true };
        }
        var faded = run with { Color = run.Color.WithAlpha(run.Color.a * GroupAlpha) };
        List.Items.Add(new DisplayItem(DisplayItemKind.Text, Owner, Text: faded));
    }
}

/// <summary>A copy drawn under a graphic: moved in canvas units and recoloured, keeping the graphic's alpha if asked.</summary>
internal readonly record struct DrawEffect(Vector2 Offset, Color Color, bool UseGraphicAlpha)
{
    public Color Tint(Color original) => Color.WithAlpha(UseGraphicAlpha ? Color.a * original.a : Color.a);
}
