using Olympiad.Engine;
using Random = Olympiad.Engine.Random;

namespace Olympiad.Game.Games.Kayak;

public sealed partial class KY_GameManager
{
    private void Spawn()
    {
        if (Time.time - lastSpawnTime < spawnTime)
        {
            return;
        }
        lastSpawnTime = Time.time;
        float leader = MathF.Max(topPlayer?.distance ?? 0, botPlayer?.distance ?? 0);
        int roll = Random.Range(0, 100);
        if (leader > KayakRiver.LastSpawnDistance)
        {
            return;
        }
        if (roll > 75)
        {
            PlaceOnBoth(0, Random.Range(0, KayakRiver.LaneCount), leader);
            return;
        }
        int kinds = botPlayer?.itemsToSpawn.Length ?? 1;
        int kind = Random.Range(1, Math.Max(kinds, 2));
        int lane = Random.Range(0, KayakRiver.LaneCount);
        PlaceObstacles(kind, lane, Random.Range(0, 2) == 0 ? 1 : -1, Random.Range(0, 100), leader);
    }

    /// <summary>
    /// An obstacle of <paramref name="kind"/> in <paramref name="lane"/>, with its twin first in the neighbouring
    /// lane (wrapping round) when <paramref name="pairRoll"/> is 45 or more, so a pair always leaves one lane open.
    /// </summary>
    public void PlaceObstacles(int kind, int lane, int side, int pairRoll, float distance)
    {
        if (pairRoll >= 45)
        {
            int neighbour = (lane + side + KayakRiver.LaneCount) % KayakRiver.LaneCount;
            PlaceOnBoth(kind, neighbour, distance);
        }
        PlaceOnBoth(kind, lane, distance);
    }

    /// <summary>The same item at the same distance on both rivers, the top one first, so the race stays fair.</summary>
    public void PlaceOnBoth(int itemNum, int lane, float distance)
    {
        topPlayer?.InstantiateItem(itemNum, lane, distance);
        botPlayer?.InstantiateItem(itemNum, lane, distance);
    }
}
