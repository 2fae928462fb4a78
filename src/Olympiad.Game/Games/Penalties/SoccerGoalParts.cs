/*
 * Builds one goal under a half and returns the keeper and targets for the caller to wire up. Every
 * collider is a trigger with a tag from FB_Ball.
 */
using Olympiad.Engine;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Penalties;

/// <summary>A goal with its mouth, its keeper and its four bonus target places, colliders tagged for the ball's check.</summary>
public static class SoccerGoalParts
{
    public const float Width = 680;
    public const float Height = 280;
    public const float TargetSize = 104;

    /// <summary>
    /// Offsets from the goal's centre; with a radius of 52 each target stays inside the mouth, as
    /// 222 + 52 = 274 is below 314.
    /// </summary>
    private static readonly Vector2[] TargetPlaces = [new(-222, 58), new(222, 58), new(-222, -56), new(222, -56)];

    public sealed record GoalPieces(FB_Keeper Keeper, List<GameObject> Targets);

    public static GoalPieces Build(GameObject half, float y)
    {
        var goal = half.Child("Goal").Centered(Width, Height, 0, y).Image(SoccerArt.Goal);
        // Matches the mouth painted in SoccerArt.Goal, whose centre (340, 132) lies 8 below the
        // sprite's centre.
        goal.Child("Mouth").Centered(628, 244, 0, -8).Tagged(FB_Ball.GoalTag).With<BoxCollider2D>(box => box.isTrigger = true);
        var targets = TargetPlaces.Select((place, i) => Target(goal, i, place)).ToList();
        // The starting x of 70 is the third entry of FB_Keeper.positionsX.
        var keeper = goal.Child("Keeper").Centered(180, 180, 70, -28).Image(SoccerArt.Keeper).Tagged(FB_Ball.KeeperTag)
            .With<BoxCollider2D>(box =>
            {
                box.isTrigger = true;
                box.size = new Vector2(150, 160);
            })
            .Add<FB_Keeper>();
        return new GoalPieces(keeper, targets);
    }

    private static GameObject Target(GameObject goal, int index, Vector2 place)
    {
        var target = goal.Child("Target" + index).Centered(TargetSize, TargetSize, place.x, place.y).Image(SoccerArt.Target)
            .Tagged(FB_Ball.BonusTag).With<CircleCollider2D>(circle => circle.isTrigger = true).Hidden();
        // The label must agree with the 5 that FB_PlayerController.BallMoving takes as a target
        // hit.
        target.Child("Five").Stretch(0, 4, 0, 0).Label("5", 44, Color.white, style: FontStyle.Bold);
        return target;
    }
}
