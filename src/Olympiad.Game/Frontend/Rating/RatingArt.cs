using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Frontend.Rating;

/// <summary>The rating window's card, a little taller than wide, and the white star of the rate buttons.</summary>
public static class RatingArt
{
    public const int CardWidth = 200;
    public const int CardHeight = 236;

    /// <summary>A rounded card with a soft shadow, sliced; its shape sets the window's height from its width.</summary>
    public static Sprite Card => SpriteCache.Shared.GetOrPaint("Rating/Card", CardWidth, CardHeight, painter =>
    {
        var card = new RoundedRectangle(new Rect(8, 14, CardWidth - 16, CardHeight - 22), 44);
        painter.Shadow(card, new Vector2(0, -6), 10, Palette.Shadow);
        painter.Fill(card, Color.white);
        painter.Outline(card, 3, new Color(0.86f, 0.86f, 0.86f));
    }, Vector4Border.All(56));

    public static Sprite StarIcon => SpriteCache.Shared.GetOrPaint("Rating/StarIcon", 128, 128, painter =>
        painter.Fill(Polygon.Star(new Vector2(64, 62), 58, 24), Color.white));
}
