/*
 * Glyph painters for four games, chosen by `Recipe`, with positions either relative to `Centre` or
 * written directly for the 256 picture. They build depth by painting from back to front, using
 * `Lifted` where a piece needs its own shadow. Paired gear is mirrored about x = 128.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;

namespace Olympiad.Game.Content.Art;

/// <summary>The aiming and duel games: archery, fencing, karate, climbing.</summary>
public static partial class MenuPictograms
{
    private static void Archery(Painter painter)
    {
        var target = Centre + new Vector2(-8, -6);
        Color[] rings = [Color.white, Palette.Player2, Palette.Player1, Palette.Gold];
        painter.Shadow(new Circle(target, 72), new Vector2(0, -5), 6, Palette.Shadow);
        for (int i = 0; i < rings.Length; i++)
        {
            // Radii run 72, 54, 36 and 18. The largest must go first, since these are full discs
            // and each leaves only a band of the one before it visible.
            painter.Fill(new Circle(target, 72 - i * 18), rings[i]);
        }
        // The arrow's point rests on the bullseye and its shaft rises to the right; the flight at
        // its far end is symmetric about that diagonal.
        painter.Fill(new Capsule(target, target + new Vector2(76, 76), 4), Palette.Ink);
        painter.Fill(new Polygon(target + new Vector2(70, 84), target + new Vector2(96, 96), target + new Vector2(84, 70)), Palette.Player1);
    }

    private static void Fencing(Painter painter)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            // For side -1 the hilt is at (68, 70) and the tip at (194, 200); side 1 mirrors this,
            // so the blades cross, with the second on top.
            var hilt = Centre + new Vector2(side * 60, -58);
            var tip = Centre + new Vector2(-side * 66, 72);
            Lifted(painter, new Capsule(hilt, tip, 4.5f), Color.white);
            var colour = side > 0 ? Palette.Player2 : Palette.Player1;
            // The bell guard, a cup turned towards the tip.
            float towardsTip = MathF.Atan2(tip.y - hilt.y, tip.x - hilt.x) * 180 / MathF.PI;
            // The half ring's middle faces the hilt and its open side the tip. For side 1 it runs
            // from about 224 to 404 degrees, past a full turn.
            painter.Fill(MenuShapes.Arc(hilt + (tip - hilt).normalized * 30, 22, 9, towardsTip + 90, towardsTip + 270), colour);
            painter.Fill(new Circle(hilt, 10), colour);
        }
    }

    /// <summary>A black belt tied in a knot, its two ends hanging.</summary>
    private static void Karate(Painter painter)
    {
        var belt = Palette.Ink;
        Lifted(painter, new RoundedRectangle(new Rect(32, 132, 192, 30), 10), belt);
        // The ends are turned 72 and 108 degrees, mirror angles that bring their tops together and
        // spread them below. The knot comes later to cover where they meet the belt.
        Lifted(painter, MenuShapes.Turned(new Vector2(104, 96), 86, 26, 72), belt);
        Lifted(painter, MenuShapes.Turned(new Vector2(152, 96), 86, 26, 108), belt);
        Lifted(painter, new RoundedRectangle(new Rect(106, 124, 44, 46), 10), Color.Lerp(belt, Color.white, 0.15f));
        painter.Fill(new RoundedRectangle(new Rect(70, 56, 20, 10), 3), Palette.Gold);
        painter.Fill(new RoundedRectangle(new Rect(166, 56, 20, 10), 3), Palette.Gold);
    }

    private static void Climbing(Painter painter)
    {
        Color[] holds = [Palette.Player1, Palette.Gold, Palette.Player2, Palette.Go, Palette.Orange];
        Vector2[] spots = [new(88, 62), new(160, 92), new(92, 132), new(166, 168), new(110, 196)];
        painter.Fill(new Capsule(new Vector2(128, 236), new Vector2(128, 20), 3), Color.white.WithAlpha(0.7f));
        // `holds` and `spots` are matched by index and the loop follows `spots`, so a new spot
        // needs a colour too or the lookup throws.
        for (int i = 0; i < spots.Length; i++)
        {
            Lifted(painter, MenuShapes.Leaf(spots[i], 50, 34, 20 + i * 35), holds[i]);
            painter.Fill(new Circle(spots[i], 5), Color.black.WithAlpha(0.25f));
        }
    }
}
