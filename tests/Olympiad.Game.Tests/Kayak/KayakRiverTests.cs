using Olympiad.Engine;
using Olympiad.Game.Games.Kayak;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Kayak;

[Collection(GameCollection.Name)]
public sealed class KayakRiverTests
{
    private static IEnumerable<(float, int, bool)> Course(IEnumerable<KY_ItemToRelease> items) =>
        items.Select(item => (item.distance, item.row, item.isObstacle));

    [Fact]
    public void ATrailingKayakMeetsTheLeadersItemsAtTheSameDistancesLater()
    {
        using var rig = new KayakRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilRace();
        KayakRig.Kayak(2).distance = 1500;
        rig.Host.StepSeconds(12);

        var leader = KayakRig.Kayak(2);
        var trailer = KayakRig.Kayak(1);
        Assert.Equal(Course(leader.releasedItems.Concat(leader.itemToReleaseAt)), Course(trailer.releasedItems.Concat(trailer.itemToReleaseAt)));
        Assert.True(trailer.releasedItems.Count < leader.releasedItems.Count, "the trailer has not reached the leader's latest items");
        Assert.All(trailer.releasedItems, item => Assert.True(item.distance <= trailer.distance));
        Assert.Contains(leader.releasedItems, item => item.distance > trailer.distance);
        Assert.All(trailer.itemToReleaseAt, item => Assert.True(item.distance > trailer.distance - 10));
    }

    [Fact]
    public void NothingIsSpawnedOnceTheLeaderIsPastTheLastSpawnDistance()
    {
        using var rig = new KayakRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilRace();
        KayakRig.Kayak(1).distance = KayakRiver.LastSpawnDistance + 1;
        int before = KayakRig.Kayak(1).itemToReleaseAt.Count + KayakRig.Kayak(1).releasedItems.Count;
        rig.Host.StepSeconds(2);

        Assert.Equal(before, KayakRig.Kayak(1).itemToReleaseAt.Count + KayakRig.Kayak(1).releasedItems.Count);
    }

    [Theory]
    [InlineData(1, 1, 50, new[] { 2, 1 }, 0)]
    [InlineData(2, 1, 45, new[] { 0, 2 }, 1)]
    [InlineData(0, -1, 99, new[] { 2, 0 }, 1)]
    [InlineData(1, -1, 44, new[] { 1 }, -1)]
    public void ObstaclePairsSitSideBySideAndWrapRoundTheRiver(int lane, int side, int pairRoll, int[] lanes, int openLane)
    {
        using var rig = new KayakRig();
        KayakRig.Match.PlaceObstacles(2, lane, side, pairRoll, 300);

        foreach (int player in new[] { 1, 2 })
        {
            var placed = KayakRig.Kayak(player).itemToReleaseAt;
            Assert.Equal(lanes, placed.Select(item => item.row));
            Assert.All(placed, item => Assert.True(item.isObstacle));
        }
        if (openLane >= 0)
        {
            Assert.DoesNotContain(openLane, lanes);
        }
    }

    [Fact]
    public void AnObstacleSlowsTheKayakAndASecondOneWithinTheRecoveryKeepsItSlowFromThatContact()
    {
        using var rig = new KayakRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilRace();
        var kayak = KayakRig.Kayak(1);
        kayak.itemToReleaseAt.Clear();
        float reach = KayakRiver.SpawnY - KayakRiver.KayakY;
        kayak.InstantiateItem(1, kayak.CurrentLane, kayak.distance - reach + 40);
        rig.Host.RunUntil(() => kayak.currentSpeed == kayak.slowDownSpeed, maxSeconds: 2, what: "the kayak hits the rock");
        float firstHit = kayak.lastTimeHit;

        rig.Host.StepSeconds(0.5);
        kayak.Hit();
        rig.Host.StepSeconds(0.6);
        Assert.Equal(kayak.slowDownSpeed, kayak.currentSpeed);
        rig.Host.StepSeconds(0.2);
        Assert.Equal(kayak.startSpeed, kayak.currentSpeed);
        Assert.True(Time.time - firstHit > 1.25f);
    }

    [Fact]
    public void ABoostInTheKayaksLaneDoublesItsSpeedAndIsCollected()
    {
        using var rig = new KayakRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilRace();
        var kayak = KayakRig.Kayak(1);
        float reach = KayakRiver.SpawnY - KayakRiver.KayakY;
        kayak.InstantiateItem(0, kayak.CurrentLane, kayak.distance - reach + 40);
        rig.Host.RunUntil(() => kayak.currentSpeed == kayak.fastSpeed, maxSeconds: 2, what: "the kayak takes the boost");

        Assert.Contains(kayak.releasedItems, item => !item.isObstacle && item.touched && !item.gameObject!.activeSelf);
    }
}
