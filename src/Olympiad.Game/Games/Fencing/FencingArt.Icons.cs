using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;
using static Olympiad.Game.Games.Fencing.FencingColours;

namespace Olympiad.Game.Games.Fencing;

public static partial class FencingArt
{
    /// <summary>The attacker's button: a foil thrusting up to the right, with speed lines behind it. White, for tinting.</summary>
    public static Sprite AttackIcon => SpriteCache.Shared.GetOrPaint("Fencing/AttackIcon", 160, 160, painter =>
    {
        var along = new Vector2(1, 1).normalized;
        var across = new Vector2(1, -1).normalized;
        Foil(painter, new Vector2(34, 34), along, 120, new FoilColours(Color.white, Color.white, Color.white, null));
        foreach (var (offset, from, to) in new[] { (24f, 40f, 78f), (42f, 30f, 58f) })
        {
            var start = new Vector2(34, 34) + across * offset;
            painter.Fill(new Capsule(start + along * from, start + along * to, 4.5f), Color.white.WithAlpha(0.85f));
        }
    });

    /// <summary>The defender's button: a shield with a blade upright in it. White, for tinting.</summary>
    public static Sprite DefenseIcon => SpriteCache.Shared.GetOrPaint("Fencing/DefenseIcon", 160, 160, painter =>
    {
        var shield = new Grown(new Polygon(new Vector2(36, 128), new Vector2(124, 128), new Vector2(124, 78),
            new Vector2(80, 26), new Vector2(36, 78)), 10);
        painter.Outline(shield, 13, Color.white);
        painter.Fill(new Capsule(new Vector2(80, 54), new Vector2(80, 118), 5), Color.white);
        painter.Fill(new Capsule(new Vector2(64, 66), new Vector2(96, 66), 5.5f), Color.white);
    });

    /// <summary>
    /// The game's icon: a red and a blue foil crossed over the piste with a spark where they meet. Its name is the
    /// catalogue's icon name, so the shared windows find it in the sprite cache once it has been asked for.
    /// </summary>
    public static Sprite Icon => SpriteCache.Shared.GetOrPaint("Icon_Fencing", 256, 256, painter =>
    {
        var centre = new Vector2(128, 128);
        painter.Shadow(new Circle(centre, 120), new Vector2(0, -5), 8, Palette.Shadow);
        painter.Fill(new Circle(centre, 120), Palette.Paper);
        painter.Fill(new Circle(centre, 108), new RadialGradient(centre + new Vector2(-20, 30), 150, HallCentre, HallEdge));
        painter.Fill(new RoundedRectangle(new Rect(20, 96, 216, 64), 10), new LinearGradient(new Vector2(0, 160), new Vector2(0, 96), PisteLight, PisteSteel));
        Foil(painter, new Vector2(52, 46), new Vector2(1, 1).normalized, 190, new FoilColours(Player(0), PlayerDeep(0), SteelDeep, Color.white));
        Foil(painter, new Vector2(204, 46), new Vector2(-1, 1).normalized, 190, new FoilColours(Player(1), PlayerDeep(1), SteelDeep, Color.white));
        painter.Fill(Polygon.Star(centre + new Vector2(0, 36), 30, 11, 8), Spark);
        painter.Fill(new Circle(centre + new Vector2(0, 36), 8), Color.white);
    });

    /// <summary>A fencing mask seen from the front, its bib in the player's colour: the CPU's portrait.</summary>
    public static Sprite Mask(int player) => SpriteCache.Shared.GetOrPaint($"Fencing/Mask{player}", 200, 200, painter =>
    {
        painter.Shadow(new Ellipse(new Vector2(100, 104), 62, 78), new Vector2(0, -6), 10, Palette.Shadow);
        painter.Fill(new Ellipse(new Vector2(100, 54), 70, 34), PlayerDeep(player));
        painter.Fill(new Ellipse(new Vector2(100, 56), 66, 30), Player(player));
        painter.Fill(new Ellipse(new Vector2(100, 110), 62, 78), KitShade);
        painter.Fill(new Ellipse(new Vector2(100, 112), 58, 74), Kit);
        painter.Fill(new Ellipse(new Vector2(100, 116), 46, 58), Mesh);
        for (int row = -2; row <= 2; row++)
        {
            painter.Fill(new RoundedRectangle(new Rect(62, 114 + row * 18, 76, 3), 1.5f), Color.white.WithAlpha(0.16f));
        }
        painter.Fill(new Ellipse(new Vector2(84, 146), 14, 8), Color.white.WithAlpha(0.3f));
    });

    /// <summary>A foil from its pommel along <paramref name="along"/>: grip, guard, and a blade with a button at its tip.</summary>
    private static void Foil(Painter painter, Vector2 pommel, Vector2 along, float length, FoilColours colours)
    {
        var across = new Vector2(-along.y, along.x);
        var guard = pommel + along * (length * 0.22f);
        var tip = pommel + along * length;
        painter.Fill(new Capsule(guard, tip, 4.5f), colours.Blade);
        if (colours.Shine is { } shine)
        {
            painter.Fill(new Capsule(guard, tip - along * 2, 2.2f), shine);
        }
        painter.Fill(new Capsule(pommel, guard, 7), colours.Grip);
        painter.Fill(new Circle(pommel, 9), colours.Guard);
        painter.Fill(new Capsule(guard - across * 18, guard + across * 18, 7.5f), colours.Guard);
        painter.Fill(new Circle(tip, 6.5f), colours.Guard);
    }

    private readonly record struct FoilColours(Color Grip, Color Guard, Color Blade, Color? Shine);
}
