/*
 * Paints the pictures that make up a horse in play, and the faces of the two control buttons, from
 * plain shapes. Each picture is asked of the shared sprite cache under its own name, with a
 * painter callback that draws it back to front, so later shapes cover earlier ones. HorseLane puts
 * one body and four copies of the leg together, and relies on the sizes and hip points here
 * matching the painted shapes. HorseDeck tints the button pictures.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.HorseRiding;

/// <summary>The horse and rider, seen from the side facing right, painted in pieces so the legs can gallop.</summary>
public static class HorseArt
{
    /// <summary>
    /// HorseLane gives the body these same dimensions on the course, so a point in the picture,
    /// such as a hip, is also a position on the body. Shapes must stay inside: the muzzle reaches x
    /// = 296 + 19 = 315 and the hat y = 244 + 14 = 258.
    /// </summary>
    public const int BodyWidth = 320;
    public const int BodyHeight = 260;
    public const int LegWidth = 40;
    public const int LegHeight = 112;

    /// <summary>Where the hips and shoulders sit in the body picture, from its lower left.</summary>
    public static readonly Vector2 BackHip = new(112, 100);
    /// <summary>
    /// Both hips are 100 up, the same height as the hip end inside the leg picture, so all the
    /// hooves end level near the body's lower edge.
    /// </summary>
    public static readonly Vector2 FrontHip = new(206, 100);

    public static readonly Color Coat = Color.Hex("#A8683A");
    public static readonly Color CoatDeep = Color.Hex("#7E4A26");
    public static readonly Color Mane = Color.Hex("#3B2416");
    private static readonly Color Skin = Color.Hex("#E0A57A");

    /// <summary>
    /// The name carries the player number because the kit colour is painted in; one shared name
    /// would put both riders in the same kit. Any number but 1 gets player 2's colour.
    /// </summary>
    public static Sprite Body(int player) => SpriteCache.Shared.GetOrPaint($"HorseRiding/Horse{player}", BodyWidth, BodyHeight, painter =>
    {
        var kit = player == 1 ? Palette.Player1 : Palette.Player2;
        // The tail comes first so that the barrel hides its root.
        painter.Fill(new Capsule(new Vector2(86, 150), new Vector2(50, 80), 13), Mane);
        // The gradient runs over exactly the barrel's height, 124 + 50 = 174 down to 124 - 50 =
        // 74; move both together.
        painter.Fill(new Capsule(new Vector2(112, 124), new Vector2(214, 124), 50),
            new LinearGradient(new Vector2(0, 174), new Vector2(0, 74), Coat, CoatDeep));
        painter.Fill(new Capsule(new Vector2(212, 140), new Vector2(252, 206), 27), Coat);
        painter.Fill(new Capsule(new Vector2(206, 170), new Vector2(246, 226), 10), Mane);
        painter.Fill(new Capsule(new Vector2(252, 212), new Vector2(296, 184), 19), Coat);
        painter.Fill(new Circle(new Vector2(294, 182), 13), CoatDeep);
        painter.Fill(new Capsule(new Vector2(250, 226), new Vector2(246, 246), 6), CoatDeep);
        painter.Fill(new Circle(new Vector2(268, 210), 4.5f), Palette.Ink);
        painter.Fill(new Capsule(new Vector2(250, 204), new Vector2(292, 190), 3), Palette.Ink.WithAlpha(0.7f));
        Rider(painter, kit);
    });

    /// <summary>
    /// Draws over the finished horse in the body picture's own coordinates, so rider and horse move
    /// as one.
    /// </summary>
    private static void Rider(Painter painter, Color kit)
    {
        var deep = Color.Lerp(kit, Color.black, 0.25f);
        painter.Fill(new RoundedRectangle(new Rect(126, 112, 76, 58), 14), kit);
        painter.Fill(new RoundedRectangle(new Rect(134, 120, 60, 8), 4), Palette.Paper.WithAlpha(0.85f));
        painter.Fill(new Capsule(new Vector2(156, 170), new Vector2(176, 128), 11), Palette.Paper);
        painter.Fill(new Capsule(new Vector2(176, 128), new Vector2(178, 104), 10), Palette.Ink);
        // The torso follows the leg because its wider end, radius 17 against 11, covers the top of
        // the thigh.
        painter.Fill(new Capsule(new Vector2(154, 172), new Vector2(170, 220), 17), kit);
        painter.Fill(new Capsule(new Vector2(170, 212), new Vector2(212, 188), 7), deep);
        painter.Fill(new Circle(new Vector2(214, 186), 7), Palette.Paper);
        painter.Fill(new Circle(new Vector2(176, 238), 15), Skin);
        painter.Fill(new Capsule(new Vector2(166, 244), new Vector2(186, 244), 14), deep);
        painter.Fill(new Capsule(new Vector2(184, 238), new Vector2(198, 236), 4), deep);
    }

    /// <summary>A leg hanging from its top centre, with a dark hoof.</summary>
    public static Sprite Leg => SpriteCache.Shared.GetOrPaint("HorseRiding/Leg", LegWidth, LegHeight, painter =>
    {
        // The hip end is centred at (20, 100) and its radius of 12 just reaches the picture's top
        // at 112. HorseLane turns the leg about this point, so moving it means changing the pivot
        // there.
        painter.Fill(new Capsule(new Vector2(20, 100), new Vector2(20, 26), 12), Coat);
        painter.Fill(new Capsule(new Vector2(20, 40), new Vector2(21, 18), 8), CoatDeep);
        painter.Fill(new RoundedRectangle(new Rect(9, 2, 24, 18), 6), Palette.Ink);
    });

    /// <summary>The button pictures: a horseshoe for running, an arc over a bar for jumping.</summary>
    public static Sprite RunIcon => SpriteCache.Shared.GetOrPaint("HorseRiding/RunIcon", 150, 150, painter =>
    {
        var centre = new Vector2(75, 78);
        for (int i = 0; i <= 24; i++)
        {
            // Runs from -0.22 to 1.22 of a half turn, leaving the gap at the bottom. The 25 discs
            // lie about 9 apart with a radius of 15, so they merge into one band.
            float angle = MathF.PI * (-0.22f + i * 1.44f / 24);
            painter.Fill(new Circle(centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 48, 15), Color.white);
        }
        for (int i = 0; i < 6; i++)
        {
            float angle = MathF.PI * (0.02f + i * 0.192f);
            painter.Fill(new Circle(centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 48, 4), Palette.Ink.WithAlpha(0.35f));
        }
    });

    public static Sprite JumpIcon => SpriteCache.Shared.GetOrPaint("HorseRiding/JumpIcon", 150, 150, painter =>
    {
        painter.Fill(new RoundedRectangle(new Rect(52, 14, 46, 54), 8), Color.white);
        for (int i = 0; i < 7; i++)
        {
            // Seven separate dots go from left to right, from 0.9 down to 0.12 of a half turn,
            // shrinking from radius 9 to 6.6.
            float angle = MathF.PI * (0.9f - i * 0.13f);
            var at = new Vector2(75 + 58 * MathF.Cos(angle), 62 + 62 * MathF.Sin(angle));
            painter.Fill(new Circle(at, 9 - i * 0.4f), Color.white);
        }
        painter.Fill(new Capsule(new Vector2(118, 96), new Vector2(134, 76), 8), Color.white);
    });
}
