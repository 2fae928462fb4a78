using Olympiad.Engine;
using static Olympiad.Game.Games.TableTennis.Ctrl_GamePingPong;

namespace Olympiad.Game.Games.TableTennis;

/// <summary>
/// The animations of one ball object, which carry the rally's timing. The ball waits at its spot bouncing in the
/// server's hand; hit, it flies cross-court or straight, bounces once on the far half, reaches the far spot one
/// second later at rally speed 1 and, if nobody hits it, goes on past the end of the table.
/// </summary>
public static class TennisFlights
{
    public const string BallPath = "Bola";
    public const string EsperaState = "Espera";
    public const string CruzadaState = "Cruzada";
    public const string RectaState = "Recta";

    public const float ArriveSeconds = 1.0f;
    public const float BounceSeconds = 0.62f;

    /// <summary>Early enough that the CPU's reaction and swing meet the ball inside the window up to about twice the first speed.</summary>
    public const float CpuMomentSeconds = 0.64f;
    public const float WindowOpenSeconds = 0.85f;
    public const float WindowCloseSeconds = 1.18f;
    public const float EndSeconds = 1.45f;

    public const float HitHeight = 2.5f;
    public const float PeakHeight = 7.5f;
    public const float PeakSeconds = 0.3f;
    public const float ReboundHeight = 4.5f;
    public const float ReboundPeakSeconds = 1.05f;

    private const float WaitSeconds = 0.9f;

    public static AnimatorController For(posPelota from)
    {
        var start = TennisGeometry.Spot(from);
        return new AnimatorController()
            .State(EsperaState, Espera(from, start))
            .State(CruzadaState, Flight(from, start, cruzada: true), speedParameter: VelocidadParameter)
            .State(RectaState, Flight(from, start, cruzada: false), speedParameter: VelocidadParameter)
            .Transition(EsperaState, CruzadaState, When.Trigger(TriggerCruzada))
            .Transition(EsperaState, RectaState, When.Trigger(TriggerRecta));
    }

    // Bounced on the spot in the server's hand until the serve.
    private static AnimationClip Espera(posPelota from, Vector2 start) =>
        new AnimationClip($"Espera{from}", WaitSeconds, WrapMode.Loop)
            .PositionX(AnimationCurve.Constant(0, WaitSeconds, start.x), BallPath)
            .PositionY(AnimationCurve.Constant(0, WaitSeconds, start.y), BallPath)
            .Float(nameof(Ctrl_PelotaPingPong.fAltura), new AnimationCurve(
                new Keyframe(0, 0.5f, -20, 20), new Keyframe(WaitSeconds / 2, 5f), new Keyframe(WaitSeconds, 0.5f, -20, 20)));

    private static AnimationClip Flight(posPelota from, Vector2 start, bool cruzada)
    {
        var target = TennisGeometry.Spot(Destino(from, cruzada));
        // Straight on at one pace, so the ball is over the far spot when it arrives and beyond it after.
        var end = start + (target - start) * (EndSeconds / ArriveSeconds);
        return new AnimationClip($"{(cruzada ? CruzadaState : RectaState)}{from}", EndSeconds)
            .PositionX(AnimationCurve.Linear(0, start.x, EndSeconds, end.x), BallPath)
            .PositionY(AnimationCurve.Linear(0, start.y, EndSeconds, end.y), BallPath)
            .Float(nameof(Ctrl_PelotaPingPong.fAltura), Height())
            .Event(0, nameof(Ctrl_PelotaPingPong.SetPosibleDar), false)
            .Event(BounceSeconds, nameof(Ctrl_PelotaPingPong.Botar))
            .Event(CpuMomentSeconds, nameof(Ctrl_PelotaPingPong.MomentoActivar))
            .Event(WindowOpenSeconds, nameof(Ctrl_PelotaPingPong.SetPosibleDar), true)
            .Event(WindowCloseSeconds, nameof(Ctrl_PelotaPingPong.SetPosibleDar), false)
            .Event(EndSeconds, nameof(Ctrl_PelotaPingPong.PelotaFallada));
    }

    // Two arcs: up over the net and down onto the far half, then up off the table and falling away past its end.
    private static AnimationCurve Height()
    {
        float rise = 2 * (PeakHeight - HitHeight) / PeakSeconds;
        float fall = 2 * PeakHeight / (BounceSeconds - PeakSeconds);
        float rebound = 2 * ReboundHeight / (ReboundPeakSeconds - BounceSeconds);
        float drop = 2 * ReboundHeight / (EndSeconds - ReboundPeakSeconds);
        return new AnimationCurve(
            new Keyframe(0, HitHeight, rise, rise),
            new Keyframe(PeakSeconds, PeakHeight),
            new Keyframe(BounceSeconds, 0, -fall, rebound),
            new Keyframe(ReboundPeakSeconds, ReboundHeight),
            new Keyframe(EndSeconds, 0, -drop, -drop));
    }
}
