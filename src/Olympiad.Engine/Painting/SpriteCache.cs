namespace Olympiad.Engine.Painting;

/// <summary>
/// Sprites by name, each painted once from its recipe the first time its pixels are needed; asking again for a name
/// returns the same sprite, so renderers keep one texture for it.
/// </summary>
public sealed class SpriteCache
{
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);
    private readonly Lock _gate = new();

    /// <summary>The game's one cache: recipes are fixed per name, so every scene and host can share it.</summary>
    public static SpriteCache Shared { get; } = new();

    public int Count
    {
        get
        {
            lock (_gate)
            {
                return _sprites.Count;
            }
        }
    }

    public Sprite GetOrPaint(string name, int width, int height, Action<Painter> recipe, Vector4Border border = default)
    {
        lock (_gate)
        {
            if (_sprites.TryGetValue(name, out var cached))
            {
                return cached;
            }
            var sprite = Unpainted(name, width, height, recipe, border);
            _sprites[name] = sprite;
            return sprite;
        }
    }

    // Apart from the lookup, so the recipe's closure is made only for a new name and asking again allocates nothing.
    private static Sprite Unpainted(string name, int width, int height, Action<Painter> recipe, Vector4Border border) =>
        new(name, width, height, () =>
        {
            var painter = new Painter(width, height);
            recipe(painter);
            return painter.Pixels;
        }, border);

    public bool TryGet(string name, out Sprite sprite)
    {
        lock (_gate)
        {
            return _sprites.TryGetValue(name, out sprite!);
        }
    }
}
