namespace Olympiad.Engine;

/// <summary>A vertex in canvas units (y up); uv (0,0) is the sprite's top-left pixel.</summary>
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
public sealed record TextRun(string Text, float FontSize, bool Bold, Color Color, Affine Transform);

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

    /// <summary>Every text run's text, in drawing order.</summary>
    public IEnumerable<string> Texts => Items.Where(i => i.Kind == DisplayItemKind.Text).Select(i => i.Text!.Text);

    /// <summary>The text drawn by an object (all its runs joined by spaces, lines included).</summary>
    public string TextOf(GameObject owner) =>
        string.Join(" ", Items.Where(i => i.Kind == DisplayItemKind.Text && i.Owner == owner).Select(i => i.Text!.Text));

    public bool Draws(GameObject owner) => Items.Exists(i => i.Owner == owner && i.Kind is DisplayItemKind.Triangles or DisplayItemKind.Text);

    public IEnumerable<Sprite> Sprites => Items.Where(i => i.Sprite is not null).Select(i => i.Sprite!);
}
