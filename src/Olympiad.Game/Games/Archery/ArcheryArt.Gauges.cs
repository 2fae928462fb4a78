using Olympiad.Engine;
using Olympiad.Engine.Painting;

namespace Olympiad.Game.Games.Archery;

public static partial class ArcheryArt
{
    /// <summary>One tile of the wind strip: gusts with curled heads to the left, kept clear of both edges so tiles repeat.</summary>
    public static Sprite WaveTile => SpriteCache.Shared.GetOrPaint("Archery/WaveTile", 256, 96, painter =>
    {
        foreach (var (x0, x1, y) in new[] { (26f, 196f, 70f), (92f, 240f, 46f), (16f, 150f, 22f) })
        {
            painter.Fill(new Capsule(new Vector2(x0 + 10, y), new Vector2(x1, y), 5), Color.white);
            var curl = new Vector2(x0 + 10, y + 10);
            painter.Fill(new Intersection(new Ring(curl, 13, 9), new RoundedRectangle(new Rect(curl.x - 14, curl.y - 14, 14, 28), 0)), Color.white);
            painter.Fill(new Circle(new Vector2(curl.x, curl.y + 9), 4.5f), Color.white);
        }
    });

    /// <summary>A bold arrow pointing right; mirrored for wind to the left.</summary>
    public static Sprite WindArrow => SpriteCache.Shared.GetOrPaint("Archery/WindArrow", 128, 96, painter =>
    {
        painter.Fill(new Capsule(new Vector2(18, 48), new Vector2(84, 48), 13), Color.white);
        painter.Fill(new Grown(new Polygon(new Vector2(70, 84), new Vector2(116, 48), new Vector2(70, 12)), 6), Color.white);
    });

    /// <summary>A rounded block of the force bar, sliced so it stretches to any height.</summary>
    public static Sprite Segment => SpriteCache.Shared.GetOrPaint("Archery/Segment", 32, 32, painter =>
        painter.Fill(new RoundedRectangle(new Rect(0, 0, 32, 32), 9), Color.white), Vector4Border.All(12));

    /// <summary>A plain disc, for the clock's dial and its sweep.</summary>
    public static Sprite Dial => SpriteCache.Shared.GetOrPaint("Archery/Dial", 128, 128, painter =>
        painter.Fill(new Circle(new Vector2(64, 64), 63), Color.white));

    /// <summary>The stopwatch's case: a white disc with a crown and a button on top, outlined.</summary>
    public static Sprite Stopwatch => SpriteCache.Shared.GetOrPaint("Archery/Stopwatch", 160, 184, painter =>
    {
        var centre = new Vector2(80, 80);
        var ink = Content.Art.Palette.Ink;
        painter.Fill(new RoundedRectangle(new Rect(66, 150, 28, 26), 7), ink);
        painter.Fill(new RoundedRectangle(new Rect(72, 140, 16, 16), 4), ink);
        painter.Fill(new Grown(ArcheryStrokes.Taper(new Vector2(126, 126), new Vector2(140, 140), 14, 14), 3), ink);
        painter.Shadow(new Circle(centre, 76), new Vector2(0, -5), 6, Content.Art.Palette.Shadow);
        painter.Fill(new Circle(centre, 76), ink);
        painter.Fill(new Circle(centre, 68), Color.white);
    });
}
