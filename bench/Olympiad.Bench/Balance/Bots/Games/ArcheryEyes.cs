using Olympiad.Engine;
using Olympiad.Game.Games.Archery;

namespace Olympiad.Bench.Balance.Bots.Games;

/// <summary>
/// Reads the wind and lets go as the swaying aim crosses the angle the wind will carry to the middle of the board,
/// timing it by the sway's pace.
/// </summary>
public sealed class ArcheryEyes(int player) : PlayerEyes(player)
{
    private float? _lastAngle;

    public override Want Look(BotSkill skill, System.Random random)
    {
        if (AR_GameManager.Instance is not { m_state: AR_STATE.GAME } match || match.m_arrowManagers[Player - 1] is not { m_isInteractable: true } archer)
        {
            _lastAngle = null;
            return Want.Nothing;
        }
        float angle = archer.m_angle;
        float? last = _lastAngle;
        _lastAngle = angle;
        float ticks = match.m_shootDuration / Time.fixedDeltaTime + 1;
        float drift = (match.m_windometers[Player - 1]?.m_airForce ?? 0) * ticks;
        float aim = Math.Clamp(-drift, -match.m_maxArrowAngle, match.m_maxArrowAngle);
        if (last is not { } before || angle == before || Math.Sign(aim - angle) != Math.Sign(angle - before))
        {
            return Want.Nothing;
        }
        float frames = (aim - angle) / (angle - before);
        return frames <= skill.TimingErrorFrames + 2 ? Want.PressIn(Action, (int)MathF.Round(frames)) : Want.Nothing;
    }
}
