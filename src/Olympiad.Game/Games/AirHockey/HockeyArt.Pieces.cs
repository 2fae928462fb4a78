/*
 * Paints the striker and puck pictures once each and keeps them in the shared sprite cache under a
 * name, with the striker's number in its name because the colour differs. Striker and Puck turn
 * the table's radii into pixels, then hand over to two private painters that work purely from a
 * centre, a radius and, for the striker, a colour. The game's icon calls the same painters with
 * smaller radii, so every measure inside them is a share of the radius.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;
using static Olympiad.Game.Games.AirHockey.HockeyGeometry;

namespace Olympiad.Game.Games.AirHockey;

public static partial class HockeyArt
{
    /// <summary>Canvas size of a striker's picture; the disc itself is the striker's collider, the rest its shadow.</summary>
    public const float StrikerImageSize = 200;

    /// <summary>
    /// The puck's radius of 50 in a half width of 65 leaves 15 canvas units all round for the
    /// shadow.
    /// </summary>
    public const float PuckImageSize = 130;

    /// <summary>
    /// Sets sharpness only: 256 pixels across 200 canvas units is 1.28 a unit, so the radius of 82
    /// is painted as about 105 pixels.
    /// </summary>
    private const int StrikerPixels = 256;
    private const int PuckPixels = 128;

    /// <summary>A striker seen from above: a rimmed disc in its player's colour with a round grip in the middle.</summary>
    public static Sprite Striker(int numJugador) => SpriteCache.Shared.GetOrPaint($"Hockey/Striker{numJugador}", StrikerPixels, StrikerPixels,
        painter => PaintStriker(painter, new Vector2(StrikerPixels / 2f, StrikerPixels / 2f),
            StrikerPixels / 2f * StrikerRadius / (StrikerImageSize / 2), HockeyColours.Striker(numJugador)));

    /// <summary>The puck: a dark disc with a gold stripe, so it stands out on the ice and against both strikers.</summary>
    public static Sprite Puck => SpriteCache.Shared.GetOrPaint("Hockey/Puck", PuckPixels, PuckPixels, painter =>
        PaintPuck(painter, new Vector2(PuckPixels / 2f, PuckPixels / 2f), PuckPixels / 2f * PuckRadius / (PuckImageSize / 2)));

    private static void PaintStriker(Painter painter, Vector2 centre, float radius, Color colour)
    {
        // Layers go from the bottom up, as each fill covers what lies under it.
        var disc = new Circle(centre, radius);
        // Offset and blur add up to 0.21 of the radius, about 22 pixels, within the 23 left beside
        // the disc.
        painter.Shadow(disc, new Vector2(radius * 0.05f, -radius * 0.09f), radius * 0.12f, Palette.Shadow);
        painter.Fill(disc, HockeyColours.Darker(colour, 0.28f));
        // Smaller and set slightly upwards, so the dark rim shows 0.11 of the radius below but
        // 0.05 above.
        var face = new Circle(centre + new Vector2(0, radius * 0.03f), radius * 0.92f);
        painter.Fill(face, new RadialGradient(centre + new Vector2(-radius * 0.3f, radius * 0.35f), radius * 1.5f,
            HockeyColours.Lighter(colour, 0.32f), colour));
        painter.Fill(new Ring(centre, radius * 0.64f, radius * 0.06f), HockeyColours.Darker(colour, 0.2f).WithAlpha(0.55f));
        painter.Fill(MenuShapes.Arc(centre, radius * 0.8f, radius * 0.07f, 105, 165), Color.white.WithAlpha(0.45f));
        var grip = new Circle(centre, radius * 0.4f);
        painter.Shadow(grip, new Vector2(radius * 0.03f, -radius * 0.07f), radius * 0.08f, Palette.Shadow);
        painter.Fill(grip, new RadialGradient(centre + new Vector2(-radius * 0.12f, radius * 0.14f), radius * 0.55f,
            HockeyColours.Lighter(colour, 0.5f), HockeyColours.Darker(colour, 0.05f)));
        painter.Fill(new Circle(centre + new Vector2(-radius * 0.13f, radius * 0.15f), radius * 0.12f), Color.white.WithAlpha(0.6f));
    }

    /// <summary>
    /// Same layering and upper-left light as the striker, with a gold ring in place of the grip.
    /// </summary>
    private static void PaintPuck(Painter painter, Vector2 centre, float radius)
    {
        var disc = new Circle(centre, radius);
        painter.Shadow(disc, new Vector2(radius * 0.05f, -radius * 0.12f), radius * 0.14f, Palette.Shadow);
        painter.Fill(disc, HockeyColours.Darker(HockeyColours.Puck, 0.3f));
        painter.Fill(new Circle(centre + new Vector2(0, radius * 0.04f), radius * 0.9f),
            new RadialGradient(centre + new Vector2(-radius * 0.3f, radius * 0.35f), radius * 1.4f, HockeyColours.PuckLight, HockeyColours.Puck));
        painter.Fill(new Ring(centre, radius * 0.66f, radius * 0.1f), Palette.Gold);
        painter.Fill(MenuShapes.Arc(centre, radius * 0.82f, radius * 0.08f, 110, 160), Color.white.WithAlpha(0.35f));
    }
}
