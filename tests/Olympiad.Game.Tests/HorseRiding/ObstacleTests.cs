/*
 * Tests the fences of the horse race: where they are placed, what knocking one costs and how a
 * jump clears one. Most tests force player 1's horse to a known speed with `Gallop` from inside a
 * `RunUntil` condition, which runs repeatedly as the race advances. `GallopIntoTheFirstFence`
 * stops at the moment of the first knock, so that the speed cut can be read before anything
 * restores it.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.HorseRiding;
using Olympiad.Game.Model;
using static Olympiad.Game.Tests.HorseRiding.HorseRidingRig;

namespace Olympiad.Game.Tests.HorseRiding;

[Collection(GameCollection.Name)]
public sealed class ObstacleTests
{
    private static HR_TrackPart PartOf(RectTransform part) => part.gameObject.GetComponent<HR_TrackPart>()!;

    /// <summary>Keeps the lane galloping at one speed, the target set again every frame so it never decays.</summary>
    // Player 1's horse at speed 4, never jumping, until it knocks the first fence.
    private static HR_TrackManager GallopIntoTheFirstFence(HorseRidingRig rig)
    {
        rig.UntilRace();
        var lane = Lane(1);
        rig.Host.RunUntil(() =>
        {
            // Once the knock is counted, `Gallop` must not run again: it would write 4 back into
            // the speed and wipe out the cut that callers want to measure.
            if (lane.m_obstaclesHit == 0)
            {
                Gallop(lane, 4);
            }
            return lane.m_obstaclesHit > 0;
        }, what: "the first fence is hit");
        return lane;
    }

    /// <summary>
    /// Sets the current speed as well as the target, so the horse is at full pace at once instead
    /// of climbing to it. Calling it after a knock therefore cancels the slowdown.
    /// </summary>
    private static void Gallop(HR_TrackManager lane, float speed)
    {
        lane.SetMoving(true);
        lane.SetTargetSpeed(speed);
        lane.m_speedModel!.m_speed = speed;
    }

    [Fact]
    public void FencesComeEveryThirdPartAllRaceLongAndNeverOnTheFinishPart()
    {
        using var rig = new HorseRidingRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilRace();
        var lane = Lane(1);
        Assert.All(lane.m_strip!.m_trackParts, part => Assert.False(PartOf(part!).m_isObstacle));
        var fenced = new List<string>();
        // A part stays in the strip over many frames, so its label is remembered and its fence is
        // listed once, in order of appearance.
        var seen = new HashSet<string>();
        rig.Host.RunUntil(() =>
        {
            Gallop(lane, 4);
            foreach (var part in lane.m_strip.m_trackParts.Select(p => PartOf(p!)))
            {
                string label = part.m_isFinish ? "finish" : part.m_distanceLabelTxt!.text;
                // `Add` stands first on purpose: it marks labels without a fence as seen too.
                if (seen.Add(label) && part.m_isObstacle)
                {
                    fenced.Add(label);
                }
                Assert.Equal(part.m_isObstacle, part.m_obstacle!.gameObject.activeSelf);
            }
            return Race.m_state == HR_STATE.END;
        }, maxSeconds: 60, what: "the finish");

        // The labels count down to the finish, with 30 between neighbouring fences. Nobody jumps
        // here, so the hits must equal these seven.
        Assert.Equal(["210", "180", "150", "120", "90", "60", "30"], fenced);
        Assert.False(PartOf(lane.m_finishTrackPart!).m_isObstacle);
        Assert.Equal(fenced.Count, lane.m_obstaclesHit);
    }

    /// <summary>
    /// The first fence stands at the index equal to the interval: 1 fences the second part and 2
    /// the third, while 3 falls beyond the three starting parts. The part at index 0 stays free in
    /// these cases.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { false, true, false })]
    [InlineData(2, new[] { false, false, true })]
    [InlineData(3, new[] { false, false, false })]
    public void AShortIntervalPutsFencesOnTheStartingPartsAndTheCpuQueuesThem(int interval, bool[] fenced)
    {
        using var rig = new HorseRidingRig(level: Difficulty.VERY_HARD, tune: race => race.m_obstacleInterval = interval);
        Assert.Equal(fenced, Lane(2).m_strip!.m_trackParts.Select(part => PartOf(part!).m_isObstacle));

        rig.UntilRace();
        // A lane without a queue counts as holding zero fences, which lets the interval of 3 pass
        // with either a null or an empty queue. The human lane has no queue at all.
        Assert.Equal(fenced.Count(f => f), Lane(2).m_obstacles?.Count ?? 0);
        Assert.Null(Lane(1).m_obstacles);
    }

    /// <summary>
    /// The factors follow from the speed of 4: 2.4 is 0.6 of it, 2.16 is 0.54 and 1.92 is 0.48, so
    /// harder levels cut deeper.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.VERY_EASY, 2.4f)]
    [InlineData(Difficulty.NORMAL, 2.16f)]
    [InlineData(Difficulty.VERY_HARD, 1.92f)]
    public void KnockingAFenceAtSpeedFourCutsTheSpeedByTheLevelsFactorAndTheHorseClimbsBack(Difficulty level, float left)
    {
        using var rig = new HorseRidingRig(PlayerAmount.TWO_PLAYERS, level: level);
        var lane = GallopIntoTheFirstFence(rig);

        Assert.Equal(left, lane.m_speed, 0.02f);
        // The knock lowers the speed but leaves the target at 4, which is why the horse recovers
        // without new presses.
        Assert.Equal(4f, lane.m_speedModel!.m_targetSpeed);
        rig.Host.StepSeconds(0.5);
        Assert.True(lane.m_speed > left + 0.05f);
        Assert.Equal(1, lane.m_obstaclesHit);
    }

    // A knock must cost, but races are won by a second or two: one knock alone should not settle one.
    [Theory]
    [InlineData(Difficulty.VERY_EASY)]
    [InlineData(Difficulty.VERY_HARD)]
    public void AKnockedFenceCostsAGallopingHorseAboutASecondOrTwo(Difficulty level)
    {
        using var rig = new HorseRidingRig(PlayerAmount.TWO_PLAYERS, level: level);
        var lane = GallopIntoTheFirstFence(rig);
        float hitAt = lane.m_distanceRun;
        const double Seconds = 9;

        // The rider keeps pressing at the pace of speed 4 and clears every later fence (taken down here, as a jump
        // would carry the horse on at its speed): only the speed the knock took has to come back.
        for (int frame = 0; frame < Seconds * 60; frame++)
        {
            // Unlike `Gallop`, this leaves the current speed alone, so the model itself has to win
            // it back and the loss shows in the distance.
            lane.SetTargetSpeed(4);
            foreach (var part in lane.m_strip!.m_trackParts)
            {
                PartOf(part!).m_obstacle?.m_collisionGO?.SetActive(false);
            }
            rig.Host.Step();
        }

        Assert.Equal(1, lane.m_obstaclesHit);
        Assert.Equal(4f, lane.m_speed, 0.02f);
        // Distance covered in one second at a steady speed of 4, the yardstick for turning lost
        // distance into time.
        double perSecondAtFour = 2 * HR_GameManager.DefaultTuning.BaseMovement * 4;
        // Nine seconds minus the time the covered distance would take at full pace. A distance
        // worth 7.5 seconds, for example, means 1.5 seconds lost.
        double secondsLost = Seconds - (lane.m_distanceRun - hitAt) / perSecondAtFour;
        Assert.InRange(secondsLost, 0.5, 2.5);
    }

    [Fact]
    public void AJumpFromTheJumpPointClearsTheFenceAndTheFenceStaysUp()
    {
        using var rig = new HorseRidingRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilRace();
        var lane = Lane(1);
        HR_TrackPart? fence = null;
        rig.Host.RunUntil(() =>
        {
            Gallop(lane, 4);
            // `fence` stays null until a jump point comes up, and then keeps that part so its
            // fence can be checked after the landing.
            fence = lane.m_strip!.m_trackParts.Select(p => PartOf(p!)).FirstOrDefault(part => part.m_isObstacle && JumpPointReached(lane, part));
            return fence is not null;
        }, what: "the horse reaches a jump point");

        float takeOff = lane.m_distanceRun;
        rig.PressJump(1);
        Assert.True(lane.m_isJumping);
        rig.Host.RunUntil(() => !lane.m_isJumping, what: "the landing");

        Assert.Equal(0, lane.m_obstaclesHit);
        // An active collision object means the fence was not knocked down.
        Assert.True(fence!.m_obstacle!.m_collisionGO!.activeSelf);
        // The fence stood a fraction of a part ahead at take-off; the jump carries the horse well past it.
        Assert.True(lane.m_distanceRun - takeOff > lane.m_strip!.m_spriteWidth);
    }

    /// <summary>
    /// True once the part's jump point is level with the rider or has passed to the left. With a
    /// part 400 wide, a track 1000 wide, a jump anchor of 0.25 and a rider anchor of 0.2, the limit
    /// is 200 - 500 - 100 + 200 = -200. A part centred there has its jump point at -400 + 100 =
    /// -300, and the rider stands at -500 + 200 = -300.
    /// </summary>
    private static bool JumpPointReached(HR_TrackManager lane, HR_TrackPart part)
    {
        float w = lane.m_strip!.m_spriteWidth;
        float width = lane.m_strip.m_trackWidth;
        return part.transform.localPosition.x <= w / 2 - width / 2 - w * part.m_jumpPointRT!.anchorMin.x + lane.m_playerRT!.anchorMin.x * width;
    }
}
