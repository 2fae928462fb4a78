using Olympiad.Engine;
using Olympiad.Engine.Painting;

namespace Olympiad.Game.Games.Diving;

public static partial class DivingArt
{
    /// <summary>A white arrow pointing right, with a soft rim; its holder turns it to the arrow it shows.</summary>
    public static Sprite Arrow => SpriteCache.Shared.GetOrPaint("Diving/Arrow", 128, 128, painter =>
    {
        var arrow = new Polygon(new Vector2(18, 50), new Vector2(62, 50), new Vector2(62, 24), new Vector2(112, 64),
            new Vector2(62, 104), new Vector2(62, 78), new Vector2(18, 78));
        painter.Shadow(arrow, new Vector2(0, -3), 6, new Color(0.08f, 0.1f, 0.2f, 0.45f));
        painter.Fill(arrow, Color.white);
    });

    /// <summary>A tile of the shown row: a paper square with rounded corners.</summary>
    public static Sprite Tile => SpriteCache.Shared.GetOrPaint("Diving/Tile", 128, 128, painter =>
    {
        painter.Shadow(new RoundedRectangle(Rect.MinMax(6, 8, 122, 122), 24), new Vector2(0, -4), 6, new Color(0.05f, 0.07f, 0.15f, 0.35f));
        painter.Fill(new RoundedRectangle(Rect.MinMax(6, 8, 122, 122), 24), new LinearGradient(new Vector2(0, 122), new Vector2(0, 8), Color.Hex("#4C6FD6"), Color.Hex("#2D3E8C")));
    });

    /// <summary>A lamp, painted light so its tint gives its colour, with a shine.</summary>
    public static Sprite Lamp => SpriteCache.Shared.GetOrPaint("Diving/Lamp", 96, 96, painter =>
    {
        painter.Fill(new Circle(new Vector2(48, 48), 44), Color.Hex("#1D2B4F"));
        painter.Fill(new Circle(new Vector2(48, 48), 36), Color.white);
        painter.Fill(new Circle(new Vector2(38, 60), 10), new Color(1, 1, 1, 0.9f));
    });

    public static Sprite Glow => SpriteCache.Shared.GetOrPaint("Diving/Glow", 128, 128, painter =>
        painter.Fill(new Circle(new Vector2(64, 64), 62), new RadialGradient(new Vector2(64, 64), 62, Color.white, new Color(1, 1, 1, 0))));

    /// <summary>A small stopwatch for the press bar.</summary>
    public static Sprite Stopwatch => SpriteCache.Shared.GetOrPaint("Diving/Stopwatch", 96, 96, painter =>
    {
        painter.Fill(new RoundedRectangle(Rect.MinMax(40, 78, 56, 92), 4), Color.white);
        painter.Fill(new Circle(new Vector2(48, 44), 38), Color.white);
        painter.Fill(new Circle(new Vector2(48, 44), 30), Color.Hex("#1D2B4F"));
        DivingArt.Limb(painter, new Vector2(48, 44), new Vector2(48, 66), 7, Color.white);
        DivingArt.Limb(painter, new Vector2(48, 44), new Vector2(62, 36), 7, Color.Hex("#FFC43D"));
    });
}
