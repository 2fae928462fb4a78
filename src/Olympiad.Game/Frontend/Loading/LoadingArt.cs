using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Frontend.Loading;

/// <summary>The loading screen's art: a night-blue sky with a light in the middle, a turning arc and the bouncing dots.</summary>
internal static class LoadingArt
{
    private static readonly Color Night = Color.Hex("#0E1838");

    public static Sprite Backdrop => SpriteCache.Shared.GetOrPaint("Loading/Backdrop", 270, 480, painter =>
    {
        painter.Fill(new RoundedRectangle(painter.Area, 0), new LinearGradient(new Vector2(0, 480), Vector2.zero, Palette.Player2, Night));
        var middle = new Vector2(135, 290);
        painter.Fill(new Circle(middle, 210), new RadialGradient(middle, 210, Color.white.WithAlpha(0.22f), Color.white.WithAlpha(0)));
    });

    /// <summary>Three quarters of a ring with rounded ends, white so a tint colours it.</summary>
    public static Sprite Arc => SpriteCache.Shared.GetOrPaint("Loading/Arc", 256, 256, painter =>
    {
        var centre = new Vector2(128, 128);
        painter.Fill(MenuShapes.Arc(centre, 112, 16, 90, 360), Color.white);
        painter.Fill(new Circle(centre + MenuShapes.Direction(90) * 112, 8), Color.white);
        painter.Fill(new Circle(centre + MenuShapes.Direction(360) * 112, 8), Color.white);
    });

    public static Sprite Dot => SpriteCache.Shared.GetOrPaint("Loading/Dot", 64, 64, painter =>
    {
        var centre = new Vector2(32, 34);
        painter.Shadow(new Circle(centre, 26), new Vector2(0, -3), 4, Palette.Shadow);
        painter.Fill(new Circle(centre, 26), new RadialGradient(centre + new Vector2(-8, 10), 34, Color.white, new Color(0.86f, 0.86f, 0.86f)));
    });
}
