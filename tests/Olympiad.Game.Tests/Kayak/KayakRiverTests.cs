/*
 * Plays real kayak races through KayakRig and checks how river items are placed, released, taken
 * back and hit. A test that needs a running race waits with UntilRace, then writes straight into
 * match state such as a kayak's distance or its pending list, and steps the host frame by frame to
 * see what follows. Each kayak keeps two lists, itemToReleaseAt for items still to come and
 * releasedItems for those on the water, and the checks read both. Watch and its CourseLog build up
 * a record over many frames, since a single look at the lists shows only part of the course.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.Kayak;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Kayak;

[Collection(GameCollection.Name)]
public sealed class KayakRiverTests
{
    /// <summary>
    /// A river's course as it went by: every item it held, pending or on the water, in the order first seen. Items out
    /// of sight behind a kayak are used again, so the course is gathered frame by frame.
    /// </summary>
    private sealed class CourseLog
    {
        /// <summary>
        /// Items are told apart by their values and not by object, because an object that is used
        /// again stands for a new item. Two items equal in distance, row and kind would count as
        /// one.
        /// </summary>
        private readonly HashSet<(float, int, bool)> _seen = [];

        public List<(float Distance, int Row, bool IsObstacle)> Items { get; } = [];

        /// <summary>
        /// Reads the items on the water before the pending ones, so finds of one frame are listed
        /// in that order. HashSet.Add returns false for a known item, which lets this run every
        /// frame without listing it twice.
        /// </summary>
        public void Look(KY_PlayerController kayak)
        {
            foreach (var item in kayak.releasedItems.Concat(kayak.itemToReleaseAt))
            {
                if (_seen.Add((item.distance, item.row, item.isObstacle)))
                {
                    Items.Add((item.distance, item.row, item.isObstacle));
                }
            }
        }
    }

    /// <summary>
    /// Looks before each step, so the state at the call is recorded too; with the inclusive bound,
    /// 2 seconds make 121 looks. The roles are fixed: kayak 2 is logged as leader and kayak 1 as
    /// trailer whatever their distances, so the caller has to arrange the race to match or pick the
    /// log it needs.
    /// </summary>
    private static (CourseLog Leader, CourseLog Trailer) Watch(KayakRig rig, double seconds)
    {
        var leader = new CourseLog();
        var trailer = new CourseLog();
        for (int frame = 0; frame <= seconds * 60; frame++)
        {
            leader.Look(KayakRig.Kayak(2));
            trailer.Look(KayakRig.Kayak(1));
            rig.Host.Step();
        }
        return (leader, trailer);
    }

    [Fact]
    public void ATrailingKayakMeetsTheLeadersItemsAtTheSameDistancesLater()
    {
        using var rig = new KayakRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilRace();
        // Only kayak 2 is moved, which makes it the leader that Watch takes it for.
        KayakRig.Kayak(2).distance = 1500;
        var (leaderCourse, trailerCourse) = Watch(rig, 12);

        var leader = KayakRig.Kayak(2);
        var trailer = KayakRig.Kayak(1);
        // The lists are compared in order, so a missing, extra or swapped item fails. Pending
        // items were logged as well, which is why the trailer's course can match although it has
        // not reached the last of them.
        Assert.Equal(leaderCourse.Items, trailerCourse.Items);
        Assert.All(trailer.releasedItems, item => Assert.True(item.distance <= trailer.distance));
        // Something is already on the leader's water that the trailer has not come to, so release
        // goes by each kayak's own distance.
        Assert.Contains(leader.releasedItems, item => item.distance > trailer.distance);
        // The margin of 10 allows for an item that is due but not yet released when the check is
        // made.
        Assert.All(trailer.itemToReleaseAt, item => Assert.True(item.distance > trailer.distance - 10));
        Assert.All(leader.releasedItems.Concat(trailer.releasedItems), item => Assert.True(item.gameObject is { }));
    }

    [Fact]
    public void ItemsOutOfSightBehindAKayakAreTakenBackAndTheirPicturesComeBackWholeForLaterItems()
    {
        using var rig = new KayakRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilRace();
        var kayak = KayakRig.Kayak(1);
        var released = new HashSet<(float, int)>();
        var pictures = new HashSet<GameObject>();
        for (int frame = 0; frame < 25 * 60; frame++)
        {
            rig.Host.Step();
            // The filter has a side effect: Add is true only the first time a distance and row
            // turn up, so the body runs once for each new item, in the frame it is first seen.
            foreach (var item in kayak.releasedItems.Where(item => released.Add((item.distance, item.row))))
            {
                // Just joined the river: whatever the picture met before, it shows whole.
                var picture = item.gameObject!;
                Assert.True(picture.activeSelf);
                Assert.Equal(1f, picture.GetComponent<Image>()!.color.a);
                pictures.Add(picture);
            }
            // Checked after every step, so an item may not stay listed for even one frame below
            // the sight line.
            Assert.All(kayak.releasedItems, item => Assert.True(item.RiverY(kayak.distance) >= KayakRiver.OutOfSightY));
        }

        // Each newly seen item put its picture in the set, so fewer pictures than items proves
        // that at least one was used again.
        Assert.True(pictures.Count < released.Count, $"{pictures.Count} pictures for {released.Count} items");
    }

    [Fact]
    public void NothingIsSpawnedOnceTheLeaderIsPastTheLastSpawnDistance()
    {
        using var rig = new KayakRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilRace();
        KayakRig.Kayak(1).distance = KayakRiver.LastSpawnDistance + 1;
        // Kept to show that the spawner still took turns during the watch; without that, finding
        // no late items would prove nothing.
        float spawnedBefore = KayakRig.Match.lastSpawnTime;
        var (_, course) = Watch(rig, 2);

        Assert.True(KayakRig.Match.lastSpawnTime > spawnedBefore, "the spawner had its turns");
        Assert.DoesNotContain(course.Items, item => item.Distance > KayakRiver.LastSpawnDistance);
    }

    /// <summary>
    /// Each row gives lane, side, roll, the lanes expected and the lane left open. The neighbour at
    /// lane + side is listed first and wraps: lane 2 with side 1 gives 0, lane 0 with side -1 gives
    /// 2. Rolls of 45, 50 and 99 make a pair while 44 leaves a single obstacle, and -1 means there
    /// is no one open lane to check.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 50, new[] { 2, 1 }, 0)]
    [InlineData(2, 1, 45, new[] { 0, 2 }, 1)]
    [InlineData(0, -1, 99, new[] { 2, 0 }, 1)]
    [InlineData(1, -1, 44, new[] { 1 }, -1)]
    public void ObstaclePairsSitSideBySideAndWrapRoundTheRiver(int lane, int side, int pairRoll, int[] lanes, int openLane)
    {
        using var rig = new KayakRig();
        // The race is not run up first, so the pending lists have to hold exactly what this one
        // call puts in them, the same for both kayaks.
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

    /// <summary>
    /// The second contact comes 0.5 s after the first. The kayak is still slow 0.6 s after the
    /// second and recovered 0.8 s after it, which is 1.1 s and 1.3 s after the first. A recovery
    /// counted from the first contact would already be over at the 1.1 s check.
    /// </summary>
    [Fact]
    public void AnObstacleSlowsTheKayakAndASecondOneWithinTheRecoveryKeepsItSlowFromThatContact()
    {
        using var rig = new KayakRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilRace();
        var kayak = KayakRig.Kayak(1);
        // Waiting items are dropped so that none of them can add a contact and upset the timing.
        kayak.itemToReleaseAt.Clear();
        float reach = KayakRiver.SpawnY - KayakRiver.KayakY;
        // Taking off the stretch between spawn and kayak puts the rock just upstream instead of at
        // the top, so it is met within the two seconds allowed.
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
        // The first argument picks the kind: 0 makes a boost here, 1 makes an obstacle in the test
        // above.
        kayak.InstantiateItem(0, kayak.CurrentLane, kayak.distance - reach + 40);
        rig.Host.RunUntil(() => kayak.currentSpeed == kayak.fastSpeed, maxSeconds: 2, what: "the kayak takes the boost");

        // A collected boost stays in the released list, marked as touched and with its picture
        // switched off.
        Assert.Contains(kayak.releasedItems, item => !item.isObstacle && item.touched && !item.gameObject!.activeSelf);
    }
}
