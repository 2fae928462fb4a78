/*
 * Paints the consent window's shield once under a cache name; later shapes cover earlier ones, so
 * the order of the calls matters. The y axis points up.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Frontend.Consent;

/// <summary>The notice's emblem: a blue shield with a white padlock, the usual sign for "your data is safe".</summary>
public static class ConsentArt
{
    public static Sprite Shield => SpriteCache.Shared.GetOrPaint("Consent/Shield", 200, 220, painter =>
    {
        var shield = new Polygon(new(100, 8), new(150, 34), new(186, 74), new(186, 188), new(100, 212), new(14, 188), new(14, 74),
            new(50, 34));
        painter.Shadow(shield, new Vector2(0, -6), 8, Palette.Shadow);
        painter.Fill(shield, new LinearGradient(new Vector2(0, 212), new Vector2(0, 8), Palette.Sky, Palette.Player2));
        painter.Outline(shield, 8, Color.white.WithAlpha(0.9f));
        // The shackle is a half ring centred at y 118; the body painted next reaches y 122 and
        // hides its ends.
        painter.Fill(MenuShapes.Arc(new Vector2(100, 118), 30, 14, 0, 180), Color.white);
        painter.Fill(new RoundedRectangle(new Rect(56, 50, 88, 72), 14), Color.white);
        // The keyhole's disc and slot overlap between y 81 and 90, so they read as one shape.
        painter.Fill(new Circle(new Vector2(100, 92), 11), Palette.Player2);
        painter.Fill(new RoundedRectangle(new Rect(95, 64, 10, 26), 4), Palette.Player2);
    });
}
