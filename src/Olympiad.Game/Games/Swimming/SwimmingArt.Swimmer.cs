/*
 * Paints the separate sprites a swimmer is put together from, and the water around them, each
 * cached under its own name. The body depends on the player number, which goes into both the cache
 * name and the kit colour; the arm, foam and wake take no player and so look the same for both.
 * Within a sprite, later shapes cover earlier ones.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.Swimming;

/// <summary>The swimmer seen from above, head to the right, in pieces the stroke animation turns; and the foam.</summary>
public static partial class SwimmingArt
{
    public const int ArmLength = 120;
    public const int ArmThickness = 40;

    /// <summary>Torso, swimsuit and legs, head to the right; the cap is painted in the player's colour.</summary>
    public static Sprite Body(int player) => SpriteCache.Shared.GetOrPaint($"Swimming/Body{player}", 300, 120, painter =>
    {
        var kit = SwimmingColours.Player(player);
        painter.Shadow(new Capsule(new Vector2(40, 60), new Vector2(230, 60), 36), new Vector2(0, -6), 8, Palette.Shadow);
        painter.Fill(new Capsule(new Vector2(14, 44), new Vector2(110, 52), 13), SwimmingColours.SkinShade);
        painter.Fill(new Capsule(new Vector2(14, 76), new Vector2(110, 68), 13), SwimmingColours.SkinShade);
        // The torso's radius of 34 against the suit's 30 leaves 4 pixels of skin on either side of
        // the suit painted over it.
        painter.Fill(new Capsule(new Vector2(130, 60), new Vector2(215, 60), 34), SwimmingColours.Skin);
        painter.Fill(new Capsule(new Vector2(100, 60), new Vector2(140, 60), 30), kit);
        painter.Fill(new Circle(new Vector2(256, 60), 30), SwimmingColours.Skin);
        // The cap has the head's radius but sits 6 pixels further left, leaving a crescent of face
        // at the right.
        painter.Fill(new Circle(new Vector2(250, 60), 30), kit);
        painter.Fill(new Circle(new Vector2(243, 70), 9), Color.white.WithAlpha(0.35f));
        painter.Fill(new RoundedRectangle(new Rect(270, 38, 12, 44), 6), Palette.Ink);
    });

    /// <summary>An arm from the shoulder (left end) to the hand.</summary>
    public static Sprite Arm => SpriteCache.Shared.GetOrPaint("Swimming/Arm", ArmLength, ArmThickness, painter =>
    {
        // The 20 is half of ArmThickness written out, so changing that constant means moving these
        // centres too; lengthwise the shapes follow ArmLength, the hand ending at 120 - 18 + 15 =
        // 117.
        painter.Fill(new Capsule(new Vector2(16, 20), new Vector2(ArmLength - 22, 20), 13), SwimmingColours.Skin);
        painter.Fill(new Circle(new Vector2(ArmLength - 18, 20), 15), SwimmingColours.Skin);
        painter.Outline(new Capsule(new Vector2(16, 20), new Vector2(ArmLength - 22, 20), 13), 2, SwimmingColours.SkinShade);
    });

    /// <summary>A ring of white water.</summary>
    public static Sprite Foam => SpriteCache.Shared.GetOrPaint("Swimming/Foam", 128, 128, painter =>
    {
        var centre = new Vector2(64, 64);
        painter.Fill(new Ring(centre, 60, 14), SwimmingColours.Foam);
        painter.Fill(new Circle(centre + new Vector2(-22, 18), 12), SwimmingColours.Foam);
        painter.Fill(new Circle(centre + new Vector2(20, -20), 9), SwimmingColours.Foam);
        painter.Fill(new Circle(centre + new Vector2(26, 22), 7), SwimmingColours.Foam);
    });

    /// <summary>The wake behind the feet.</summary>
    public static Sprite Wake => SpriteCache.Shared.GetOrPaint("Swimming/Wake", 200, 100, painter =>
    {
        // The notch at x = 30 splits the tail in two, and the gradient fades from foam at the tip
        // to nothing at the left edge.
        painter.Fill(new Polygon(new Vector2(200, 50), new Vector2(0, 92), new Vector2(30, 50), new Vector2(0, 8)),
            new LinearGradient(new Vector2(200, 0), new Vector2(0, 0), SwimmingColours.Foam, Color.white.WithAlpha(0)));
    });
}
