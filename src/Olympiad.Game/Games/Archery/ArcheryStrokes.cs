using Olympiad.Engine;
using Olympiad.Engine.Painting;

namespace Olympiad.Game.Games.Archery;

/// <summary>Drawing helpers of the range's pictures: tapering strokes and round-ended strokes along a curve.</summary>
internal static class ArcheryStrokes
{
    /// <summary>A straight band from one width to another, for lines that narrow into the distance.</summary>
    public static Polygon Taper(Vector2 from, Vector2 to, float fromWidth, float toWidth)
    {
        var along = (to - from).normalized;
        var across = new Vector2(-along.y, along.x);
        return new Polygon(from - across * (fromWidth / 2), to - across * (toWidth / 2), to + across * (toWidth / 2),
            from + across * (fromWidth / 2));
    }

    /// <summary>Round-ended segments chained along a cubic curve, the radius easing from one end to the other.</summary>
    public static void Curve(Painter painter, Vector2[] controls, float fromRadius, float toRadius, Paint paint, int steps = 24)
    {
        var previous = Bezier(controls, 0);
        for (int i = 1; i <= steps; i++)
        {
            float t = (float)i / steps;
            var next = Bezier(controls, t);
            painter.Fill(new Capsule(previous, next, Mathf.Lerp(fromRadius, toRadius, t)), paint);
            previous = next;
        }
    }

    public static Vector2 Bezier(Vector2[] p, float t)
    {
        float u = 1 - t;
        return p[0] * (u * u * u) + p[1] * (3 * u * u * t) + p[2] * (3 * u * t * t) + p[3] * (t * t * t);
    }
}
