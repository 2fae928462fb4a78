/*
 * Paints one cached promotional picture from back to front: card, blocks, then a star, with y
 * growing upwards.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;

namespace Olympiad.Game.Content.Art;

/// <summary>The built-in picture of the maker's other game: bright blocks tumbling on a violet card.</summary>
public static class MenuPromoArt
{
    private static readonly Color Violet = Color.Hex("#7B4FD8");
    private static readonly Color VioletDeep = Color.Hex("#4B2A9E");

    public static Sprite DefaultPicture => SpriteCache.Shared.GetOrPaint("Menu/CrossPromo", 256, 256, painter =>
    {
        var card = new RoundedRectangle(new Rect(8, 12, 240, 236), 46);
        painter.Shadow(card, new Vector2(0, -5), 8, Palette.Shadow);
        painter.Fill(card, new LinearGradient(new Vector2(0, 248), new Vector2(0, 12), Violet, VioletDeep));
        (Vector2 At, Color Colour, float Turn)[] blocks =
        [
            (new(70, 64), Palette.Player1, 0), (new(122, 64), Palette.Gold, 0), (new(174, 64), Palette.Go, 0),
            (new(96, 112), Palette.Sky, 0), (new(148, 112), Palette.Orange, 0), (new(150, 178), Palette.Player1, 18),
        ];
        // The order matters: the bottom row comes first, so the shadow of each higher block falls
        // on the ones beneath it. Blocks are 46 wide and set 52 apart, a gap of 6, and the second
        // row is shifted by half a step, 26.
        foreach (var (at, colour, turn) in blocks)
        {
            var block = MenuShapes.Turned(at, 46, 46, turn);
            painter.Shadow(block, new Vector2(0, -4), 4, Palette.Shadow);
            painter.Fill(block, colour);
            // The highlight takes the block's turn, but its offset up and to the left stays
            // unrotated, so the light comes from the same side on the tilted block.
            painter.Fill(MenuShapes.Turned(at + new Vector2(-6, 6), 22, 22, turn), Color.white.WithAlpha(0.35f));
        }
        painter.Fill(Polygon.Star(new Vector2(82, 190), 30, 12), Palette.Gold);
    });
}
