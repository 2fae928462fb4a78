using Olympiad.Engine;
using Olympiad.Game.UI.Building;
using static Olympiad.Game.Games.AirHockey.HockeyGeometry;

namespace Olympiad.Game.Games.AirHockey;

/// <summary>A goal: the mark in the middle of its goal line and, behind the line, the trigger area that counts a goal.</summary>
public static class HockeyGoals
{
    /// <summary>Builds the goal the striker <paramref name="numJugador"/> guards and returns its mouth's mark.</summary>
    public static RectTransform Build(GameObject table, int numJugador)
    {
        float end = End(numJugador);
        var mouth = GoalMouth(numJugador);
        // The area starts a puck's radius behind the line: a puck counts once its centre is over the line.
        float depth = GoalDepth - PuckRadius;
        table.Child($"GoalArea{numJugador}")
            .Centered(2 * GoalHalfWidth, depth, 0, end * (FieldHalfHeight + PuckRadius + depth / 2))
            .Tagged(numJugador == 1 ? HockeyTags.Porteria1 : HockeyTags.Porteria2)
            .With<BoxCollider2D>(box => box.isTrigger = true);
        return table.Child($"Goal{numJugador}").Centered(0, 0, mouth.x, mouth.y).transform;
    }
}
