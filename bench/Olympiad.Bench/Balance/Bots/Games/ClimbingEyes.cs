/*
 * Estimates from two consecutive looks how many frames remain until the marker's value reaches
 * zero, and asks for a timed tap once that is near, so Look has to run once a frame.
 */
using Olympiad.Game.Games.Climbing;

namespace Olympiad.Bench.Balance.Bots.Games;

/// <summary>Taps as the sweeping marker reaches the middle of the bar, once a sweep, timing it by the marker's pace.</summary>
public sealed class ClimbingEyes(int player) : PlayerEyes(player)
{
    private float? _lastValue;

    public override Want Look(BotSkill skill, System.Random random)
    {
        if (CL_GameManager.Instance is not { Finished: false } match
            || (Player == 1 ? match.botController : match.topController) is not { moviendo: true, movidoEstePase: false } climber)
        {
            _lastValue = null;
            return Want.Nothing;
        }
        float value = climber.valorAct;
        float? last = _lastValue;
        _lastValue = value;
        // Going from 0.4 to 0.3 leaves 3 frames; a value moving away from zero gives no tap, and
        // exactly zero passes with 0.
        if (last is not { } before || value == before || Math.Sign(before - value) != Math.Sign(value) && value != 0)
        {
            return Want.Nothing;
        }
        float frames = MathF.Abs(value) / MathF.Abs(value - before);
        return frames <= skill.TimingErrorFrames + 2 ? Want.PressIn(Action, (int)MathF.Round(frames)) : Want.Nothing;
    }
}
