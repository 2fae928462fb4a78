using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.Swimming;

/// <summary>The pool seen from above: floor tiles, lane ropes, the flags of the last stretch and the end wall.</summary>
public static partial class SwimmingArt
{
    public const int TileWidth = 128;
    public const int TileHeight = 360;
    public const int TopRopeWidth = 120;
    public const int TopRopeHeight = 40;
    public const int NearRopeWidth = 168;
    public const int NearRopeHeight = 56;

    /// <summary>One floor tile of a lane: water over square tiles, the dark lane line through the middle. Tiles seamlessly.</summary>
    public static Sprite FloorTile => SpriteCache.Shared.GetOrPaint("Swimming/FloorTile", TileWidth, TileHeight, painter =>
    {
        painter.Fill(new RoundedRectangle(new Rect(0, 0, TileWidth, TileHeight), 0),
            new LinearGradient(new Vector2(0, TileHeight), new Vector2(0, 0), SwimmingColours.Water, SwimmingColours.WaterDeep));
        for (int i = 0; i <= 4; i++)
        {
            painter.Fill(new RoundedRectangle(new Rect(i * 32 - 1, 0, 2, TileHeight), 0), SwimmingColours.Grout);
        }
        for (int j = 0; j <= 11; j++)
        {
            painter.Fill(new RoundedRectangle(new Rect(0, j * 32 - 1, TileWidth, 2), 0), SwimmingColours.Grout);
        }
        painter.Fill(new RoundedRectangle(new Rect(0, TileHeight / 2f - 16, TileWidth, 32), 0), SwimmingColours.LaneLine.WithAlpha(0.75f));
        var random = new System.Random(21);
        for (int i = 0; i < 7; i++)
        {
            float x = (float)random.NextDouble() * TileWidth;
            float y = 30 + (float)random.NextDouble() * (TileHeight - 60);
            float length = 30 + (float)random.NextDouble() * 50;
            // Drawn twice, a tile apart, so a ripple over the right edge comes back on the left.
            painter.Fill(new RoundedRectangle(new Rect(x, y, length, 5), 2.5f), SwimmingColours.Caustic);
            painter.Fill(new RoundedRectangle(new Rect(x - TileWidth, y, length, 5), 2.5f), SwimmingColours.Caustic);
        }
    });

    /// <summary>A stretch of the far lane rope: three floats on a cord.</summary>
    public static Sprite TopRope => Rope("Swimming/TopRope", TopRopeWidth, TopRopeHeight, [Palette.Paper, Palette.Player2, Palette.Paper]);

    /// <summary>A stretch of the near lane rope, bigger as it is closer.</summary>
    public static Sprite NearRope => Rope("Swimming/NearRope", NearRopeWidth, NearRopeHeight, [Palette.Gold, Palette.Paper, Palette.Gold]);

    private static Sprite Rope(string name, int width, int height, Color[] floats) =>
        SpriteCache.Shared.GetOrPaint(name, width, height, painter =>
        {
            float step = (float)width / floats.Length;
            painter.Fill(new RoundedRectangle(new Rect(0, height / 2f - 2, width, 4), 2), Palette.Ink.WithAlpha(0.6f));
            for (int i = 0; i < floats.Length; i++)
            {
                var area = new Rect(i * step + 3, 5, step - 6, height - 10);
                painter.Shadow(new RoundedRectangle(area, height / 2f - 5), new Vector2(0, -3), 4, Palette.Shadow);
                painter.Fill(new RoundedRectangle(area, height / 2f - 5),
                    new LinearGradient(new Vector2(0, height), new Vector2(0, 0), Color.Lerp(floats[i], Color.white, 0.35f), Color.Lerp(floats[i], Color.black, 0.15f)));
                painter.Fill(new RoundedRectangle(new Rect(area.x + area.width * 0.2f, area.y + area.height * 0.62f, area.width * 0.6f, area.height * 0.16f), 4),
                    Color.white.WithAlpha(0.45f));
            }
        });

    public const int FlagsWidth = 48;
    public const int FlagsHeight = 200;

    /// <summary>The pennants strung across the lane over the last stretch, between the ropes and below the distance label.</summary>
    public static Sprite Flags => SpriteCache.Shared.GetOrPaint("Swimming/Flags", FlagsWidth, FlagsHeight, painter =>
    {
        painter.Fill(new RoundedRectangle(new Rect(22, 0, 4, FlagsHeight), 2), Palette.Ink.WithAlpha(0.8f));
        Color[] colours = [Palette.Player1, Palette.Paper, Palette.Player2];
        for (int i = 0; i < 5; i++)
        {
            float top = FlagsHeight - 6 - i * 39;
            painter.Fill(new Polygon(new Vector2(24, top), new Vector2(24, top - 30), new Vector2(46, top - 15)), colours[i % 3]);
        }
    });

    /// <summary>The end wall with its yellow touch pad.</summary>
    public static Sprite Wall => SpriteCache.Shared.GetOrPaint("Swimming/Wall", 64, TileHeight, painter =>
    {
        painter.Fill(new RoundedRectangle(new Rect(20, 0, 44, TileHeight), 0), SwimmingColours.DeckTile);
        painter.Fill(new RoundedRectangle(new Rect(4, 14, 22, TileHeight - 28), 8), Palette.Gold);
        for (int i = 0; i < 8; i++)
        {
            painter.Fill(new RoundedRectangle(new Rect(9, 30 + i * 40, 12, 18), 4), Palette.GoldDeep);
        }
        painter.Fill(new RoundedRectangle(new Rect(26, TileHeight / 2f - 40, 8, 80), 3), SwimmingColours.LaneLine);
    });

    /// <summary>The deck beyond the end wall, as wide as the lane is tall.</summary>
    public static Sprite EndDeck => Tiles("Swimming/EndDeck", 360, TileHeight, 60);

    /// <summary>A player's deck beside the pool.</summary>
    public static Sprite PlayerDeck => Tiles("Swimming/PlayerDeck", 540, 270, 45);

    /// <summary>Pale square tiles with soft grout.</summary>
    private static Sprite Tiles(string name, int width, int height, int tile) => SpriteCache.Shared.GetOrPaint(name, width, height, painter =>
    {
        painter.Fill(new RoundedRectangle(new Rect(0, 0, width, height), 0), SwimmingColours.DeckGrout);
        for (int i = 0; i * tile < width; i++)
        {
            for (int j = 0; j * tile < height; j++)
            {
                painter.Fill(new RoundedRectangle(new Rect(i * tile + 2, j * tile + 2, tile - 4, tile - 4), tile / 8f), SwimmingColours.DeckTile);
            }
        }
    });

    /// <summary>The gutter along the pool's edge.</summary>
    public static Sprite Gutter => SpriteCache.Shared.GetOrPaint("Swimming/Gutter", 64, 40, painter =>
    {
        painter.Fill(new RoundedRectangle(new Rect(0, 0, 64, 40), 0), SwimmingColours.Gutter);
        painter.Fill(new RoundedRectangle(new Rect(4, 14, 56, 12), 6), Palette.Ink.WithAlpha(0.5f));
    });
}
