namespace Olympiad.Engine;

/// <summary>A vertex in canvas units (y up); uv runs from 0 to 1 across the sprite, (0,0) at its top-left pixel.</summary>
public struct Vertex
{
    public Vector2 position;
    public Vector2 uv;
    public Color color;

    public Vertex(Vector2 position, Vector2 uv, Color color)
    {
        this.position = position;
        this.uv = uv;
        this.color = color;
    }
}

public enum DisplayItemKind
{
    /// <summary>Triangles from the vertex buffer, textured by a sprite (or solid when it has none).</summary>
    Triangles,

    /// <summary>One run of text in one style.</summary>
    Text,

    /// <summary>Clip what follows to a rectangle (intersected with any clip already in force).</summary>
    PushClip,

    PopClip,
}

/// <summary>
/// One line fragment of text in one style. <see cref="Transform"/> maps run space to canvas space; in run space the
/// text starts at (0, 0), the top of its line box, and runs along +x with glyphs hanging down to y = -FontSize.
/// </summary>
public sealed record TextRun(string Text, float FontSize, bool Bold, Color Color, Affine Transform)
{
    /// <summary>Which line of its label the run is on, from 0 at the top.</summary>
    public int Line { get; init; }

    /// <summary>Set on the offset copies a <see cref="Shadow"/> draws under the real text.</summary>
    public bool IsEffect { get; init; }
}

/// <summary>One thing to draw, in drawing order.</summary>
public readonly record struct DisplayItem(
    DisplayItemKind Kind,
    GameObject? Owner,
    Sprite? Sprite = null,
    int FirstVertex = 0,
    int VertexCount = 0,
    TextRun? Text = null,
    Rect Clip = default);

/// <summary>A frame's drawing as data: what the renderer draws and what tests read.</summary>
public sealed class DisplayList
{
    public List<DisplayItem> Items { get; } = [];
    public List<Vertex> Vertices { get; } = [];

    public void Clear()
    {
        Items.Clear();
        Vertices.Clear();
    }

    private IEnumerable<DisplayItem> RealTextItems => Items.Where(i => i.Kind == DisplayItemKind.Text && !i.Text!.IsEffect);

    /// <summary>Every text run's text, in drawing order (shadow copies left out).</summary>
    public IEnumerable<string> Texts => RealTextItems.Select(i => i.Text!.Text);

    /// <summary>The text drawn by an object: runs of one line joined as drawn, lines joined by spaces.</summary>
    public string TextOf(GameObject owner)
    {
        var lines = RealTextItems.Where(i => i.Owner == owner).GroupBy(i => i.Text!.Line).Select(line => string.Concat(line.Select(i => i.Text!.Text)));
        return string.Join(" ", lines);
    }

    public bool Draws(GameObject owner) => Items.Exists(i => i.Owner == owner && i.Kind is DisplayItemKind.Triangles or DisplayItemKind.Text);

    public IEnumerable<Sprite> Sprites => Items.Where(i => i.Sprite is not null).Select(i => i.Sprite!);
}
