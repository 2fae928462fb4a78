using Olympiad.Engine;
using Olympiad.Engine.Painting;

namespace Olympiad.Game.Games.Sumo;

/// <summary>The outline each colour carries (circle, triangle, square), sized to a box and centred in it.</summary>
public static class SumoShapes
{
    /// <summary>The colour's shape centred on <paramref name="centre"/>, about <paramref name="size"/> across.</summary>
    public static IShape For(SU_Color color, Vector2 centre, float size) => color switch
    {
        SU_Color.PURPLE => new Circle(centre, size * 0.5f),
        SU_Color.GREEN => Triangle(centre, size),
        _ => new RoundedRectangle(new Rect(centre.x - size * 0.42f, centre.y - size * 0.42f, size * 0.84f, size * 0.84f), size * 0.14f),
    };

    // An upward triangle with rounded corners whose visual weight matches the circle and the square.
    private static Grown Triangle(Vector2 centre, float size)
    {
        float corner = size * 0.08f;
        float half = size * 0.5f - corner;
        var apex = centre + new Vector2(0, half * 1.02f);
        var left = centre + new Vector2(-half * 1.08f, -half * 0.86f);
        var right = centre + new Vector2(half * 1.08f, -half * 0.86f);
        return new Grown(new Polygon(apex, left, right), corner);
    }
}
