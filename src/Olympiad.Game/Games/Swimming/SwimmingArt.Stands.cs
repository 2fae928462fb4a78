/*
 * Paints the crowd from a generator with a fixed seed, so a repaint seats the same people in the
 * same shirts. The loops walk four rows from the bottom up, and each seat takes its draws from
 * that one generator in order: empty or not, shirt, skin, raised arm. Adding, removing or
 * reordering a draw therefore changes the seats after it.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.Swimming;

/// <summary>The stands above the CPU's lane: rows of seats and a cheering crowd.</summary>
public static partial class SwimmingArt
{
    private static readonly Color[] Shirts =
    [
        Palette.Player1, Palette.Player2, Palette.Gold, SwimmingColours.Green, SwimmingColours.Purple, Palette.Orange, Palette.Sky,
    ];

    public static Sprite Stands => SpriteCache.Shared.GetOrPaint("Swimming/Stands", 540, 270, painter =>
    {
        painter.Fill(new RoundedRectangle(new Rect(0, 0, 540, 270), 0),
            new LinearGradient(new Vector2(0, 270), new Vector2(0, 0), Color.Hex("#22336B"), Color.Hex("#31498F")));
        var random = new System.Random(17);
        for (int row = 0; row < 4; row++)
        {
            // Rows start at y = 24, 86, 148 and 210; the top row's raised arms reach 210 + 48 + 4
            // = 262, inside the height of 270.
            float y = 24 + row * 62;
            painter.Fill(new RoundedRectangle(new Rect(0, y - 14, 540, 16), 6), Color.Hex("#5B6FB3"));
            for (int seat = 0; seat < 14; seat++)
            {
                // Odd rows shift by 19, half the seat spacing, so heads fall between those of the
                // row below.
                float x = 22 + seat * 38 + (row % 2) * 19;
                if (random.NextDouble() < 0.18)
                {
                    continue;
                }
                var shirt = Shirts[random.Next(Shirts.Length)];
                painter.Fill(new RoundedRectangle(new Rect(x - 14, y, 28, 26), 12), shirt);
                var skin = Color.Lerp(SwimmingColours.Skin, Color.Hex("#7A4A2C"), (float)random.NextDouble() * 0.8f);
                painter.Fill(new Circle(new Vector2(x, y + 36), 10), skin);
                if (random.NextDouble() < 0.35)
                {
                    painter.Fill(new Capsule(new Vector2(x + 10, y + 20), new Vector2(x + 16, y + 48), 4), skin);
                }
            }
        }
    });
}
