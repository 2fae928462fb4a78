namespace Olympiad.Engine;

/// <summary>Questions tests and tools ask of a frame; the renderer reads <see cref="Items"/> and <see cref="Vertices"/>.</summary>
public sealed partial class DisplayList
{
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
