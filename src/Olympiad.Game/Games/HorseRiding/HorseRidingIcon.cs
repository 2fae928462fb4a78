/*
 * Paints the menu icon and two plain background gradients, each kept in the shared sprite cache
 * under a fixed name. The icon is built back to front on a 256 square: disc, sky, turf, then Fence
 * and JumpingHorse, which draw straight onto the painter they are given, and the rim last. Colours
 * come from HorseArt and HorseTrackArt, so changing the horse or course there changes the icon
 * too.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.HorseRiding;

/// <summary>
/// The game's icon (a red rider clearing a fence on a sunny course, named as the catalogue's icon so the shared
/// windows find it) and the screen's backdrop and deck panels.
/// </summary>
public static class HorseRidingIcon
{
    /// <summary>
    /// HorseRidingScene.Build reads this and drops the result, just to have the picture in the
    /// cache under its name.
    /// </summary>
    public static Sprite Icon => SpriteCache.Shared.GetOrPaint("Icon_HorseRiding", 256, 256, painter =>
    {
        var centre = new Vector2(128, 128);
        painter.Shadow(new Circle(centre, 120), new Vector2(0, -5), 8, Palette.Shadow);
        painter.Fill(new Circle(centre, 120), Palette.Paper);
        // The sky gradient spans the inner disc exactly, from 128 + 110 = 238 down to 128 - 110 =
        // 18.
        painter.Fill(new Circle(centre, 110), new LinearGradient(new Vector2(0, 238), new Vector2(0, 18), HorseTrackArt.SkyHigh, HorseTrackArt.SkyLow));
        // Only the top of this big circle shows, as a gentle hill cresting at y = -120 + 200 = 80.
        painter.Fill(new Circle(new Vector2(128, -120), 200), HorseTrackArt.Turf);
        Fence(painter);
        JumpingHorse(painter);
        painter.Outline(new Circle(centre, 110), 4, Color.black.WithAlpha(0.08f));
    });

    /// <summary>
    /// The colour changes only from top to bottom, so 64 units of width are enough to stretch
    /// across the whole canvas.
    /// </summary>
    public static Sprite Backdrop => SpriteCache.Shared.GetOrPaint("HorseRiding/Backdrop", 64, 256, painter =>
        painter.Fill(new RoundedRectangle(painter.Area, 0),
            new LinearGradient(new Vector2(0, 256), new Vector2(0, 0), HorseTrackArt.Hedge, Color.Lerp(HorseTrackArt.Hedge, Color.black, 0.35f))));

    public static Sprite DeckPanel => SpriteCache.Shared.GetOrPaint("HorseRiding/Deck", 64, 256, painter =>
        painter.Fill(new RoundedRectangle(painter.Area, 0),
            new LinearGradient(new Vector2(0, 256), new Vector2(0, 0), Color.Hex("#2B5E3A"), Color.Hex("#1C3F2A"))));

    /// <summary>
    /// The posts go first so that the poles cross in front of them, sticking out 4 on either side.
    /// </summary>
    private static void Fence(Painter painter)
    {
        painter.Fill(new RoundedRectangle(new Rect(150, 40, 10, 70), 4), Palette.Paper);
        painter.Fill(new RoundedRectangle(new Rect(210, 40, 10, 70), 4), Palette.Paper);
        foreach (float y in PoleHeights)
        {
            painter.Fill(new RoundedRectangle(new Rect(146, y, 78, 10), 5), Palette.Paper);
            for (int band = 0; band < 3; band++)
            {
                // Bands 12 wide start every 24, at 152, 176 and 200, so the stripes and the gaps
                // between them are equal.
                painter.Fill(new RoundedRectangle(new Rect(152 + band * 24, y, 12, 10), 3), Palette.Player2);
            }
        }
    }

    /// <summary>A red rider in the air over the fence, the horse's legs tucked.</summary>
    private static void JumpingHorse(Painter painter)
    {
        painter.Fill(new Capsule(new Vector2(56, 150), new Vector2(34, 118), 8), HorseArt.Mane);
        // The legs are painted before the barrel, which hides their upper ends. The front hoof's
        // lowest point, 124 - 8 = 116, clears the top pole at 106.
        painter.Fill(new Capsule(new Vector2(78, 128), new Vector2(62, 104), 8), HorseArt.CoatDeep);
        painter.Fill(new Capsule(new Vector2(150, 140), new Vector2(176, 124), 8), HorseArt.CoatDeep);
        painter.Fill(new Capsule(new Vector2(66, 136), new Vector2(142, 150), 30), HorseArt.Coat);
        painter.Fill(new Capsule(new Vector2(140, 156), new Vector2(166, 196), 16), HorseArt.Coat);
        painter.Fill(new Capsule(new Vector2(164, 198), new Vector2(192, 184), 12), HorseArt.Coat);
        painter.Fill(new Circle(new Vector2(172, 196), 3), Palette.Ink);
        painter.Fill(new RoundedRectangle(new Rect(86, 150, 44, 30), 10), Palette.Player1);
        painter.Fill(new Capsule(new Vector2(104, 178), new Vector2(118, 212), 11), Palette.Player1);
        // The same skin tone as HorseArt's, repeated because that field is private; change both
        // together.
        painter.Fill(new Circle(new Vector2(124, 224), 10), Color.Hex("#E0A57A"));
        painter.Fill(new Capsule(new Vector2(118, 230), new Vector2(132, 230), 9), Color.Lerp(Palette.Player1, Color.black, 0.25f));
    }

    /// <summary>
    /// Lower edges of the poles. Each is 10 thick, so the upper one ends at 106, just under the
    /// post tops at 110.
    /// </summary>
    private static readonly float[] PoleHeights = [66f, 96f];
}
