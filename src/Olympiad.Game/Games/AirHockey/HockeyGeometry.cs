using Olympiad.Engine;

namespace Olympiad.Game.Games.AirHockey;

/// <summary>
/// The table's measures in canvas units, from its centre (the centre line's middle). The table fits the smallest
/// canvas, 1080 x 1920, with the banner's band along its bottom, so every window shows all of it, goals and hints.
/// </summary>
public static class HockeyGeometry
{
    public const float FieldHalfWidth = 490;
    public const float FieldHalfHeight = 780;
    public const float CornerRadius = 90;
    public const float GoalHalfWidth = 190;

    /// <summary>How wide a goal mouth opens after a long spell without a goal; the rails leave room for it.</summary>
    public const float WidestGoalHalfWidth = 330;
    public const float SideRail = 50;
    public const float EndRail = 80;

    public const float StrikerRadius = 82;
    public const float PuckRadius = 50;
    public const float StrikerStartY = 620;
    public const float ServeY = 300;

    /// <summary>How far behind the goal line the pocket reaches; the puck counts once its centre is over the line.</summary>
    public const float GoalDepth = 150;

    /// <summary>Both strikers by number: 1 the top one, 2 the bottom one.</summary>
    public static readonly int[] Strikers = [1, 2];

    /// <summary>Left and right of the table's middle.</summary>
    public static readonly float[] Sides = [-1f, 1f];

    public const float TableWidth = 2 * (FieldHalfWidth + SideRail);
    public const float TableHeight = 2 * (FieldHalfHeight + EndRail);

    /// <summary>+1 for the top striker's end of the table, -1 for the bottom one's.</summary>
    public static float End(int numJugador) => numJugador == 1 ? 1 : -1;

    /// <summary>The centre of the goal line at a striker's end.</summary>
    public static Vector2 GoalMouth(int numJugador) => new(0, End(numJugador) * FieldHalfHeight);
}
