using Olympiad.Engine;
using Olympiad.Game.Games.Kayak;
using Olympiad.Game.Shell.Match;

namespace Olympiad.Bench.Balance.Bots.Games;

/// <summary>
/// Looks up the river and steers, one lane a press, for a boost lane when its own has none and away from a log in its
/// own, as the CPU does but looking twice as far ahead. Player 2's river is turned when the players sit across the
/// screen, and then its keys run the other way.
/// </summary>
public sealed class KayakEyes(int player) : PlayerEyes(player)
{
    private const float Reach = 2 * KY_InputController.LookAhead;

    private int _waitUntil;
    private int _frame;

    public override Want Look(BotSkill skill, System.Random random)
    {
        _frame++;
        if (KY_GameManager.Insntance is not { Finished: false } race || (Player == 1 ? race.botPlayer : race.topPlayer) is not { stop: false } kayak
            || GameObject.Find($"Canvas/Half{Player}/TouchArea")?.GetComponent<KY_InputController>() is not { } steering
            || _frame < _waitUntil)
        {
            return Want.Nothing;
        }
        int current = steering.target;
        var seen = Enumerable.Range(0, KayakRiver.LaneCount).Select(lane => kayak.NearestAhead(lane, Reach)).ToArray();
        int? wanted = seen[current] is { isObstacle: false } ? null
            : Highest(seen, item => item is { isObstacle: false }) ?? (seen[current] is { isObstacle: true } ? Highest(seen, item => item is not { isObstacle: true }) : null);
        if (wanted is not { } lane || lane == current)
        {
            return Want.Nothing;
        }
        // One press, then a look at where it went before the next.
        _waitUntil = _frame + skill.ReactionFrames + 2;
        int direction = Math.Sign(lane - current);
        bool onMonitorLeft = (direction < 0) != (Player == 2 && MatchSeating.TopTurned);
        return Want.Press(onMonitorLeft ? Keys.Left[0] : Keys.Right[0]);
    }

    private static int? Highest(KY_ItemToRelease?[] seen, Func<KY_ItemToRelease?, bool> fits)
    {
        for (int lane = seen.Length - 1; lane >= 0; lane--)
        {
            if (fits(seen[lane]))
            {
                return lane;
            }
        }
        return null;
    }
}
