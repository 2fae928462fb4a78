namespace Olympiad.Game.Games.Kayak;

/// <summary>The measures of one river, in its own UI units: lanes across, the course along it.</summary>
public static class KayakRiver
{
    public const int LaneCount = 3;
    public const float LaneWidth = 230;
    public const float Width = LaneCount * LaneWidth;
    public const float Length = 760;

    /// <summary>Where the kayak's bow sits on its river, measured from the river's centre.</summary>
    public const float KayakY = -Length / 2 + 120;

    /// <summary>Where a released item first shows, just past the far end of the river.</summary>
    public const float SpawnY = Length / 2 + 70;

    /// <summary>Where an item that has passed the kayak is out of sight, beyond the near end of the river.</summary>
    public const float OutOfSightY = -Length / 2 - 150;

    /// <summary>Half the length of river along which an item touches the kayak.</summary>
    public const float ContactReach = 60;

    /// <summary>No item is spawned once the leader is past this distance.</summary>
    public const float LastSpawnDistance = 9039;

    public const float FinishDistance = 9700;

    public static float LaneX(int lane) => (lane - 1) * LaneWidth;

    /// <summary>The lane nearest to a point across the river; on equal distances the lower lane.</summary>
    public static int NearestLane(float x)
    {
        int best = 0;
        for (int lane = 1; lane < LaneCount; lane++)
        {
            if (MathF.Abs(x - LaneX(lane)) < MathF.Abs(x - LaneX(best)))
            {
                best = lane;
            }
        }
        return best;
    }
}
