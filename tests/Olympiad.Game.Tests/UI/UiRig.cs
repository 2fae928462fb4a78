using Olympiad.Engine;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Tests.UI;

/// <summary>Small screens for the layout and effect components: a canvas the size of the window and rectangles by anchors.</summary>
internal static class UiRig
{
    public const string SceneName = "Ui";

    /// <summary>A host on a 1080 x 1920 window (unless given one) with the scene built, loaded and stepped once, so every Start has run.</summary>
    public static GameHost Load(Action<GameObject> build, HeadlessDevice? device = null)
    {
        var host = new GameHost(new SceneRegistry().Add(SceneName, _ => build(Scene.Canvas("Screen"))), device: device);
        host.LoadScene(SceneName);
        host.Step();
        return host;
    }

    /// <summary>A rectangle spanning a fraction of its parent, with no offsets.</summary>
    public static RectTransform Area(GameObject parent, string name, float minX, float minY, float maxX, float maxY) =>
        parent.Child(name).Span(new Vector2(minX, minY), new Vector2(maxX, maxY)).transform;

    /// <summary>A rectangle of <paramref name="child"/> in <paramref name="parent"/>'s frame, origin at its bottom-left corner.</summary>
    public static Rect Within(RectTransform child, RectTransform parent)
    {
        var c = child.worldBounds;
        var p = parent.worldBounds;
        return new Rect(c.x - p.x, c.y - p.y, c.width, c.height);
    }

    public static void AssertNear(float expected, float actual, string what, float tolerance = 0.01f) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"{what}: expected {expected}, got {actual}");

    public static void AssertNear(Vector2 expected, Vector2 actual, string what, float tolerance = 0.01f) =>
        Assert.True(MathF.Abs(expected.x - actual.x) <= tolerance && MathF.Abs(expected.y - actual.y) <= tolerance,
            $"{what}: expected {expected.x}, {expected.y}, got {actual.x}, {actual.y}");

    public static void AssertNear(Rect expected, Rect actual, string what, float tolerance = 0.05f) =>
        Assert.True(MathF.Abs(expected.x - actual.x) <= tolerance && MathF.Abs(expected.y - actual.y) <= tolerance
            && MathF.Abs(expected.width - actual.width) <= tolerance && MathF.Abs(expected.height - actual.height) <= tolerance,
            $"{what}: expected {expected}, got {actual}");
}
