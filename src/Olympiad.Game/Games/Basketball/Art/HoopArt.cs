/*
 * Paints the basket's pieces as separate sprites, so a ball can be drawn between the back and
 * front of the rim. Each property or method asks the shared cache for its sprite by key and hands
 * over the painting steps, where later fills cover earlier ones. Heights grow upwards from the
 * bottom of the canvas.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;
using static Olympiad.Game.Games.Basketball.Art.BasketballColours;

namespace Olympiad.Game.Games.Basketball.Art;

/// <summary>
/// The basket in pieces, each painted at the size it shows on a court: the pole with its pad, the arm, the board,
/// the rim in two halves (the back behind the ball, the front over it) and the net.
/// </summary>
internal static class HoopArt
{
    public static Sprite Pole => SpriteCache.Shared.GetOrPaint("Basketball/Pole", 28, 160, painter =>
    {
        var pole = new RoundedRectangle(new Rect(4, 0, 20, 160), 8);
        painter.Fill(pole, new LinearGradient(new(4, 0), new(24, 0), Steel, SteelDark));
        painter.Fill(new RoundedRectangle(new Rect(8, 0, 4, 160), 2), Color.white.WithAlpha(0.35f));
    });

    /// <summary>
    /// The accent colour is painted in, so the player number belongs in the key; without it both
    /// players would share one sprite.
    /// </summary>
    public static Sprite PolePad(int player) => SpriteCache.Shared.GetOrPaint($"Basketball/PolePad{player}", 40, 192, painter =>
    {
        var pad = new RoundedRectangle(new Rect(2, 0, 36, 190), 12);
        painter.Fill(pad, new LinearGradient(new(2, 0), new(38, 0), Color.Lerp(Accent(player), Color.white, 0.2f), Color.Lerp(Accent(player), Color.black, 0.25f)));
        painter.Fill(new RoundedRectangle(new Rect(2, 150, 36, 6), 3), Color.white.WithAlpha(0.8f));
        painter.Outline(pad, 2, Color.black.WithAlpha(0.2f));
    });

    public static Sprite Arm => SpriteCache.Shared.GetOrPaint("Basketball/Arm", 82, 110, painter =>
    {
        painter.Fill(new Capsule(new(6, 88), new(80, 88), 6), SteelDark);
        painter.Fill(new Capsule(new(6, 14), new(78, 80), 4.5f), SteelDark);
        painter.Fill(new Capsule(new(6, 91), new(80, 91), 1.5f), Color.white.WithAlpha(0.3f));
    });

    /// <summary>The board a little turned: a white face with the target square, its thickness shaded on the court side.</summary>
    public static Sprite Board(int player) => SpriteCache.Shared.GetOrPaint($"Basketball/Board{player}", 58, 230, painter =>
    {
        var face = new RoundedRectangle(new Rect(2, 2, 44, 226), 8);
        painter.Shadow(face, new Vector2(-3, -4), 6, Palette.Shadow);
        painter.Fill(face, new LinearGradient(new(0, 228), new(0, 0), Color.white, Color.Hex("#DCE7F7")));
        painter.Outline(face, 4, Palette.Ink);
        painter.Outline(new RoundedRectangle(new Rect(12, 42, 24, 70), 3), 4, Accent(player));
        // Painted last from x 42, the side covers the right edge of the face, which ends at 46,
        // along with its outline.
        painter.Fill(new RoundedRectangle(new Rect(42, 2, 14, 226), 5), new LinearGradient(new(42, 0), new(56, 0), Color.Hex("#8C99B5"), Palette.Ink));
    });

    /// <summary>
    /// Only the ellipse's upper half is kept, from its centre height of 4. Its crest reaches 4 + 11
    /// + 2.5 = 17.5, inside the 20-high canvas.
    /// </summary>
    public static Sprite RimBack => SpriteCache.Shared.GetOrPaint("Basketball/RimBack", 140, 20, painter =>
        painter.Fill(new HeightBand(new EllipseRing(new Vector2(70, 4), 64, 11, 5), 4, 20), RimDark));

    public static Sprite RimFront => SpriteCache.Shared.GetOrPaint("Basketball/RimFront", 140, 22, painter =>
    {
        painter.Fill(new RoundedRectangle(new Rect(0, 10, 16, 10), 3), SteelDark);
        // The lower half, with the same centre x and radii as the back so the two meet at the
        // sides; change them together. Its lowest point is 16 - 11 - 3 = 2.
        painter.Fill(new HeightBand(new EllipseRing(new Vector2(70, 16), 64, 11, 6), 0, 16.5f), Rim);
        painter.Fill(new HeightBand(new EllipseRing(new Vector2(70, 17), 64, 11, 2), 2, 12), Color.white.WithAlpha(0.45f));
    });

    /// <summary>Strings crossing from the rim to the hem, narrowing as they hang.</summary>
    public static Sprite Net => SpriteCache.Shared.GetOrPaint("Basketball/Net", 120, 102, painter =>
    {
        const int Strings = 7;
        const float TopY = 98;
        const float BottomY = 6;
        // Seven strings span x 4 to 116 at the top and 26 to 94 at the hem, which narrows the net.
        // The float factor keeps the division from dropping fractions.
        float TopX(int i) => 4 + 112f * i / (Strings - 1);
        float BottomX(int i) => 26 + 68f * i / (Strings - 1);
        var strand = Color.white.WithAlpha(0.92f);
        for (int i = 0; i < Strings; i++)
        {
            // Each string leans to both neighbours' hem points, which makes the crossings. The
            // first has no left neighbour and the last no right one, hence the two checks.
            if (i + 1 < Strings)
            {
                painter.Fill(new Capsule(new(TopX(i), TopY), new(BottomX(i + 1), BottomY), 1.3f), strand);
            }
            if (i > 0)
            {
                painter.Fill(new Capsule(new(TopX(i), TopY), new(BottomX(i - 1), BottomY), 1.3f), strand);
            }
        }
        painter.Fill(new Capsule(new(BottomX(0), BottomY), new(BottomX(Strings - 1), BottomY), 1.6f), strand);
        // At height 60 the outermost strand has come in to about x 17.8, so a cord from 14 to 106
        // reaches just past the net on both sides.
        painter.Fill(new Capsule(new(TopX(0) + 10, 60), new(TopX(Strings - 1) - 10, 60), 1.1f), strand.WithAlpha(0.7f));
    });
}
