using Olympiad.Engine;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Athletics;

/// <summary>
/// The running figure as a puppet of painted pieces joined at hips, knees, shoulders and elbows, facing right. The
/// pose it is built in is the running animation's first frame.
/// </summary>
public static class RunnerBody
{
    /// <summary>The runner's square, in UI units; the feet touch its bottom edge.</summary>
    public const float Size = 272;

    public static readonly Vector2 Hip = new(-10, 128);
    public const float TorsoLean = -14;

    public static readonly Vector2Int TorsoSize = new(50, 96);
    public static readonly Vector2Int HeadSize = new(56, 60);
    public static readonly Vector2Int ThighSize = new(28, 76);
    public static readonly Vector2Int ShinSize = new(44, 80);
    public static readonly Vector2Int UpperArmSize = new(22, 58);
    public static readonly Vector2Int ForearmSize = new(22, 56);

    private const float TorsoPivotY = 0.1f;
    private const float ShoulderY = 0.86f;

    /// <summary>Limbs on the far side are drawn behind the body, a shade darker.</summary>
    private static readonly Color FarSide = new(0.72f, 0.72f, 0.78f);

    public static GameObject Build(GameObject runner, RunnerLook look)
    {
        var figure = runner.Child(RunnerAnimation.Figure).Stretch();
        var body = figure.Child(RunnerAnimation.Body).Pinned(new Vector2(0.5f, 0), 0, 0, Hip.x, Hip.y);
        Arm(body, RunnerAnimation.ArmBack, look, FarSide);
        Leg(body, RunnerAnimation.LegBack, look, FarSide);
        var torso = body.Child(RunnerAnimation.Torso).Centered(TorsoSize.x, TorsoSize.y).Pivot(0.5f, TorsoPivotY)
            .Rotated(TorsoLean).Image(RunnerArt.Torso(look));
        torso.Child("Head").Pinned(new Vector2(0.55f, 0.97f), HeadSize.x, HeadSize.y).Pivot(0.45f, 0.05f).Rotated(-TorsoLean * 0.7f)
            .Image(RunnerArt.Head(look));
        Leg(body, RunnerAnimation.LegFront, look, Color.white);
        Arm(body, RunnerAnimation.ArmFront, look, Color.white);
        RunnerAnimation.PoseAtStart(figure);
        return figure;
    }

    /// <summary>Where the shoulders sit from the hip, following the torso's lean.</summary>
    public static Vector2 Shoulder()
    {
        float reach = (ShoulderY - TorsoPivotY) * TorsoSize.y;
        float lean = TorsoLean * MathF.PI / 180;
        return new Vector2(-reach * MathF.Sin(lean), reach * MathF.Cos(lean));
    }

    private static void Leg(GameObject body, string name, RunnerLook look, Color shade)
    {
        var thigh = body.Child(name).Centered(ThighSize.x, ThighSize.y).Pivot(0.5f, 64f / ThighSize.y).Image(RunnerArt.Thigh(look), shade);
        thigh.Child(RunnerAnimation.Lower).Pinned(new Vector2(0.5f, 12f / ThighSize.y), ShinSize.x, ShinSize.y)
            .Pivot(12f / ShinSize.x, 68f / ShinSize.y).Image(RunnerArt.Shin(look), shade);
    }

    private static void Arm(GameObject body, string name, RunnerLook look, Color shade)
    {
        var shoulder = Shoulder();
        var upper = body.Child(name).Centered(UpperArmSize.x, UpperArmSize.y, shoulder.x, shoulder.y).Pivot(0.5f, 48f / UpperArmSize.y)
            .Image(RunnerArt.UpperArm(look), shade);
        upper.Child(RunnerAnimation.Lower).Pinned(new Vector2(0.5f, 11f / UpperArmSize.y), ForearmSize.x, ForearmSize.y)
            .Pivot(0.5f, 46f / ForearmSize.y).Image(RunnerArt.Forearm(look), shade);
    }
}
