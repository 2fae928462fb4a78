/*
 * Checks how anchors, pivot, offset, size, turn, tilt and scale combine into a child's corners on
 * the canvas. Each entry of Cases pairs a Placement with two expected corners; Places_the_child
 * builds the panel and child from it in a one-scene host, loads the scene and compares the world
 * corners. Two opposite corners are enough to show turns and mirroring, because they keep their
 * identity as the child's own corners even when bottom-left ends up above or to the right of
 * top-right.
 */
namespace Olympiad.Engine.Tests.Layout;

/// <summary>
/// A child placed in a 400 x 200 panel centred on the 1080 x 1920 canvas (so the panel spans x 340..740, y 860..1060),
/// checked by where its bottom-left and top-right corners land on the canvas.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class RectTransformLayoutTests
{
    /// <summary>
    /// Turns and tilt are in degrees. The defaults describe an unturned, unscaled child and parent,
    /// so a case names just what it changes; a null ChildScale becomes one on all axes, as a struct
    /// value like Vector3.one cannot be a default argument.
    /// </summary>
    public sealed record Placement(
        Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size,
        float ChildTurn = 0, Vector3? ChildScale = null, float ParentTurn = 0, float ParentScale = 1, float ChildTiltY = 0);

    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>
    /// Size is added to the span between the anchors: stretched with insets, 400 - 40 = 360 wide
    /// and 200 - 20 = 180 high. A quarter turn takes the corner offset (-50, -25) to (25, -50),
    /// hence (565, 910) from the centre (540, 960). A parent scale of 2 doubles both the offset of
    /// 50 and the size, giving a centre at x 640 and a width of 200. A tilt of 60 degrees halves
    /// the width, as cos 60 = 0.5.
    /// </summary>
    public static TheoryData<string, Placement, Vector2, Vector2> Cases => new()
    {
        { "centred", new(Middle, Middle, Middle, Vector2.zero, new(100, 50)), new(490, 935), new(590, 985) },
        { "bottom-left anchor and pivot, offset", new(Vector2.zero, Vector2.zero, Vector2.zero, new(10, 20), new(100, 50)), new(350, 880), new(450, 930) },
        { "stretched with insets", new(Vector2.zero, Vector2.one, Middle, Vector2.zero, new(-40, -20)), new(360, 870), new(720, 1050) },
        { "stretched across the top, hanging from it", new(new(0, 1), Vector2.one, new(0.5f, 1), new(0, -10), new(0, 30)), new(340, 1020), new(740, 1050) },
        { "top-right pivot", new(Middle, Middle, Vector2.one, Vector2.zero, new(100, 50)), new(440, 910), new(540, 960) },
        { "a quarter turn", new(Middle, Middle, Middle, Vector2.zero, new(100, 50), ChildTurn: 90), new(565, 910), new(515, 1010) },
        { "negative scale mirrors about the pivot", new(Middle, Middle, Vector2.zero, Vector2.zero, new(100, 50), ChildScale: new Vector3(-1, -1, 1)), new(540, 960), new(440, 910) },
        { "parent scale moves and grows the child, not the parent's rect", new(Middle, Middle, Middle, new(50, 0), new(100, 50), ParentScale: 2), new(540, 910), new(740, 1010) },
        { "half-turned parent, child in its top-right corner", new(Vector2.one, Vector2.one, Vector2.one, Vector2.zero, new(100, 50), ParentTurn: 180), new(440, 910), new(340, 860) },
        { "tilt about y foreshortens the width", new(Middle, Middle, Middle, Vector2.zero, new(100, 50), ChildTiltY: 60), new(515, 935), new(565, 985) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Places_the_child(string what, Placement placement, Vector2 bottomLeft, Vector2 topRight)
    {
        RectTransform child = null!;
        // The builder runs during LoadScene, so child is still null until that call returns.
        using var host = new GameHost(new SceneRegistry().Add("Test", _ =>
        {
            var canvas = Scene.Canvas("Canvas");
            var panel = new GameObject("Panel", canvas.transform).transform;
            panel.sizeDelta = new Vector2(400, 200);
            panel.localEulerAngles = new Vector3(0, 0, placement.ParentTurn);
            panel.localScale = new Vector3(placement.ParentScale, placement.ParentScale, 1);
            child = new GameObject("Child", panel).transform;
            child.anchorMin = placement.AnchorMin;
            child.anchorMax = placement.AnchorMax;
            child.pivot = placement.Pivot;
            child.anchoredPosition = placement.Position;
            child.sizeDelta = placement.Size;
            child.localEulerAngles = new Vector3(0, placement.ChildTiltY, placement.ChildTurn);
            child.localScale = placement.ChildScale ?? Vector3.one;
        }));
        host.LoadScene("Test");

        var corners = new Vector3[4];
        child.GetWorldCorners(corners);
        // Index 0 is the child's own bottom-left and index 2 its top-right.
        AssertNear(bottomLeft, corners[0], what + ", bottom-left");
        AssertNear(topRight, corners[2], what + ", top-right");
    }

    private static void AssertNear(Vector2 expected, Vector2 actual, string what) =>
        Assert.True((expected - actual).magnitude < 0.01f, $"{what}: {actual} instead of {expected}");
}
