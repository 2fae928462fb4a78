/*
 * Drives a two-player horse race through simulated presses and checks how running, jumping and
 * finishing affect each lane. Every test opens a rig, waits for the race to start, then steps the
 * host and reads the lane's state, so nothing advances between steps. Presses go to numbered
 * players, while Race holds the state and scores both lanes share.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.HorseRiding;
using Olympiad.Game.Model;
using static Olympiad.Game.Tests.GameRig;
using static Olympiad.Game.Tests.HorseRiding.HorseRidingRig;

namespace Olympiad.Game.Tests.HorseRiding;

[Collection(GameCollection.Name)]
public sealed class RunAndJumpTests
{
    private static bool Galloping(HR_TrackManager lane) => lane.m_player!.m_animator!.GetBool(HR_Player.IsRunningBool);

    [Fact]
    public void TheFirstPressSetsTheHorseGoingForOneTickThenItStandsUntilTheSecondPress()
    {
        using var rig = new HorseRidingRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilRace();
        var lane = Lane(1);
        Assert.False(lane.m_JumpButton!.interactable);

        rig.Host.HoldKey(Key(1), true);
        rig.Host.Step();
        rig.Host.HoldKey(Key(1), false);
        // One step with the key down and three with it up give the horse time to start and stop
        // again, so the asserts below see it standing with no distance run.
        rig.Host.Step(3);

        Assert.False(lane.m_isMoving);
        Assert.False(Galloping(lane));
        Assert.False(lane.m_JumpButton.interactable);
        Assert.Equal(0f, lane.m_distanceRun);

        rig.Host.StepSeconds(0.2);
        rig.PressRun(1);
        rig.Host.StepSeconds(0.2);
        Assert.True(lane.m_isMoving);
        Assert.True(Galloping(lane));
        Assert.True(lane.m_JumpButton.interactable);
        Assert.True(lane.m_distanceRun > 0);
        // Index 0 is player 1. The value is the gap between the two presses: 0.2 seconds waited
        // plus the few steps above, hence the range up to 0.3.
        Assert.InRange(Race.m_tapping.m_pressRate[0], 0.2f, 0.3f);
        Assert.Equal(Race.GetSpeed(Race.m_tapping.m_pressRate[0]), lane.m_speedModel!.m_targetSpeed);
    }

    [Fact]
    public void AJumpFreezesTheSpeedAndSwitchesBothButtonsOffUntilTheHorseLands()
    {
        // A large interval keeps obstacles from disturbing the speed during the run-up and the
        // jump.
        using var rig = new HorseRidingRig(PlayerAmount.TWO_PLAYERS, tune: race => race.m_obstacleInterval = 100);
        rig.UntilRace();
        var lane = Lane(1);
        rig.TapUntil(1, 10, () => lane.m_speed > 0.8f, "the horse gallops");

        rig.PressJump(1);
        float takeOff = lane.m_speed;
        Assert.True(lane.m_isJumping);
        Assert.False(lane.m_RunButton!.interactable);
        Assert.False(lane.m_JumpButton!.interactable);
        // This press comes in mid-air, where the run button is off, so the speed must still equal
        // the take-off speed exactly.
        rig.PressRun(1);
        rig.Host.StepSeconds(HorseAnimation.JumpSeconds / 2);
        Assert.True(lane.m_isJumping);
        Assert.Equal(takeOff, lane.m_speed);

        rig.Host.RunUntil(() => !lane.m_isJumping, what: "the landing");
        // The tolerance allows for the speed moving again in the step that lands the horse.
        Assert.Equal(takeOff, lane.m_speed, 0.02f);
        Assert.True(lane.m_RunButton.interactable);
        Assert.True(lane.m_JumpButton.interactable);
    }

    [Fact]
    public void TheFirstHorseToItsFinishTakesTheRaceAndBothHorsesStandIdle()
    {
        using var rig = new HorseRidingRig(PlayerAmount.TWO_PLAYERS, tune: ShortTrack);
        rig.UntilRace();
        // A single press does not keep a horse going, so lane 2 is still at distance 0 when lane 1
        // wins.
        rig.PressRun(2);

        rig.TapToTheEnd(1);

        Assert.Equal(new Vector2Int(1, 0), new Vector2Int(Race.m_p1Score, Race.m_p2Score));
        foreach (var lane in new[] { Lane(1), Lane(2) })
        {
            Assert.False(lane.m_isMoving);
            Assert.Equal(0f, lane.m_speed);
            Assert.False(Galloping(lane));
            Assert.False(lane.m_RunButton!.interactable);
            Assert.False(lane.m_JumpButton!.interactable);
        }
        Assert.Equal(0f, Lane(2).m_distanceRun);
    }

    [Fact]
    public void AJumpThatLandsAfterTheFinishLeavesTheButtonsOff()
    {
        using var rig = new HorseRidingRig(PlayerAmount.TWO_PLAYERS, tune: ShortTrack);
        rig.UntilRace();
        var lane = Lane(1);
        float lineAhead = 0;
        rig.TapUntil(1, 8, () =>
        {
            // The horse's anchor is a fraction of the track width, so subtracting half the width
            // turns it into a position from the centre. With width 1000 and anchor 0.25 the horse
            // is at -250, and a finish at -100 is 150 ahead. Until the finish part exists,
            // MaxValue keeps the tapping going.
            lineAhead = lane.m_finishTrackPart is { } finish ? finish.localPosition.x - lane.m_playerRT!.anchorMin.x * lane.m_strip!.m_trackWidth + lane.m_strip.m_trackWidth / 2 : float.MaxValue;
            return lineAhead < 200;
        }, "the finish comes close");
        rig.PressJump(1);
        rig.Host.RunUntil(() => Race.m_state == HR_STATE.END, what: "the finish in the air");

        // The race ended in mid-air; this second lets the horse land, the moment at which the
        // buttons would otherwise come back on.
        rig.Host.StepSeconds(1);

        Assert.False(lane.m_isJumping);
        Assert.False(lane.m_RunButton!.interactable);
        Assert.False(lane.m_JumpButton!.interactable);
    }
}
