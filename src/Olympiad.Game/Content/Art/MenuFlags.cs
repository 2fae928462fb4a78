/*
 * Paints language flags in code and hands them out as sprites through the shared cache. `For`
 * picks a drawing for the language; `Flag` wraps it in the common card, painting shadow and white
 * base first, the drawing next and the thin outline last. The drawings clip their coloured areas
 * to `Card`, so its rounded corners survive. Coordinates grow upwards, so `yMax` is the top edge.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Model;

namespace Olympiad.Game.Content.Art;

/// <summary>A flag per language of the game, on a rounded card with a soft shadow.</summary>
public static class MenuFlags
{
    private const int Width = 180;
    private const int Height = 124;

    private static readonly Color Red = Color.Hex("#D52B1E");
    private static readonly Color Blue = Color.Hex("#1F3D8F");
    private static readonly Color Green = Color.Hex("#0E8A4A");
    private static readonly Color Yellow = Color.Hex("#FFC400");
    /// <summary>
    /// Spans x 6 to 174 and y 10 to 118. The wider margin at the bottom leaves room for the shadow,
    /// which is shifted 4 down.
    /// </summary>
    private static readonly RoundedRectangle Card = new(new Rect(6, 10, Width - 12, Height - 16), 14);

    /// <summary>
    /// A language without an arm of its own gets the EN flag. The name passed on becomes part of
    /// the cache key, so two different drawings must not share one.
    /// </summary>
    public static Sprite For(LanguageCode language) => language switch
    {
        LanguageCode.ES => Flag("ES", painter => Stripes(painter, horizontal: true, (Red, 1), (Yellow, 2), (Red, 1))),
        LanguageCode.PT => Flag("PT", Portugal),
        LanguageCode.FR => Flag("FR", painter => Stripes(painter, horizontal: false, (Blue, 1), (Color.white, 1), (Red, 1))),
        LanguageCode.IT => Flag("IT", painter => Stripes(painter, horizontal: false, (Green, 1), (Color.white, 1), (Red, 1))),
        _ => Flag("EN", Crosses),
    };

    private static Sprite Flag(string name, Action<Painter> stripes) => SpriteCache.Shared.GetOrPaint("MenuFlag/" + name, Width, Height, painter =>
    {
        painter.Shadow(Card, new Vector2(0, -4), 6, Palette.Shadow);
        painter.Fill(Card, Color.white);
        stripes(painter);
        painter.Outline(Card, 3, Color.black.WithAlpha(0.12f));
    });

    /// <summary>Bands in proportion to their weights, top to bottom or left to right.</summary>
    private static void Stripes(Painter painter, bool horizontal, params (Color Colour, int Weight)[] bands)
    {
        var area = Card.Area;
        // Held as a float so that `weight / total` below keeps its fraction; dividing two ints
        // would give 0 here.
        float total = bands.Sum(b => b.Weight);
        float start = 0;
        foreach (var (colour, weight) in bands)
        {
            float share = weight / total;
            // The extra 1 hides seams by overlapping the neighbouring band. With weights 1, 2, 1
            // the rows cover y 91 to 119, 37 to 92 and 10 to 38; clipping to the card trims what
            // passes its edge.
            var band = horizontal
                ? new Rect(area.x, area.yMax - (start + share) * area.height, area.width, share * area.height + 1)
                : new Rect(area.x + start * area.width, area.y, share * area.width + 1, area.height);
            painter.Fill(new Intersection(Card, new RoundedRectangle(band, 0)), colour);
            start += share;
        }
    }

    private static void Portugal(Painter painter)
    {
        var area = Card.Area;
        // 6 + 168 * 0.4 = 73.2. Green runs 1 further and red, painted second, covers the overlap,
        // so no white gap shows.
        float split = area.x + area.width * 0.4f;
        painter.Fill(new Intersection(Card, new RoundedRectangle(Rect.MinMax(area.x, area.y, split + 1, area.yMax), 0)), Green);
        painter.Fill(new Intersection(Card, new RoundedRectangle(Rect.MinMax(split, area.y, area.xMax, area.yMax), 0)), Red);
        var centre = new Vector2(split, area.center.y);
        painter.Fill(new Ring(centre, 26, 7), Yellow);
        painter.Fill(new RoundedRectangle(new Rect(centre.x - 11, centre.y - 14, 22, 26), 8), Color.white);
        painter.Fill(new RoundedRectangle(new Rect(centre.x - 7, centre.y - 10, 14, 18), 5), Red);
    }

    /// <summary>The crosses of the British flag: white and red diagonals under a white-edged red cross.</summary>
    private static void Crosses(Painter painter)
    {
        var area = Card.Area;
        var centre = area.center;
        // Angle of the card's own diagonal in degrees, about 32.7 for 168 by 108, so the bars run
        // into the corners.
        float diagonal = MathF.Atan2(area.height, area.width) * 180 / MathF.PI;
        // About 235, longer than the card's diagonal of about 200, so the square bar ends fall
        // outside and are clipped away.
        float length = area.width * 1.4f;
        painter.Fill(new Intersection(Card, new RoundedRectangle(area, 0)), Blue);
        foreach (float angle in new[] { diagonal, -diagonal })
        {
            painter.Fill(new Intersection(Card, MenuShapes.Turned(centre, length, 24, angle)), Color.white);
            painter.Fill(new Intersection(Card, MenuShapes.Turned(centre, length, 8, angle)), Red);
        }
        // Both white bars go down before either red one; otherwise the second white bar would cut
        // through the red at the centre. Widths 38 and 22 leave an 8 wide white edge on each side.
        painter.Fill(new Intersection(Card, new RoundedRectangle(new Rect(area.x, centre.y - 19, area.width, 38), 0)), Color.white);
        painter.Fill(new Intersection(Card, new RoundedRectangle(new Rect(centre.x - 19, area.y, 38, area.height), 0)), Color.white);
        painter.Fill(new Intersection(Card, new RoundedRectangle(new Rect(area.x, centre.y - 11, area.width, 22), 0)), Red);
        painter.Fill(new Intersection(Card, new RoundedRectangle(new Rect(centre.x - 11, area.y, 22, area.height), 0)), Red);
    }
}
