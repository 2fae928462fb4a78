namespace Olympiad.Engine.Tests.Drawing;

/// <summary>Small scenes for drawing tests: rectangles placed by their bottom-left corner in the parent, in canvas units.</summary>
internal static class DrawingScene
{
    public static GameHost Load(Action build) => TestScene.Load(build);

    public static GameObject Box(string name, GameObject parent, float x, float y, float width, float height)
    {
        var box = new GameObject(name, parent.transform);
        var t = box.transform;
        t.anchorMin = Vector2.zero;
        t.anchorMax = Vector2.zero;
        t.pivot = Vector2.zero;
        t.anchoredPosition = new Vector2(x, y);
        t.sizeDelta = new Vector2(width, height);
        return box;
    }

    public static Image Solid(string name, GameObject parent, float x, float y, float width, float height) =>
        Box(name, parent, x, y, width, height).AddComponent<Image>();

    /// <summary>The canvas-space bounds of every vertex an object drew this frame.</summary>
    public static Rect DrawnBounds(DisplayList list, GameObject owner)
    {
        var points = list.Items.Where(i => i.Owner == owner && i.Kind == DisplayItemKind.Triangles)
            .SelectMany(i => list.Vertices.Skip(i.FirstVertex).Take(i.VertexCount)).Select(v => v.position).ToList();
        Assert.NotEmpty(points);
        return Rect.MinMax(points.Min(p => p.x), points.Min(p => p.y), points.Max(p => p.x), points.Max(p => p.y));
    }
}
