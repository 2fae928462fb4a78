/*
 * Paints one player's arrow in layers from back to front: shaft, head, two vanes, then a white
 * line and the dark tail end over the place where the vanes meet. The archer builder pivots the
 * image at its top edge, so the point has to stay near y 400 for the drawn tip to match the
 * arrow's position.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;
using static Olympiad.Game.Games.Archery.ArcheryColours;

namespace Olympiad.Game.Games.Archery;

public static partial class ArcheryArt
{
    private const int ArrowPixelsWide = 64;
    private const int ArrowPixelsHigh = 400;

    /// <summary>An arrow pointing up, its tip at the top edge (the picture's pivot), fletched in the player's colour.</summary>
    public static Sprite Arrow(int player) => SpriteCache.Shared.GetOrPaint($"Archery/Arrow{player}", ArrowPixelsWide, ArrowPixelsHigh,
        painter =>
        {
            const float Middle = ArrowPixelsWide / 2f;
            painter.Fill(new Capsule(new Vector2(Middle, 12), new Vector2(Middle, 356), 7.5f), Palette.Ink.WithAlpha(0.55f));
            painter.Fill(new Capsule(new Vector2(Middle, 12), new Vector2(Middle, 356), 5.5f),
                new LinearGradient(new Vector2(Middle - 5, 0), new Vector2(Middle + 5, 0), Color.Lerp(Shaft, Color.white, 0.5f), Shaft));
            // The base is notched: its middle sits at y 358, above the barbs at 350, so the shaft,
            // whose line ends at 356, runs up between them.
            var head = new Polygon(new Vector2(Middle, 394), new Vector2(Middle - 12, 350), new Vector2(Middle, 358), new Vector2(Middle + 12, 350));
            painter.Fill(new Grown(head, 3), Palette.Ink.WithAlpha(0.6f));
            painter.Fill(new Grown(head, 1), new LinearGradient(new Vector2(Middle - 12, 0), new Vector2(Middle + 12, 0), Steel, SteelDeep));
            // The sides mirror each other about x 32: -1 spans x 29 to 8, and 1 spans 35 to 56.
            foreach (float side in new[] { -1f, 1f })
            {
                var vane = new Polygon(new Vector2(Middle + side * 3, 20), new Vector2(Middle + side * 24, 8),
                    new Vector2(Middle + side * 24, 58), new Vector2(Middle + side * 3, 116));
                painter.Fill(new Grown(vane, 3), PlayerDeep(player));
                painter.Fill(new Grown(vane, 1), new LinearGradient(new Vector2(0, 116), new Vector2(0, 8), PlayerLight(player), Player(player)));
            }
            painter.Fill(new Capsule(new Vector2(Middle, 22), new Vector2(Middle, 108), 3.2f), Color.white);
            painter.Fill(new RoundedRectangle(new Rect(Middle - 7, 2, 14, 18), 5), Palette.Ink);
        });
}
