using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Frontend.Splash;

/// <summary>
/// The splash's art: a bright sky with a soft light in the middle, and the game's emblem: a badge split into player 1's
/// red below and player 2's blue above, a gold star where they meet, as the curtain closes between scenes.
/// </summary>
public static class SplashArt
{
    /// <summary>Every picture the splash shows.</summary>
    public static IReadOnlyList<Sprite> All => [Backdrop, SharedArt.Pill, Glow, Emblem];

    public static Sprite Backdrop => SpriteCache.Shared.GetOrPaint("Splash/Backdrop", 270, 480, painter =>
    {
        painter.Fill(new RoundedRectangle(painter.Area, 0), new LinearGradient(new Vector2(0, 480), new Vector2(0, 0), Palette.Sky, Palette.Player2));
        var middle = new Vector2(135, 270);
        painter.Fill(new Circle(middle, 200), new RadialGradient(middle, 200, new Color(1, 1, 1, 0.35f), new Color(1, 1, 1, 0)));
    });

    /// <summary>A soft white light, fading out from its middle.</summary>
    public static Sprite Glow => SpriteCache.Shared.GetOrPaint("Splash/Glow", 256, 256, painter =>
    {
        var middle = new Vector2(128, 128);
        painter.Fill(new Circle(middle, 127), new RadialGradient(middle, 127, Color.white, Color.white.WithAlpha(0)));
    });

    public static Sprite Emblem => SpriteCache.Shared.GetOrPaint("Splash/Emblem", 512, 512, painter =>
    {
        var centre = new Vector2(256, 256);
        painter.Shadow(new Circle(centre, 230), new Vector2(0, -14), 18, Palette.Shadow);
        painter.Fill(new Circle(centre, 232), new LinearGradient(new Vector2(0, 488), new Vector2(0, 24), Palette.Gold, Palette.GoldDeep));
        painter.Fill(new Circle(centre, 204), Palette.Paper);
        var face = new Circle(centre, 188);
        painter.Fill(new Intersection(face, new Polygon(new(40, 256), new(472, 256), new(472, 40), new(40, 40))), Palette.Player1);
        painter.Fill(new Intersection(face, new Polygon(new(40, 256), new(472, 256), new(472, 472), new(40, 472))), Palette.Player2);
        painter.Fill(new RoundedRectangle(new Rect(60, 244, 392, 24), 12), Palette.Paper);
        var star = Polygon.Star(centre, 120, 50);
        painter.Shadow(star, new Vector2(0, -8), 8, Palette.Shadow);
        painter.Fill(star, new LinearGradient(new Vector2(0, 376), new Vector2(0, 136), Color.Hex("#FFF3C4"), Palette.Gold));
        painter.Outline(star, 6, new Color(1, 1, 1, 0.7f));
    });
}
