using Olympiad.Engine;
using Olympiad.Engine.Painting;
using static Olympiad.Game.Games.Basketball.Art.BasketballColours;

namespace Olympiad.Game.Games.Basketball.Art;

/// <summary>The ball with its seams, the glow round a waiting ball, the preview's dots and a player's ball area.</summary>
internal static class BallArt
{
    public static Sprite Ball => SpriteCache.Shared.GetOrPaint("Basketball/Ball", 128, 128, painter =>
    {
        var centre = new Vector2(64, 64);
        var ball = new Circle(centre, 61);
        painter.Fill(ball, new RadialGradient(centre + new Vector2(-18, 22), 92, Color.Hex("#FFB067"), BallDeep));
        painter.Fill(new Intersection(new Ring(centre + new Vector2(-92, 0), 78, 5), ball), Seam);
        painter.Fill(new Intersection(new Ring(centre + new Vector2(92, 0), 78, 5), ball), Seam);
        painter.Fill(new Capsule(centre - new Vector2(60, 0), centre + new Vector2(60, 0), 2.5f), Seam);
        painter.Fill(new Capsule(centre - new Vector2(0, 60), centre + new Vector2(0, 60), 2.5f), Seam);
        painter.Fill(new Circle(centre + new Vector2(-24, 28), 14), Color.white.WithAlpha(0.22f));
        painter.Outline(ball, 4, Seam);
    });

    /// <summary>A soft ring, white so the image's tint gives it the player's colour.</summary>
    public static Sprite Aura => SpriteCache.Shared.GetOrPaint("Basketball/Aura", 160, 160, painter =>
    {
        var centre = new Vector2(80, 80);
        painter.Shadow(new Ring(centre, 66, 16), Vector2.zero, 14, Color.white.WithAlpha(0.6f));
        painter.Fill(new Ring(centre, 64, 6), Color.white);
    });

    public static Sprite Dot => SpriteCache.Shared.GetOrPaint("Basketball/Dot", 32, 32, painter =>
    {
        var dot = new Circle(new Vector2(16, 16), 13);
        painter.Shadow(dot, new Vector2(0, -2), 3, Color.black.WithAlpha(0.3f));
        painter.Fill(dot, Color.white);
    });

    /// <summary>
    /// The corners of a rounded area over a faint fill, white for tinting. Sliced, so the corners keep their size and
    /// only the plain fill stretches.
    /// </summary>
    public static Sprite Zone => SpriteCache.Shared.GetOrPaint("Basketball/Zone", 128, 128, painter =>
    {
        var area = new RoundedRectangle(new Rect(4, 4, 120, 120), 26);
        painter.Fill(area, Color.white.WithAlpha(0.08f));
        const float Arm = 46;
        foreach (var corner in ZoneCorners)
        {
            var reach = new Rect(corner.x == 0 ? 0 : 128 - Arm, corner.y == 0 ? 0 : 128 - Arm, Arm, Arm);
            painter.Fill(new Intersection(new EdgeBand(area, 6), new RoundedRectangle(reach, 0)), Color.white.WithAlpha(0.7f));
        }
    }, Vector4Border.All(56));

    private static readonly Vector2[] ZoneCorners = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];
}
