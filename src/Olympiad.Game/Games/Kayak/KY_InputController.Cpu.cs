using Olympiad.Engine;
using Olympiad.Game.Model;
using Random = Olympiad.Engine.Random;
using Olympiad.Game.Games.Shared;

namespace Olympiad.Game.Games.Kayak;

public sealed partial class KY_InputController
{
    /// <summary>How far up the river the CPU looks, UI units from its bow.</summary>
    public const float LookAhead = 260;

    public float timeToMove = 0.25f;
    public bool moveStarted;
    public float moveStartedTime;

    private void SteerCpu()
    {
        if (player is null)
        {
            return;
        }
        if (moveStarted && Time.time - moveStartedTime > timeToMove)
        {
            moveStarted = false;
        }
        if (moveStarted)
        {
            return;
        }
        var (wantsChange, wanted) = Choose(player, target);
        if (wantsChange && wanted != target)
        {
            moveStarted = true;
            moveStartedTime = Time.time;
        }
        var level = CpuLevel.Of(OlympicGames.KAYAK);
        if (Random.Range(0, 100) > KayakCpuLevel.Threshold(level) && wantsChange && wanted is int lane)
        {
            target = lane;
        }
    }

    /// <summary>
    /// The lane the CPU wants: the highest lane showing a boost when its own shows none, otherwise the highest free
    /// lane when its own is blocked. No lane is wanted when all three are blocked.
    /// </summary>
    public static (bool WantsChange, int? Wanted) Choose(KY_PlayerController player, int current)
    {
        var own = player.NearestAhead(current, LookAhead);
        int? boost = HighestLane(player, IsBoost);
        if (boost is not null)
        {
            return (!IsBoost(own), boost);
        }
        return (IsObstacle(own), HighestLane(player, item => !IsObstacle(item)));
    }

    private static bool IsBoost(KY_ItemToRelease? item) => item is { isObstacle: false };

    private static bool IsObstacle(KY_ItemToRelease? item) => item is { isObstacle: true };

    // Looked up lane by lane rather than gathered into an array: the CPU decides every frame.
    private static int? HighestLane(KY_PlayerController player, Func<KY_ItemToRelease?, bool> fits)
    {
        for (int lane = KayakRiver.LaneCount - 1; lane >= 0; lane--)
        {
            if (fits(player.NearestAhead(lane, LookAhead)))
            {
                return lane;
            }
        }
        return null;
    }
}
