using Olympiad.Engine;
using Olympiad.Engine.Painting;
using static Olympiad.Game.Games.Fencing.FencingColours;

namespace Olympiad.Game.Games.Fencing;

/// <summary>
/// A fencer seen from above, facing down the screen, in three layers that share one frame: the legs, the body (vest
/// in the player's colour, mask, raised back arm) and the sword arm with its foil. The frame's units are canvas
/// units around the point the two fencers face each other across: this fencer's shoulders sit 250 above it.
/// </summary>
public static partial class FencingArt
{
    public const int FigureWidth = 240;
    public const int FigureHeight = 490;

    /// <summary>Where the frame's origin (the point between the fencers) lies in the picture.</summary>
    private static readonly Vector2 Origin = new(120, 100);

    // Fencers stand close to the piste: a light shadow, or the white kit looks grubby.
    private static readonly Color FigureShadow = new(0.05f, 0.07f, 0.15f, 0.2f);

    /// <summary>The hips, about which the legs stretch into a lunge, as a share of the picture.</summary>
    public static Vector2 HipsPivot => Share(0, 250);

    /// <summary>The sword shoulder, about which the arm reaches and sweeps.</summary>
    public static Vector2 SwordShoulderPivot => Share(-64, 258);

    public static Sprite Legs(int player) => Figure("Legs", player, painter =>
    {
        painter.Shadow(new Capsule(At(-22, 170), At(40, 330), 34), new Vector2(5, -7), 12, FigureShadow);
        Limb(painter, At(16, 256), At(34, 300), 17, Kit);
        Limb(painter, At(34, 300), At(40, 332), 13, Kit);
        Limb(painter, At(32, 343), At(58, 346), 10, Shoe);
        Limb(painter, At(-14, 244), At(-22, 196), 18, Kit);
        Limb(painter, At(-22, 196), At(-24, 166), 13, Kit);
        Limb(painter, At(-24, 168), At(-25, 142), 10, Shoe);
    });

    public static Sprite Body(int player) => Figure("Body", player, painter =>
    {
        Limb(painter, At(60, 266), At(92, 304), 15, Kit);
        Limb(painter, At(92, 304), At(78, 340), 13, Kit);
        Limb(painter, At(77, 344), At(75, 348), 12, Kit);
        painter.Shadow(new Ellipse(At(0, 258), 76, 44), new Vector2(5, -9), 14, FigureShadow);
        painter.Fill(new Ellipse(At(0, 258), 76, 44), PlayerDeep(player));
        painter.Fill(new Ellipse(At(0, 258), 72, 40), new RadialGradient(At(-18, 272), 90, PlayerLight(player), Player(player)));
        painter.Fill(new Ellipse(At(-26, 268), 22, 8), Color.white.WithAlpha(0.28f));
        painter.Fill(new Circle(At(0, 250), 40), KitShade);
        painter.Fill(new Circle(At(0, 250), 37), Kit);
        // From above the mask is its dark mesh in front and the padded back behind.
        painter.Fill(new Circle(At(0, 247), 32), Mesh);
        painter.Fill(new Circle(At(0, 257), 25), MaskPad);
        painter.Fill(new Ellipse(At(-8, 264), 10, 6), Color.white.WithAlpha(0.8f));
    });

    public static Sprite SwordArm(int player) => Figure("SwordArm", player, painter =>
    {
        var hand = At(-57, 171);
        var tip = At(8, -85);
        painter.Shadow(new Capsule(At(-60, 240), tip, 8), new Vector2(6, -8), 8, FigureShadow);
        Limb(painter, At(-64, 258), At(-72, 206), 15, Kit);
        Limb(painter, At(-72, 206), hand, 13, Kit);
        painter.Fill(new Circle(hand, 15), PlayerDeep(player));
        painter.Fill(new Circle(hand, 12.5f), Player(player));
        painter.Fill(new Capsule(At(-54, 152), tip, 3.6f), SteelDeep);
        painter.Fill(new Capsule(At(-53, 150), tip + new Vector2(0.6f, 0.6f), 1.7f), Color.white);
        painter.Fill(new Ellipse(At(-55, 157), 26, 12), SteelDeep);
        painter.Fill(new Ellipse(At(-55, 158), 23, 9.5f), new LinearGradient(At(-78, 158), At(-32, 158), Color.white, Steel));
        painter.Fill(new Circle(tip, 6.5f), PlayerDeep(player));
        painter.Fill(new Circle(tip, 5), Player(player));
    });

    private static Sprite Figure(string part, int player, Action<Painter> paint) =>
        SpriteCache.Shared.GetOrPaint($"Fencing/{part}{player}", FigureWidth, FigureHeight, paint);

    private static Vector2 At(float x, float y) => Origin + new Vector2(x, y);

    private static Vector2 Share(float x, float y) => new((Origin.x + x) / FigureWidth, (Origin.y + y) / FigureHeight);

    // White kit keeps a grey edge so limbs read against the pale piste and against each other.
    private static void Limb(Painter painter, Vector2 from, Vector2 to, float radius, Color colour)
    {
        var edge = colour == Kit ? KitShade : Color.Lerp(colour, Color.black, 0.35f);
        painter.Fill(new Capsule(from, to, radius + 2.5f), edge);
        painter.Fill(new Capsule(from, to, radius), colour);
    }
}
