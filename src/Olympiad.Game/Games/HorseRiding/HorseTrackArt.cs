/*
 * Draws the side-view course pieces in code: the repeating track part, a fence for each player,
 * the spectators' stand, the finish post and the finish line. Each sprite is painted through
 * SpriteCache under its own key, with y running upwards from the bottom edge. Shapes are laid from
 * back to front, so the order of the calls decides what covers what. The shared colours are also
 * used by HorseRidingIcon, so changing one here alters the icon or the backdrop too.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Games.Shared.Racing;

namespace Olympiad.Game.Games.HorseRiding;

/// <summary>
/// The course seen from the side: striped turf, the white rail, a hedge and the sky; a part tiles seamlessly with
/// the next. Also the fence, its distance sign and the finish post.
/// </summary>
public static class HorseTrackArt
{
    /// <summary>
    /// The stripes and rail posts repeat every 140, and 4 * 140 = 560. A width that is not a
    /// multiple of 140 would break the even spacing where two parts meet.
    /// </summary>
    public const int PartWidth = 560;
    public const int PartHeight = 400;
    public const int TurfTop = 250;
    public const int RailTop = 300;

    public static readonly Color Turf = Color.Hex("#5DBB4A");
    public static readonly Color TurfDeep = Color.Hex("#3F9A3A");
    public static readonly Color Hedge = Color.Hex("#2F7D3B");
    public static readonly Color SkyHigh = Color.Hex("#7FD3F7");
    public static readonly Color SkyLow = Color.Hex("#D8F3FF");

    public const int FenceWidth = 150;
    public const int FenceHeight = 130;

    /// <summary>
    /// Wings are 16 wide, so they cover 6 to 22 and 128 to 144, leaving the same margin of 6 on
    /// both sides.
    /// </summary>
    private static readonly float[] WingsX = [6f, FenceWidth - 22f];
    private static readonly float[] PolesY = [44f, 92f];

    public static Sprite Part => SpriteCache.Shared.GetOrPaint("HorseRiding/TrackPart", PartWidth, PartHeight, painter =>
    {
        painter.Fill(new RoundedRectangle(new Rect(0, RailTop, PartWidth, PartHeight - RailTop), 0),
            new LinearGradient(new Vector2(0, PartHeight), new Vector2(0, RailTop), SkyHigh, SkyLow));
        // Five bushes for four gaps: the first is centred on x = 0 and the last on x = 560, so
        // each edge shows half a bush and neighbouring parts complete it.
        for (int i = 0; i < 5; i++)
        {
            // Dividing by 4f keeps the step a float, so a width that does not divide by 4 would
            // not be truncated.
            float x = i * PartWidth / 4f;
            painter.Fill(new Circle(new Vector2(x, RailTop + 10), 44), Hedge);
            painter.Fill(new Circle(new Vector2(x + 70, RailTop + 4), 34), Color.Lerp(Hedge, Turf, 0.3f));
        }
        painter.Fill(new RoundedRectangle(new Rect(0, 0, PartWidth, TurfTop), 0),
            new LinearGradient(new Vector2(0, TurfTop), new Vector2(0, 0), Turf, TurfDeep));
        // Slanted stripes lean 40 to the right. The last one ends at 3 * 140 + 110 = 530, so none
        // is cut at the seam.
        for (int stripe = 0; stripe < 4; stripe++)
        {
            painter.Fill(new Polygon(new Vector2(stripe * 140, 0), new Vector2(stripe * 140 + 70, 0),
                new Vector2(stripe * 140 + 110, TurfTop), new Vector2(stripe * 140 + 40, TurfTop)), Color.white.WithAlpha(0.07f));
        }
        painter.Fill(new RoundedRectangle(new Rect(0, TurfTop, PartWidth, 10), 0), Color.black.WithAlpha(0.12f));
        // Posts rise from 254 to 300, which is RailTop, and the two rails are painted afterwards
        // so that they run across them.
        for (int post = 0; post < 4; post++)
        {
            painter.Fill(new RoundedRectangle(new Rect(post * 140 + 60, TurfTop + 4, 12, 46), 5), Palette.Paper);
        }
        painter.Fill(new RoundedRectangle(new Rect(0, TurfTop + 34, PartWidth, 12), 0), Palette.Paper);
        painter.Fill(new RoundedRectangle(new Rect(0, TurfTop + 14, PartWidth, 8), 0), Palette.PaperShade);
    });

    /// <summary>Two striped poles between two wings; it tips over about the foot of its back wing.</summary>
    public static Sprite Fence(int player) => SpriteCache.Shared.GetOrPaint($"HorseRiding/Fence{player}", FenceWidth, FenceHeight, painter =>
    {
        // Any number other than 1 gets player 2's colour, but the key holds the number itself, so
        // each number has its own cached sprite.
        var colour = player == 1 ? Palette.Player1 : Palette.Player2;
        foreach (float x in WingsX)
        {
            painter.Fill(new RoundedRectangle(new Rect(x, 2, 16, FenceHeight - 6), 7), Palette.Paper);
            painter.Outline(new RoundedRectangle(new Rect(x, 2, 16, FenceHeight - 6), 7), 2, Palette.Ink.WithAlpha(0.25f));
        }
        // Poles span 14 to 136, overlapping both wings. The bands start at 22, 52, 82 and 112 and
        // end at 128, leaving 8 plain at either end.
        foreach (float y in PolesY)
        {
            painter.Fill(new RoundedRectangle(new Rect(14, y, FenceWidth - 28, 16), 8), Palette.Paper);
            for (int band = 0; band < 4; band++)
            {
                painter.Fill(new RoundedRectangle(new Rect(22 + band * 30, y, 16, 16), 4), colour);
            }
        }
    });

    /// <summary>Spectators in tiers under a string of bunting, seen from the course.</summary>
    public static Sprite Stand => SpriteCache.Shared.GetOrPaint("HorseRiding/Stand", 540, 230, painter =>
    {
        // The fixed seed gives the same crowd whenever the stand is painted. Each seat draws three
        // numbers in turn, for position, shirt and skin, so adding or reordering a draw changes
        // the seats after it.
        var random = new System.Random(7);
        Color[] shirts = [Palette.Player1, Palette.Player2, Palette.Gold, Palette.Orange, Palette.Sky, Palette.Go, Palette.Paper];
        Color[] skins = [Color.Hex("#E0A57A"), Color.Hex("#C68A5E"), Color.Hex("#8D5A3B"), Color.Hex("#F1C7A1")];
        // Rows go from the back down to the front because they overlap: a head reaches 51 above
        // its row's base, while rows are only 46 apart.
        for (int row = 3; row >= 0; row--)
        {
            float baseY = 10 + row * 46;
            painter.Fill(new RoundedRectangle(new Rect(0, baseY - 10, 540, 14), 0), Color.Lerp(Hedge, Color.black, 0.3f + row * 0.05f));
            for (int seat = 0; seat < 14; seat++)
            {
                // Odd rows shift by 19, half a seat, so heads show between those in front.
                float x = 20 + seat * 38 + (row % 2) * 19 + (float)random.NextDouble() * 6;
                painter.Fill(new RoundedRectangle(new Rect(x - 14, baseY, 28, 30), 12), shirts[random.Next(shirts.Length)]);
                painter.Fill(new Circle(new Vector2(x, baseY + 40), 11), skins[random.Next(skins.Length)]);
            }
        }
        for (int flag = 0; flag < 18; flag++)
        {
            float x = flag * 30 + 4;
            // The remainder by 5 keeps the flags to the first five shirt colours.
            painter.Fill(new Polygon(new Vector2(x, 226), new Vector2(x + 26, 226), new Vector2(x + 13, 200)), shirts[flag % 5]);
        }
        painter.Fill(new RoundedRectangle(new Rect(0, 224, 540, 4), 2), Palette.Paper);
    });

    public static Sprite FinishPost => SpriteCache.Shared.GetOrPaint("HorseRiding/FinishPost", 90, 300, painter =>
    {
        // The post is centred on x = 45 like the rings above it. The gold disc starts at 262 - 36
        // = 226 and so hides the post's top at 250.
        painter.Fill(new RoundedRectangle(new Rect(36, 0, 18, 250), 8), Palette.Paper);
        painter.Fill(new Circle(new Vector2(45, 262), 36), Palette.Gold);
        painter.Fill(new Circle(new Vector2(45, 262), 24), Palette.Paper);
        painter.Fill(new Circle(new Vector2(45, 262), 12), Palette.Player1);
    });

    public static Sprite FinishLine => SpriteCache.Shared.GetOrPaint("HorseRiding/FinishLine", 32, 256, painter =>
    {
        for (int row = 0; row < 16; row++)
        {
            for (int column = 0; column < 2; column++)
            {
                // Squares whose row and column add up to an even number are light, so neighbours
                // always differ.
                var colour = (row + column) % 2 == 0 ? Palette.Paper : Palette.Ink;
                painter.Fill(new RoundedRectangle(new Rect(column * 16, row * 16, 16, 16), 0), colour);
            }
        }
    });
}
