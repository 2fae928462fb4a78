using Olympiad.Engine;
using Olympiad.Game.UI.Building;
using static Olympiad.Game.Games.AirHockey.HockeyGeometry;

namespace Olympiad.Game.Games.AirHockey;

/// <summary>
/// The rails the puck bounces off: two solid pieces, left and right of the goal mouths at their widest, whose inner
/// edge is the field's outline with its rounded corners, and a back wall behind each goal. Each goal's jambs
/// (<see cref="HockeyGoalMouth"/>) close the mouth to its width of the moment.
/// </summary>
public static class HockeyWalls
{
    public const float Bounciness = 0.9f;

    private const float Thickness = 300;
    private const int CornerSteps = 8;

    public static void Build(GameObject table)
    {
        var walls = table.Child("Walls").Centered(0, 0);
        Solid(walls, "RightRail", RailPath(1));
        Solid(walls, "LeftRail", RailPath(-1));
        foreach (int numJugador in Strikers)
        {
            float y = End(numJugador) * (FieldHalfHeight + GoalDepth + Thickness / 2);
            walls.Child($"GoalBack{numJugador}").Centered(2 * WidestGoalHalfWidth + 2 * Thickness, Thickness, 0, y)
                .With<BoxCollider2D>(box => Surface(box));
        }
    }

    private static void Solid(GameObject walls, string name, Vector2[] path) =>
        walls.Child(name).Centered(0, 0).With<PolygonCollider2D>(polygon =>
        {
            polygon.points = path;
            Surface(polygon);
        });

    public static void Surface(Collider2D collider)
    {
        collider.bounciness = Bounciness;
        collider.friction = 0f;
    }

    /// <summary>
    /// One side's rail, counter-clockwise: from the widest goal post down the field's edge, round both corners, back along
    /// the other end to the other widest post, then out round the back.
    /// </summary>
    private static Vector2[] RailPath(float side)
    {
        float outerX = FieldHalfWidth + Thickness;
        float outerY = FieldHalfHeight + GoalDepth + Thickness;
        var path = new List<Vector2>
        {
            new(WidestGoalHalfWidth, FieldHalfHeight),
            new(FieldHalfWidth - CornerRadius, FieldHalfHeight),
        };
        Corner(path, new Vector2(FieldHalfWidth - CornerRadius, FieldHalfHeight - CornerRadius), 90, 0);
        Corner(path, new Vector2(FieldHalfWidth - CornerRadius, -FieldHalfHeight + CornerRadius), 0, -90);
        path.Add(new Vector2(WidestGoalHalfWidth, -FieldHalfHeight));
        path.Add(new Vector2(WidestGoalHalfWidth, -outerY));
        path.Add(new Vector2(outerX, -outerY));
        path.Add(new Vector2(outerX, outerY));
        path.Add(new Vector2(WidestGoalHalfWidth, outerY));
        if (side > 0)
        {
            return [.. path];
        }
        // Mirrored, the same walk would run clockwise: reverse it.
        path.Reverse();
        return [.. path.Select(point => new Vector2(-point.x, point.y))];
    }

    private static void Corner(List<Vector2> path, Vector2 centre, float fromDegrees, float toDegrees)
    {
        for (int i = 0; i <= CornerSteps; i++)
        {
            float radians = (fromDegrees + (toDegrees - fromDegrees) * i / CornerSteps) * Mathf.Deg2Rad;
            path.Add(centre + new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * CornerRadius);
        }
    }
}
