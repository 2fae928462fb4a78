/*
 * Tests how the kayak CPU chooses its lane. The table tests call the threshold and the choice
 * directly, the latter on items placed by hand in the CPU kayak's list, while the last test lets a
 * running race steer around a rock. Player 2 is the CPU's kayak throughout.
 */
using Olympiad.Game.Games.Kayak;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Kayak;

[Collection(GameCollection.Name)]
public sealed class KayakCpuTests
{
    /// <summary>
    /// Values above and below the enum both fall back to the very easy threshold of 85.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.VERY_EASY, 85)]
    [InlineData(Difficulty.EASY, 70)]
    [InlineData(Difficulty.NORMAL, 45)]
    [InlineData(Difficulty.HARD, 25)]
    [InlineData(Difficulty.VERY_HARD, 15)]
    [InlineData((Difficulty)9, 85)]
    [InlineData((Difficulty)(-1), 85)]
    public void EachLevelHasItsHesitationThreshold(Difficulty level, int threshold) =>
        Assert.Equal(threshold, KayakCpuLevel.Threshold(level));

    /// <summary>Items seen ahead, as "lane:kind" with B a boost and O an obstacle; then the wish from <paramref name="current"/>.</summary>
    [Theory]
    [InlineData(new[] { "1:O", "0:B" }, 1, true, 0)]
    [InlineData(new[] { "0:B", "2:B" }, 1, true, 2)]
    [InlineData(new[] { "1:B", "2:B" }, 1, false, 2)]
    [InlineData(new[] { "2:O" }, 2, true, 1)]
    [InlineData(new[] { "1:O" }, 1, true, 2)]
    [InlineData(new[] { "2:O" }, 1, false, 1)]
    [InlineData(new[] { "0:O", "1:O", "2:O" }, 1, true, -1)]
    public void TheCpuHeadsForTheHighestBoostOrElseTheHighestFreeLane(string[] seen, int current, bool wantsChange, int wanted)
    {
        using var rig = new KayakRig();
        var kayak = KayakRig.Kayak(2);
        float reach = KayakRiver.SpawnY - KayakRiver.KayakY;
        foreach (string entry in seen)
        {
            // An item released at a given distance still has to travel the reach from spawn to
            // kayak. Subtracting the reach and adding 120 therefore puts it 120 ahead of the
            // kayak. The entry "2:O" becomes an obstacle in row 2.
            kayak.releasedItems.Add(new KY_ItemToRelease
            {
                row = entry[0] - '0',
                isObstacle = entry[2] == 'O',
                distance = kayak.distance - reach + 120,
            });
        }

        var (wants, lane) = KY_InputController.Choose(kayak, current);
        Assert.Equal(wantsChange, wants);
        // In the table -1 stands for null, the answer when every lane is blocked.
        Assert.Equal(wanted < 0 ? null : wanted, lane);
    }

    [Theory]
    [InlineData(Difficulty.VERY_EASY)]
    [InlineData(Difficulty.VERY_HARD)]
    public void TheCpuSteersOutOfARockInItsLane(Difficulty level)
    {
        using var rig = new KayakRig(level: level);
        rig.UntilRace();
        var kayak = KayakRig.Kayak(2);
        float reach = KayakRiver.SpawnY - KayakRiver.KayakY;
        // The rock starts 200 beyond the look-ahead, so the CPU has to notice it as it comes
        // closer.
        kayak.InstantiateItem(1, 1, kayak.distance - reach + KY_InputController.LookAhead + 200);
        rig.Host.RunUntil(() => rig.Steering(2).target != 1, maxSeconds: 3, what: "the CPU leaves the rock's lane");
        // Lanes 0 and 2 are both free, and the higher one is preferred.
        Assert.Equal(2, rig.Steering(2).target);
    }
}
