using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;
using static Olympiad.Game.Games.Fencing.FencingColours;

namespace Olympiad.Game.Games.Fencing;

public static partial class FencingArt
{
    /// <summary>
    /// The piste's length and width in canvas units, and how many of them make a metre of it. Its run-off beyond the
    /// end lines is long enough to reach under both players' ends on the tallest screens.
    /// </summary>
    public const float PisteLength = 1700;
    public const float PisteWidth = 560;
    private const float UnitsPerMetre = 78.5f;

    /// <summary>The hall: deep violet, lit from the middle where the piste is.</summary>
    public static Sprite Hall => SpriteCache.Shared.GetOrPaint("Fencing/Hall", 270, 480, painter =>
        painter.Fill(new RoundedRectangle(painter.Area, 0), new RadialGradient(new Vector2(135, 240), 300, HallCentre, HallEdge)));

    /// <summary>
    /// The piste lying along x, as long as <see cref="PisteLength"/>, in the middle of a picture as tall as the game
    /// area is wide: centre line, on-guard lines, and the warning zones before each end line in the colour of the
    /// player at that end (player 1 at the left, which the quarter turn puts at the bottom of the screen).
    /// </summary>
    public static Sprite Piste => SpriteCache.Shared.GetOrPaint("Fencing/Piste", (int)PisteLength, 1080, painter =>
    {
        float middle = PisteLength / 2;
        float bottom = (1080 - PisteWidth) / 2;
        var strip = new RoundedRectangle(new Rect(0, bottom, PisteLength, PisteWidth), 26);
        // The mat the piste lies on, a shade lighter than the hall floor.
        var mat = new RoundedRectangle(new Rect(0, bottom - 70, PisteLength, PisteWidth + 140), 44);
        painter.Fill(mat, Color.white.WithAlpha(0.06f));
        painter.Outline(mat, 4, Color.white.WithAlpha(0.12f));
        painter.Shadow(strip, new Vector2(0, -10), 22, Palette.Shadow);
        painter.Fill(strip, RunOff);
        float end = 7 * UnitsPerMetre;
        var withinEnds = new Rect(middle - end, bottom, 2 * end, PisteWidth);
        painter.Fill(new RoundedRectangle(withinEnds, 0), new LinearGradient(new Vector2(0, bottom + PisteWidth), new Vector2(0, bottom), PisteLight, PisteSteel));
        float zone = 2 * UnitsPerMetre;
        painter.Fill(new RoundedRectangle(new Rect(middle - end, bottom, zone, PisteWidth), 0), Zone(0));
        painter.Fill(new RoundedRectangle(new Rect(middle + end - zone, bottom, zone, PisteWidth), 0), Zone(1));
        foreach (float x in new[] { -end, -2 * UnitsPerMetre, 0, 2 * UnitsPerMetre, end })
        {
            float width = x == 0 ? 8 : 6;
            painter.Fill(new RoundedRectangle(new Rect(middle + x - width / 2, bottom + 14, width, PisteWidth - 28), width / 2), Color.white);
        }
        painter.Outline(strip, 5, PisteEdge);
        painter.Fill(new RoundedRectangle(new Rect(10, bottom + PisteWidth - 16, PisteLength - 20, 5), 2.5f), Color.white.WithAlpha(0.35f));
    });
}
