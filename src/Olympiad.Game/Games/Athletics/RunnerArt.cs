/*
 * Paints the pieces of the running figure in the colours of a look. Each piece hands Paint its
 * name, its size from RunnerBody and a recipe of fills, and Paint asks the shared sprite cache for
 * the picture. Coordinates count from a piece's bottom left, and a later fill covers an earlier
 * one. RunnerBody.Build uses one limb picture for both sides of the body and passes the darker
 * shade itself, so nothing here depends on the side.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.Athletics;

/// <summary>
/// The running figure's pieces, each painted upright with its joint marked by <see cref="RunnerBody"/>'s pivots,
/// so the running animation only turns them.
/// </summary>
public static class RunnerArt
{
    public static Sprite Torso(RunnerLook look) => Paint(look, "Torso", RunnerBody.TorsoSize, painter =>
    {
        var vest = new RoundedRectangle(new Rect(4, 24, 42, 72), 16);
        painter.Fill(vest, new LinearGradient(new Vector2(4, 0), new Vector2(46, 0), look.KitDeep, look.Kit));
        painter.Fill(new RoundedRectangle(new Rect(30, 26, 6, 66), 3), Color.white.WithAlpha(0.85f));
        painter.Fill(new RoundedRectangle(new Rect(12, 52, 22, 24), 4), Palette.Paper);
        painter.Fill(new RoundedRectangle(new Rect(16, 66, 14, 4), 2), Palette.Ink);
        painter.Fill(new RoundedRectangle(new Rect(16, 58, 10, 4), 2), Palette.Ink);
        // The shorts reach up to y 32 and the vest starts at 24, so painting them last hides the
        // vest's lower edge.
        painter.Fill(new RoundedRectangle(new Rect(2, 0, 46, 32), 12), look.Shorts);
    });

    public static Sprite Head(RunnerLook look) => Paint(look, "Head", RunnerBody.HeadSize, painter =>
    {
        painter.Fill(new Capsule(new Vector2(24, 0), new Vector2(27, 14), 8), look.SkinShade);
        painter.Fill(new Circle(new Vector2(25, 34), 22), look.Hair);
        painter.Fill(new Circle(new Vector2(31, 30), 20), look.Skin);
        // This second hair circle goes over the face to cut the hairline; the face must already be
        // there.
        painter.Fill(new Circle(new Vector2(25, 44), 16), look.Hair);
        painter.Fill(new Circle(new Vector2(51, 27), 4), look.Skin);
        painter.Fill(new Circle(new Vector2(24, 28), 5), look.SkinShade);
        painter.Fill(new Circle(new Vector2(43, 33), 3), Palette.Ink);
        painter.Fill(new RoundedRectangle(new Rect(14, 40, 30, 7), 3.5f), look.Kit);
    });

    public static Sprite Thigh(RunnerLook look) => Paint(look, "Thigh", RunnerBody.ThighSize, painter =>
    {
        // The capsule's lower end, (14, 12), is the knee where RunnerBody pins the shin with 12f /
        // ThighSize.y; move both together.
        painter.Fill(new Capsule(new Vector2(14, 62), new Vector2(14, 12), 12), look.Skin);
        painter.Fill(new RoundedRectangle(new Rect(0, 40, 28, 36), 12), look.Shorts);
    });

    public static Sprite Shin(RunnerLook look) => Paint(look, "Shin", RunnerBody.ShinSize, painter =>
    {
        // The knee end, (12, 68), is the shin's pivot in RunnerBody. The leg stands left of centre
        // to leave room for the shoe pointing right.
        painter.Fill(new Capsule(new Vector2(12, 68), new Vector2(12, 20), 10), look.Skin);
        painter.Fill(new RoundedRectangle(new Rect(3, 14, 18, 12), 5), Color.white);
        painter.Fill(new RoundedRectangle(new Rect(2, 4, 40, 16), 8), look.Kit);
        painter.Fill(new RoundedRectangle(new Rect(2, 1, 41, 6), 3), Color.white);
        painter.Fill(new RoundedRectangle(new Rect(18, 12, 14, 3), 1.5f), Color.white.WithAlpha(0.8f));
    });

    public static Sprite UpperArm(RunnerLook look) => Paint(look, "UpperArm", RunnerBody.UpperArmSize, painter =>
        painter.Fill(new Capsule(new Vector2(11, 48), new Vector2(11, 11), 9), look.Skin));

    public static Sprite Forearm(RunnerLook look) => Paint(look, "Forearm", RunnerBody.ForearmSize, painter =>
    {
        painter.Fill(new Capsule(new Vector2(11, 46), new Vector2(11, 16), 8), look.Skin);
        painter.Fill(new Circle(new Vector2(11, 11), 9), look.Skin);
    });

    /// <summary>
    /// The key holds the look's name but not its colours or the size, so looks with different
    /// colours need different names.
    /// </summary>
    private static Sprite Paint(RunnerLook look, string piece, Vector2Int size, Action<Painter> recipe) =>
        SpriteCache.Shared.GetOrPaint($"Athletics/Runner/{look.Name}/{piece}", size.x, size.y, recipe);
}
