using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.Kayak;

/// <summary>The river's own pictures: the water with its ripples, the grassy banks and the chequered finish.</summary>
public static partial class KayakArt
{
    /// <summary>One tile of water, a lane wide pattern of ripples; it repeats along the river as it scrolls.</summary>
    public static Sprite Water => SpriteCache.Shared.GetOrPaint("Kayak/Water", 256, 256, painter =>
    {
        painter.Fill(new RoundedRectangle(painter.Area, 0), new LinearGradient(new Vector2(0, 0), new Vector2(256, 0),
            KayakColours.WaterDeep, KayakColours.WaterLight));
        foreach (var (x, y, w) in new[] { (40f, 60f, 60f), (150f, 150f, 70f), (70f, 210f, 40f), (190f, 40f, 40f) })
        {
            painter.Fill(new RoundedRectangle(new Rect(x, y, w, 10), 5), KayakColours.Ripple);
        }
    });

    public static Sprite Bank => SpriteCache.Shared.GetOrPaint("Kayak/Bank", 128, 256, painter =>
    {
        painter.Fill(new RoundedRectangle(painter.Area, 0), KayakColours.Grass);
        foreach (var (x, y) in new[] { (30f, 40f), (90f, 120f), (45f, 200f), (100f, 230f) })
        {
            painter.Fill(new Circle(new Vector2(x, y), 16), KayakColours.GrassDark);
        }
    });

    /// <summary>A soft sandy edge where the water meets the bank.</summary>
    public static Sprite Shore => SpriteCache.Shared.GetOrPaint("Kayak/Shore", 64, 64, painter =>
        painter.Fill(new RoundedRectangle(new Rect(8, 0, 48, 64), 0), KayakColours.Sand));

    public static Sprite Finish => SpriteCache.Shared.GetOrPaint("Kayak/Finish", 384, 64, painter =>
    {
        const int Square = 32;
        for (int column = 0; column < 384 / Square; column++)
        {
            for (int row = 0; row < 2; row++)
            {
                var colour = (column + row) % 2 == 0 ? Color.white : Palette.Ink;
                painter.Fill(new RoundedRectangle(new Rect(column * Square, row * Square, Square, Square), 0), colour);
            }
        }
    });
}
