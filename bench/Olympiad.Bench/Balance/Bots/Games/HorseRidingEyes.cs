using Olympiad.Game.Games.HorseRiding;

namespace Olympiad.Bench.Balance.Bots.Games;

/// <summary>Taps the run key as fast as the hand goes and jumps where the CPU would, timing it by the fence coming up.</summary>
public sealed class HorseRidingEyes(int player) : PlayerEyes(player)
{
    public override Want Look(BotSkill skill, System.Random random)
    {
        if (HR_GameManager.Instance is not { m_state: HR_STATE.GAME } race || race.m_trackmanagers[Player - 1] is not { } lane)
        {
            return Want.Nothing;
        }
        if (!lane.m_isJumping && lane.m_isMoving && FramesToTakeOff(race, lane) is { } frames && frames <= skill.TimingErrorFrames + 2)
        {
            return Want.PressIn(SecondAction, (int)frames);
        }
        return lane.m_isJumping ? Want.Nothing : Want.PressIn(Action, 0);
    }

    // The CPU's own take-off point: the fence's jump mark under the horse.
    private static float? FramesToTakeOff(HR_GameManager race, HR_TrackManager lane)
    {
        if (lane.m_strip is not { } strip || lane.m_playerRT is not { } horse || lane.m_speed <= 0)
        {
            return null;
        }
        float w = strip.m_spriteWidth;
        float width = strip.m_trackWidth;
        float perFrame = 2 * race.m_baseMovement * lane.m_speed / 60f;
        float? best = null;
        foreach (var part in strip.m_trackParts)
        {
            if (part?.gameObject.GetComponent<HR_TrackPart>() is not { m_isObstacle: true } fence)
            {
                continue;
            }
            float mark = w / 2 - width / 2 - w * (fence.m_jumpPointRT?.anchorMin.x ?? 0) + horse.anchorMin.x * width;
            float frames = (fence.transform.localPosition.x - mark) / perFrame;
            if (frames >= -1 && (best is null || frames < best))
            {
                best = frames;
            }
        }
        return best;
    }
}
