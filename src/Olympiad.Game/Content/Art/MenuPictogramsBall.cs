/*
 * Glyph painters for four games, chosen by `Recipe` and drawn around the shared `Centre`. Each
 * lays its main body with `Lifted`, which adds a shadow, and then paints details over it, so the
 * order of calls decides what lies on top. Markings that would pass a ball's edge are intersected
 * with the ball.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;

namespace Olympiad.Game.Content.Art;

/// <summary>The ball and table games: basketball, air hockey, table tennis, penalties.</summary>
public static partial class MenuPictograms
{
    private static void Basketball(Painter painter)
    {
        var ball = new Circle(Centre, 66);
        Lifted(painter, ball, new RadialGradient(Centre + new Vector2(-22, 26), 90, Color.Hex("#FFA552"), Color.Hex("#E8701F")));
        var seam = Color.Hex("#5A2A0E");
        painter.Fill(new Intersection(ball, new Capsule(Centre - new Vector2(66, 0), Centre + new Vector2(66, 0), 3)), seam);
        painter.Fill(new Intersection(ball, new Capsule(Centre - new Vector2(0, 66), Centre + new Vector2(0, 66), 3)), seam);
        // Centred 86 to the left with radius 62, the curve comes within 24 of the ball's middle.
        // It meets the ball's edge at about 50 degrees, so the 60 degree span reaches past it and
        // is clipped cleanly.
        painter.Fill(new Intersection(ball, MenuShapes.Arc(Centre - new Vector2(86, 0), 62, 6, -60, 60)), seam);
        painter.Fill(new Intersection(ball, MenuShapes.Arc(Centre + new Vector2(86, 0), 62, 6, 120, 240)), seam);
    }

    private static void Hockey(Painter painter)
    {
        var puck = new Circle(Centre + new Vector2(-30, -26), 34);
        Lifted(painter, puck, Palette.Ink);
        painter.Fill(new Ring(puck.Centre, 24, 4), Color.white.WithAlpha(0.35f));
        var striker = Centre + new Vector2(30, 28);
        // Painted after the puck because the two discs overlap slightly: their centres are about
        // 81 apart and their radii add up to 84.
        Lifted(painter, new Circle(striker, 50), Lit(Palette.Player1, striker.y + 50, striker.y - 50));
        painter.Fill(new Circle(striker, 26), Color.Lerp(Palette.Player1, Color.white, 0.35f));
        painter.Fill(new Circle(striker + new Vector2(0, 4), 18), Palette.Player1);
    }

    private static void TableTennis(Painter painter)
    {
        var head = Centre + new Vector2(-10, 22);
        // The handle starts at the middle of the blade and goes first, so the blade covers the
        // upper 60 of its roughly 100 length.
        Lifted(painter, new Capsule(head, Centre + new Vector2(44, -62), 15), Color.Hex("#C98A4B"));
        Lifted(painter, new Circle(head, 60), Lit(Palette.Player1, head.y + 60, head.y - 60));
        painter.Fill(new Ring(head, 60, 6), Color.black.WithAlpha(0.15f));
        Lifted(painter, new Circle(Centre + new Vector2(56, 52), 20), Color.white);
    }

    private static void Soccer(Painter painter)
    {
        var ball = new Circle(Centre + new Vector2(0, -6), 68);
        Lifted(painter, ball, new RadialGradient(ball.Centre + new Vector2(-20, 24), 90, Color.white, Color.Hex("#DCE3EA")));
        painter.Fill(Pentagon(ball.Centre, 22, 90), Palette.Ink);
        for (int i = 0; i < 5; i++)
        {
            var direction = MenuShapes.Direction(90 + i * 72);
            // Starting at 270 turns a corner back towards the ball's centre. For i = 0 the patch
            // sits 58 above the centre with its corner at 40, and its far side is cut off by the
            // ball.
            painter.Fill(new Intersection(ball, Pentagon(ball.Centre + direction * 58, 18, 270 + i * 72)), Palette.Ink);
            // Runs from 20 to 44, slightly into both patches, whose facing corners lie at 22 and
            // 40, so the seam has no gaps.
            painter.Fill(new Capsule(ball.Centre + direction * 20, ball.Centre + direction * 44, 2), Palette.Ink.WithAlpha(0.7f));
        }
    }

    /// <summary>
    /// Places five corners 72 degrees apart, the first at `firstDegrees`; 90 puts a corner at the
    /// top.
    /// </summary>
    private static Polygon Pentagon(Vector2 centre, float radius, float firstDegrees) =>
        new([.. Enumerable.Range(0, 5).Select(i => centre + MenuShapes.Direction(firstDegrees + i * 72) * radius)]);
}
