using System.Runtime.InteropServices;

namespace Olympiad.Engine;

/// <summary>What a graphic draws into: the frame's list, with its object's place on the canvas and the alpha of the groups above it.</summary>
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
    public float GroupAlpha { get; private set; } = 1f;

    /// <summary>Maps the drawn object's local space to the canvas.</summary>
    public Affine LocalToCanvas { get; private set; } = Affine.Identity;

    /// <summary>The drawn object's rectangle in its local space.</summary>
    public Rect Rect { get; private set; }

    internal GameObject? Owner { get; private set; }

    /// <summary>While set, everything added is moved by the effect's offset and drawn in its colour (shadow copies).</summary>
    internal DrawEffect? Effect { get; set; }

    /// <summary>Makes <paramref name="owner"/> the object being drawn.</summary>
    internal void Enter(GameObject owner, in Affine localToCanvas, Rect rect, float groupAlpha)
    {
        Owner = owner;
        LocalToCanvas = localToCanvas;
        Rect = rect;
        GroupAlpha = groupAlpha;
    }

    /// <summary>An empty scratch mesh to fill in local space and pass to <see cref="AddMesh(Sprite?, MeshBuilder)"/>.</summary>
    public MeshBuilder StartMesh()
    {
        _mesh.Clear();
        return _mesh;
    }

    /// <summary>Adds a mesh built in the drawn object's local space.</summary>
    public void AddMesh(Sprite? sprite, MeshBuilder mesh) => AddMesh(sprite, mesh, LocalToCanvas);

    /// <summary>Adds a mesh, mapped to canvas space by <paramref name="toCanvas"/>; the groups' alpha is applied here.</summary>
    public void AddMesh(Sprite? sprite, MeshBuilder mesh, in Affine toCanvas)
    {
        var source = mesh.Span;
        if (source.Length == 0)
        {
            return;
        }
        var vertices = List.Vertices;
        int first = vertices.Count;
        CollectionsMarshal.SetCount(vertices, first + source.Length);
        var target = CollectionsMarshal.AsSpan(vertices)[first..];
        for (int i = 0; i < source.Length; i++)
        {
            var vertex = source[i];
            vertex.position = toCanvas.MultiplyPoint(vertex.position);
            target[i] = Finish(vertex);
        }
        Append(sprite, first, source.Length);
    }

    private Vertex Finish(Vertex vertex)
    {
        if (Effect is { } effect)
        {
            vertex.position += effect.Offset;
            vertex.color = effect.Tint(vertex.color);
        }
        vertex.color.a *= GroupAlpha;
        return vertex;
    }

    private void Append(Sprite? sprite, int first, int count)
    {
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

    /// <summary>Adds a run of text; <paramref name="runToCanvas"/> places the top-left of its line box.</summary>
    public void AddText(string text, float fontSize, bool bold, Color color, in Affine runToCanvas, float width, int line)
    {
        var place = runToCanvas;
        bool isEffect = false;
        if (Effect is { } effect)
        {
            place = new Affine(1, 0, 0, 1, effect.Offset.x, effect.Offset.y) * runToCanvas;
            color = effect.Tint(color);
            isEffect = true;
        }
        color.a *= GroupAlpha;
        var run = List.RentRun();
        run.Set(text, fontSize, bold, color, place, width, line, isEffect);
        List.Items.Add(new DisplayItem(DisplayItemKind.Text, Owner, Text: run));
    }
}

/// <summary>A copy drawn under a graphic: moved in canvas units and recoloured, keeping the graphic's alpha if asked.</summary>
internal readonly record struct DrawEffect(Vector2 Offset, Color Color, bool UseGraphicAlpha)
{
    public Color Tint(Color original) => Color.WithAlpha(UseGraphicAlpha ? Color.a * original.a : Color.a);
}
