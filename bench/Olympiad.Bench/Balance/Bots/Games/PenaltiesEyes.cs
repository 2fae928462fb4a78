/*
 * Times the shooter's button by extrapolating one frame's motion. Look keeps the last landing spot
 * and gauge value, and hands both samples to FramesToClosest when a target is active or to
 * FramesToCross when none is. Either may answer null, meaning no press this frame.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.Penalties;

namespace Olympiad.Bench.Balance.Bots.Games;

/// <summary>
/// Shoots at a bonus target when one is up, stopping the arrow and then the gauge as the ball's landing spot comes
/// closest to it; with none up, a plain shot: the arrow through the middle, the gauge at half.
/// </summary>
public sealed class PenaltiesEyes(int player) : PlayerEyes(player)
{
    private const float PlainPower = 0.45f;

    private Vector2? _lastSpot;
    private float? _lastValue;

    public override Want Look(BotSkill skill, System.Random random)
    {
        if (FB_GameManager.Instance is not { gameStarted: true } match
            || (Player == 1 ? match.botController : match.topController) is not { } shooter
            || !(shooter.moveArrow || shooter.growArrow) || shooter.ballEndpoint is null)
        {
            (_lastSpot, _lastValue) = (null, null);
            return Want.Nothing;
        }
        var spot = (Vector2)shooter.ballEndpoint.position;
        float value = shooter.valorAct;
        var (lastSpot, lastValue) = (_lastSpot, _lastValue);
        (_lastSpot, _lastValue) = (spot, value);
        // The first look after a reset only records, as a pace needs two samples.
        if (lastSpot is not { } before || lastValue is not { } valueBefore)
        {
            return Want.Nothing;
        }
        float? frames = shooter.dianas.FirstOrDefault(target => target.activeSelf) is { } target
            ? FramesToClosest(before, spot, (Vector2)target.transform.position)
            : FramesToCross(valueBefore, value, shooter.moveArrow ? 0 : PlainPower);
        return frames is { } ahead && ahead <= skill.TimingErrorFrames + 2 ? Want.PressIn(Action, (int)MathF.Round(ahead)) : Want.Nothing;
    }

    private static float? FramesToClosest(Vector2 before, Vector2 now, Vector2 target)
    {
        var velocity = now - before;
        float speed = Vector2.Dot(velocity, velocity);
        // This is the squared length of the step, so the limit means 0.01 units a frame; it keeps
        // a still spot from dividing by almost zero.
        if (speed < 1e-4f)
        {
            return null;
        }
        // Projects the remaining offset on the step, which works even when the path misses the
        // target: step (2, 0) and offset (10, 5) give 20 / 4 = 5 frames. A negative result means
        // the closest point has passed.
        float frames = Vector2.Dot(target - now, velocity) / speed;
        return frames >= 0 ? frames : null;
    }

    private static float? FramesToCross(float before, float now, float mark)
    {
        float step = now - before;
        // Rejects a value standing still, moving away or already on the mark. From 0.25 to 0.30, a
        // mark at 0.45 is 3 frames off.
        if (step == 0 || Math.Sign(mark - now) != Math.Sign(step))
        {
            return null;
        }
        return (mark - now) / step;
    }
}
