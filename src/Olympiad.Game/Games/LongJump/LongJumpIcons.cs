using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Games.Athletics;

namespace Olympiad.Game.Games.LongJump;

/// <summary>
/// The game's icon, a red jumper flying over the sand pit, named as the catalogue names it so the shared windows
/// find it; and the jump button's white leaping figure.
/// </summary>
public static class LongJumpIcons
{
    public static Sprite Icon => SpriteCache.Shared.GetOrPaint("Icon_LongJump", 256, 256, painter =>
    {
        var centre = new Vector2(128, 128);
        painter.Shadow(new Circle(centre, 120), new Vector2(0, -5), 8, Palette.Shadow);
        painter.Fill(new Circle(centre, 120), Palette.Paper);
        painter.Fill(new Circle(centre, 110), new LinearGradient(new Vector2(0, 238), new Vector2(0, 18), StadiumArt.NightHigh, StadiumArt.Night));
        painter.Fill(new Polygon(new(40, 30), new(216, 30), new(236, 96), new(20, 96)), TrackArt.Tartan);
        painter.Fill(new Polygon(new(112, 30), new(216, 30), new(236, 96), new(120, 96)), LongJumpArt.Sand);
        painter.Fill(new Polygon(new(100, 30), new(112, 30), new(120, 96), new(108, 96)), Palette.Paper);
        painter.Outline(new Circle(centre, 110), 4, Color.black.WithAlpha(0.08f));
        Leaper(painter, new Vector2(132, 118), 1.25f, Palette.Player1, Color.Hex("#B97A50"));
    });

    /// <summary>A white figure in full flight, for the jump button.</summary>
    public static Sprite JumpIcon => SpriteCache.Shared.GetOrPaint("LongJump/JumpIcon", 128, 128, painter =>
    {
        Leaper(painter, new Vector2(60, 58), 0.95f, Color.white, Color.white);
        painter.Fill(new RoundedRectangle(new Rect(8, 8, 112, 8), 4), Color.white.WithAlpha(0.7f));
    });

    /// <summary>A jumper with legs reaching forward and arms swung up, the hip at <paramref name="hip"/>.</summary>
    private static void Leaper(Painter painter, Vector2 hip, float scale, Color kit, Color skin)
    {
        Vector2 At(float x, float y) => hip + new Vector2(x, y) * scale;
        void Limb(float ax, float ay, float bx, float by, float radius, Color colour) =>
            painter.Fill(new Capsule(At(ax, ay), At(bx, by), radius * scale), colour);
        Limb(0, 0, 34, 4, 7, skin);
        Limb(34, 4, 56, -10, 6, skin);
        Limb(0, 0, 28, -12, 7, skin);
        Limb(28, -12, 50, -26, 6, skin);
        Limb(0, 0, -8, 40, 12, kit);
        Limb(-6, 34, -24, 50, 5, skin);
        Limb(-24, 50, -18, 70, 5, skin);
        Limb(-4, 36, 16, 52, 5, skin);
        Limb(16, 52, 30, 66, 5, skin);
        painter.Fill(new Circle(At(-6, 58), 11 * scale), skin);
    }
}
