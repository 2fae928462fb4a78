using Olympiad.Engine;
using Olympiad.Game.Games.Athletics;

namespace Olympiad.Game.Games.LongJump;

/// <summary>
/// The jumper's moves: standing, setting off, the sprinter's stride, the jump with its landing in a sitting pose, a
/// tumble onto the face, and a cheer or a slump at the end. The landing frame of the jump decides the jump's length,
/// as the track keeps sliding at the take-off speed while the jumper is in the air.
/// </summary>
public static class JumperAnimation
{
    /// <summary>
    /// Seconds from take-off to the landing, at playback speed 1. The track slides on at the take-off speed meanwhile,
    /// so this sets the metres a speed is worth: a quick run-up taken close to the board lands near eight metres.
    /// </summary>
    public const float LandingSeconds = 0.43f;

    /// <summary>Seconds from take-off to the end of the jump, when the jumper has settled in the sand.</summary>
    public const float JumpSeconds = 0.88f;

    /// <summary>Clip time of the start of the run; it plays at the runner's (slowly rising) speed.</summary>
    public const float StartSeconds = 0.2f;

    public const float FaceSeconds = 0.35f;

    private static readonly JumperPose Stride = new(40, -70, -20, -60, 30, 80, -30, 80, RunnerBody.Hip.y, 0);
    private static readonly JumperPose TakeOff = new(70, -100, -20, -30, 140, 30, -40, 40, 140, 0);
    private static readonly JumperPose Flight = new(60, -40, 40, -80, 170, 10, 160, 10, 200, 8);
    private static readonly JumperPose Reach = new(95, -10, 90, -10, 60, 10, 50, 10, 150, 15);
    private static readonly JumperPose Landing = new(90, -15, 85, -15, 40, 20, 30, 20, 60, 10);
    private static readonly JumperPose Seated = new(80, -30, 78, -35, 70, 30, -30, 30, 42, -10);
    private static readonly JumperPose Stumble = new(40, -60, -20, -60, 40, 60, -20, 60, RunnerBody.Hip.y, -10);
    private static readonly JumperPose FaceDown = new(10, -10, -10, -10, 160, 10, 150, 10, 40, -82);
    private static readonly JumperPose LyingStill = new(0, -5, -5, -20, 170, 0, 165, 0, 30, -86);
    private static readonly JumperPose ArmsUp = JumperPose.Stand with { ArmFront = 160, ElbowFront = 10, ArmBack = 150, ElbowBack = 10 };
    private static readonly JumperPose ArmsHigh = ArmsUp with { ArmFront = 175, ArmBack = 170, HipY = RunnerBody.Hip.y + 14 };
    private static readonly JumperPose Slumped = JumperPose.Stand with { ArmFront = -4, ArmBack = 4, ElbowFront = 6, ElbowBack = 6, Tilt = -8, HipY = RunnerBody.Hip.y - 4 };

    public static AnimatorController Controller() => new AnimatorController()
        .Trigger(LJ_Player.StartRunningTrigger).Trigger(LJ_Player.JumpTrigger).Trigger(LJ_Player.FallTrigger)
        .Trigger(LJ_Player.WinTrigger).Trigger(LJ_Player.LoseTrigger).Bool(LJ_Player.IsRunningBool)
        .State("Idle", JumperPose.Clip("Idle", WrapMode.Once, (0, JumperPose.Stand), (0.1f, JumperPose.Stand)))
        .State("Start", Start())
        .State("Run", RunnerAnimation.RunClip())
        .State("Jump", Jump())
        .State("Fall", Fall())
        .State("Rise", JumperPose.Clip("Rise", WrapMode.Once, (0, Seated), (0.4f, ArmsUp)))
        .State("Win", JumperPose.Clip("Win", WrapMode.Loop, (0, ArmsUp), (0.35f, ArmsHigh), (0.7f, ArmsUp)))
        .State("Lose", JumperPose.Clip("Lose", WrapMode.Once, (0, Seated), (0.6f, Slumped)))
        .TransitionFromAny("Start", When.Trigger(LJ_Player.StartRunningTrigger))
        .Transition("Start", "Run", When.True(LJ_Player.IsRunningBool))
        .TransitionFromAny("Jump", When.Trigger(LJ_Player.JumpTrigger))
        .TransitionFromAny("Fall", When.Trigger(LJ_Player.FallTrigger))
        .TransitionFromAny("Rise", When.Trigger(LJ_Player.WinTrigger))
        .TransitionAtExit("Rise", "Win")
        .TransitionFromAny("Lose", When.Trigger(LJ_Player.LoseTrigger));

    private static AnimationClip Start() =>
        JumperPose.Clip("Start", WrapMode.Once, (0, JumperPose.Stand), (StartSeconds, Stride))
            .Event(StartSeconds, nameof(LJ_Player.Run))
            .Event(StartSeconds, nameof(LJ_Player.EnableButtons));

    private static AnimationClip Jump() =>
        JumperPose.Clip("Jump", WrapMode.Once, (0, TakeOff), (0.18f, Flight), (0.35f, Reach), (LandingSeconds, Landing), (JumpSeconds, Seated))
            .Event(0, nameof(LJ_Player.Idle))
            .Event(0, nameof(LJ_Player.JumpSound))
            .Event(LandingSeconds, nameof(LJ_Player.TouchGround))
            .Event(JumpSeconds, nameof(LJ_Player.EndJump));

    private static AnimationClip Fall() =>
        JumperPose.Clip("Fall", WrapMode.Once, (0, Stumble), (FaceSeconds, FaceDown), (0.6f, LyingStill))
            .Event(0, nameof(LJ_Player.Idle))
            .Event(FaceSeconds, nameof(LJ_Player.FaceGround));
}
