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

/// <summary>One thing to draw, in drawing order.</summary>
public readonly record struct DisplayItem(
    DisplayItemKind Kind,
    GameObject? Owner,
    Sprite? Sprite = null,
    int FirstVertex = 0,
    int VertexCount = 0,
    TextRun? Text = null,
    Rect Clip = default);

/// <summary>
/// A frame's drawing as data: what the renderer draws and what tests read. One list is refilled every frame, keeping
/// its storage, so what it holds is valid until the next build.
/// </summary>
public sealed partial class DisplayList
{
    private const int MinimumRunGrowth = 16;

    private readonly List<TextRun> _runs = [];

    public List<DisplayItem> Items { get; } = [];
    public List<Vertex> Vertices { get; } = [];

    /// <summary>How many text runs this frame has taken from the list's pool.</summary>
    internal int RunsInUse { get; private set; }

    public void Clear()
    {
        Items.Clear();
        Vertices.Clear();
        RunsInUse = 0;
    }

    /// <summary>A run to fill for this frame, reused from earlier frames when there is one.</summary>
    internal TextRun RentRun()
    {
        if (RunsInUse == _runs.Count)
        {
            // Doubled, as the item lists grow, so a frame with a text or two more than any before seldom costs a thing.
            int more = Math.Max(MinimumRunGrowth, _runs.Count);
            for (int i = 0; i < more; i++)
            {
                _runs.Add(new TextRun());
            }
        }
        return _runs[RunsInUse++];
    }

    /// <summary>Gives back the runs taken after the first <paramref name="keep"/> (their items were removed).</summary>
    internal void ReturnRunsAfter(int keep) => RunsInUse = Math.Min(RunsInUse, keep);
}
