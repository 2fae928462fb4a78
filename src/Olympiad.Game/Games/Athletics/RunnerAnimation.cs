using Olympiad.Engine;

namespace Olympiad.Game.Games.Athletics;

/// <summary>
/// The sprinter's stride: legs and arms swing in opposition, knees fold on the way forward, the body bobs twice a
/// stride, and each footfall calls <see cref="AT_Player.PlayFootstep"/>. The lane sets the playback speed to the
/// runner's speed, so at speed 0 the pose holds.
/// </summary>
public static class RunnerAnimation
{
    public const string Figure = "Figure";
    public const string Body = "Body";
    public const string Torso = "Torso";
    public const string LegFront = "LegFront";
    public const string LegBack = "LegBack";
    public const string ArmFront = "ArmFront";
    public const string ArmBack = "ArmBack";
    public const string Lower = "Lower";

    /// <summary>One stride (both feet) at speed 1, seconds.</summary>
    public const float StrideSeconds = 1.2f;

    /// <summary>Footfalls of the near and the far foot, as fractions of the stride.</summary>
    public static readonly float[] Footfalls = [0.04f, 0.54f];

    private const int KeysPerStride = 12;

    public static AnimatorController Controller() => new AnimatorController()
        .Trigger(AT_Player.RunTrigger).Trigger(AT_Player.StopTrigger)
        .State("Idle", new AnimationClip("Idle", 0))
        .State("Run", RunClip())
        .TransitionFromAny("Run", When.Trigger(AT_Player.RunTrigger))
        .TransitionFromAny("Idle", When.Trigger(AT_Player.StopTrigger));

    /// <summary>The looping stride of a figure built by <see cref="RunnerBody"/>; each footfall calls PlayFootstep on the runner.</summary>
    public static AnimationClip RunClip()
    {
        var run = new AnimationClip("Run", StrideSeconds, WrapMode.Loop);
        foreach (var (path, angle) in Joints())
        {
            run.RotationZ(Curve(angle), path);
        }
        run.PositionY(Curve(Bob), $"{Figure}/{Body}");
        foreach (float footfall in Footfalls)
        {
            run.Event(footfall * StrideSeconds, nameof(AT_Player.PlayFootstep));
        }
        return run;
    }

    /// <summary>Puts a freshly built figure in the stride's first pose, so starting to run does not jump.</summary>
    public static void PoseAtStart(GameObject figure)
    {
        foreach (var (path, angle) in Joints())
        {
            var joint = figure.transform.Find(path[(Figure.Length + 1)..]);
            if (joint is not null)
            {
                joint.localEulerAngles = new Vector3(0, 0, angle(0));
            }
        }
    }

    private static IEnumerable<(string Path, Func<float, float> Angle)> Joints()
    {
        string body = $"{Figure}/{Body}";
        yield return ($"{body}/{LegFront}", Thigh);
        yield return ($"{body}/{LegFront}/{Lower}", Knee);
        yield return ($"{body}/{LegBack}", p => Thigh(p + 0.5f));
        yield return ($"{body}/{LegBack}/{Lower}", p => Knee(p + 0.5f));
        yield return ($"{body}/{ArmFront}", p => Shoulder(p + 0.5f));
        yield return ($"{body}/{ArmFront}/{Lower}", p => Elbow(p + 0.5f));
        yield return ($"{body}/{ArmBack}", Shoulder);
        yield return ($"{body}/{ArmBack}/{Lower}", Elbow);
    }

    // Angles in degrees, counter-clockwise; p is the fraction of the stride. Forward is to the right.
    private static float Thigh(float p) => 10 + 44 * Cos(p);

    private static float Knee(float p) => -(60 + 50 * Cos(p - 0.7f));

    private static float Shoulder(float p) => 8 + 48 * Cos(p);

    private static float Elbow(float p) => 78 + 22 * Cos(p);

    private static float Bob(float p) => RunnerBody.Hip.y + 5 * MathF.Cos(4 * MathF.PI * p);

    private static float Cos(float p) => MathF.Cos(2 * MathF.PI * p);

    /// <summary>A smooth looping curve through the function, with its slopes at the keys.</summary>
    private static AnimationCurve Curve(Func<float, float> function)
    {
        const float Step = 1e-3f;
        var keys = new Keyframe[KeysPerStride + 1];
        for (int i = 0; i <= KeysPerStride; i++)
        {
            float p = (float)i / KeysPerStride;
            float slope = (function(p + Step) - function(p - Step)) / (2 * Step) / StrideSeconds;
            keys[i] = new Keyframe(p * StrideSeconds, function(p), slope, slope);
        }
        return new AnimationCurve(keys);
    }
}
