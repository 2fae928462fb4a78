/*
 * Checks that a kept screen area confines the roots of the scenes it names, in layout, drawing,
 * touches and world positions alike. Host registers two empty scenes and sets the area before any
 * scene is loaded; the tests then load one and call Stretched to add a filled canvas to it. One
 * test compares the laid-out and drawn bounds for each kind of root, and the other clears the area
 * and checks that the whole canvas is used again.
 */
using static Olympiad.Engine.Tests.Drawing.DrawingScene;

namespace Olympiad.Engine.Tests.Layout;

/// <summary>
/// The "Match" scene keeps its roots between 10 % and 95 % of a 1080 x 1920 canvas, leaving a 192-unit band free at
/// the bottom; each scene draws one image stretched over its root canvas.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class SceneAreaTests
{
    /// <summary>
    /// Fractions of the canvas: 0.1 * 1920 = 192 and 0.95 * 1920 = 1824 give the expected vertical
    /// span.
    /// </summary>
    private static readonly Vector2 AreaMin = new(0, 0.1f);
    private static readonly Vector2 AreaMax = new(1, 0.95f);

    public static TheoryData<string, string, bool, Rect> Roots => new()
    {
        { "a root of a named scene", "Match", false, Rect.MinMax(0, 192, 1080, 1824) },
        { "a root kept across loads, in a named scene", "Match", true, Rect.MinMax(0, 0, 1080, 1920) },
        { "a root of another scene", "Menu", false, Rect.MinMax(0, 0, 1080, 1920) },
    };

    [Theory]
    [MemberData(nameof(Roots))]
    public void Only_the_named_scenes_own_roots_lay_out_in_the_kept_area(string what, string scene, bool kept, Rect expected)
    {
        using var host = Host();
        host.LoadScene(scene);
        // The root is created after the load, so that it belongs to the scene under test unless it
        // is kept.
        var root = Stretched(kept);
        host.Step();

        Assert.True(Near(expected, root.transform.worldBounds), $"{what}: laid out over {root.transform.worldBounds}");
        // Drawing is measured apart from layout, so the two cannot drift from each other
        // unnoticed.
        var drawn = DrawnBounds(host.Draw(), root.transform.GetChild(0).gameObject);
        Assert.True(Near(expected, drawn), $"{what}: drawn over {drawn}, not {expected}");
    }

    [Fact]
    public void Touches_and_world_positions_follow_the_kept_area_and_clearing_it_gives_the_canvas_back()
    {
        using var host = Host();
        host.LoadScene("Match");
        var root = Stretched(kept: false);
        var corner = Box("Corner", root, 0, 0, 10, 10);
        host.Step();

        Assert.Equal(new Vector2(0, 192), (Vector2)corner.transform.position);
        // y 100 lies in the free band below 192, where the image must not catch touches; y 300
        // lies inside the area. The image is child 0 because Stretched adds it before Corner is
        // made.
        Assert.Null(EventSystem.current.Raycast(new Vector2(540, 100)));
        Assert.Same(root.transform.GetChild(0).gameObject, EventSystem.current.Raycast(new Vector2(540, 300)));

        host.Runtime.Screen.ClearSceneArea();

        // No step comes between clearing the area and these reads, so the change must take effect
        // at once.
        Assert.Equal(Vector2.zero, (Vector2)corner.transform.position);
        Assert.NotNull(EventSystem.current.Raycast(new Vector2(540, 100)));
    }

    private static GameHost Host()
    {
        var host = new GameHost(new SceneRegistry().Add("Match", _ => { }).Add("Menu", _ => { }));
        host.Runtime.MakeCurrent();
        host.Runtime.Screen.KeepSceneArea(["Match", "Other match"], AreaMin, AreaMax);
        return host;
    }

    private static GameObject Stretched(bool kept)
    {
        var root = Scene.Canvas("Canvas");
        if (kept)
        {
            // A kept root no longer belongs to the loaded scene, which is why it gets the whole
            // canvas even in "Match".
            GameObject.DontDestroyOnLoad(root);
        }
        var fill = new GameObject("Fill", root.transform);
        fill.transform.anchorMin = Vector2.zero;
        fill.transform.anchorMax = Vector2.one;
        fill.transform.sizeDelta = Vector2.zero;
        fill.AddComponent<Image>();
        return root;
    }

    private static bool Near(Rect a, Rect b) =>
        MathF.Abs(a.xMin - b.xMin) < 0.01f && MathF.Abs(a.yMin - b.yMin) < 0.01f && MathF.Abs(a.xMax - b.xMax) < 0.01f && MathF.Abs(a.yMax - b.yMax) < 0.01f;
}
