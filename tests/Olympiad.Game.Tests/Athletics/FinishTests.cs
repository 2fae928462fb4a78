/*
 * Checks how a sprint ends: who wins, what stops, and which track part carries the finish line.
 * The races use the rig's short track, or a part count set through its tune callback before the
 * scene starts. The players' keys drive the lanes, and the tests then compare the finish part's
 * position with the runner's. The runner stays in place while the track parts move towards it, so
 * a finish is the part reaching the runner's x.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.Athletics;
using Olympiad.Game.Model;
using static Olympiad.Game.Tests.Athletics.AthleticsRig;

namespace Olympiad.Game.Tests.Athletics;

[Collection(GameCollection.Name)]
public sealed class FinishTests
{
    /// <summary>
    /// Turns the runner's anchor, a fraction of the strip's width, into an x measured from the
    /// strip's centre, to match the parts' local positions. With a width of 1000 and an anchor of
    /// 0.25 this gives -250.
    /// </summary>
    private static float RunnerPlace(AT_TrackManager lane) =>
        lane.m_playerRT!.anchorMin.x * lane.m_strip!.m_trackWidth - lane.m_strip.m_trackWidth / 2;

    [Fact]
    public void TheFirstLaneWhoseFinishPartReachesItsRunnerTakesTheRaceAndBothLanesStop()
    {
        using var rig = new AthleticsRig(PlayerAmount.TWO_PLAYERS, tune: ShortTrack);
        rig.UntilRace();
        // A single press sets lane 2 moving but gives it no speed, so its distance stays 0 and the
        // stop at the end is still a real change.
        rig.Press(2);

        rig.TapToTheEnd(1);

        Assert.Equal(new Vector2Int(1, 0), new Vector2Int(Race.m_p1Score, Race.m_p2Score));
        Assert.True(Lane(1).m_finishTrackPart!.localPosition.x <= RunnerPlace(Lane(1)));
        Assert.Equal(0f, Lane(2).m_distanceRun);
        foreach (var lane in new[] { Lane(1), Lane(2) })
        {
            Assert.False(lane.m_isMoving);
            Assert.Equal(0f, lane.m_speed);
            Assert.Equal(0f, lane.m_player!.m_animator!.speed);
        }
        Assert.All(Race.m_buttonsCG, group =>
        {
            Assert.False(group!.interactable);
            Assert.Equal(AT_GameManager.DisabledButtonsAlpha, group.alpha);
        });

        // A press after the end may neither move the track nor score again.
        float after = Lane(1).m_strip!.m_trackParts[0]!.localPosition.x;
        rig.Press(1);
        rig.Host.StepSeconds(1);
        Assert.Equal(after, Lane(1).m_strip!.m_trackParts[0]!.localPosition.x);
        Assert.Equal(1, Race.m_p1Score);
    }

    [Fact]
    public void RunnersLevelAtTheLineStillGiveOneWinnerTheFirstLane()
    {
        using var rig = new AthleticsRig(PlayerAmount.TWO_PLAYERS, tune: ShortTrack);
        rig.UntilRace();

        // The condition drives the frames itself: both keys go down in the same frame and are up
        // for seven, so both lanes get the same eight-frame rhythm.
        rig.Host.RunUntil(() =>
        {
            rig.Host.HoldKey(KeyCode.Space, true);
            rig.Host.HoldKey(KeyCode.Return, true);
            rig.Host.Step();
            rig.Host.HoldKey(KeyCode.Space, false);
            rig.Host.HoldKey(KeyCode.Return, false);
            rig.Host.Step(7);
            return Race.m_state == AT_STATE.END;
        }, what: "the race ends");

        // Lane 2 was stopped in the tick it would have crossed the line too.
        float lastTravel = Lane(1).m_distanceRun - Lane(2).m_distanceRun;
        Assert.InRange(lastTravel, 0.1f, 20f);
        // What lane 2 still had to cover is no more than the one step lane 1 made ahead of it, so
        // both would have finished in that tick.
        Assert.True(Lane(2).m_finishTrackPart!.localPosition.x - RunnerPlace(Lane(2)) <= lastTravel);
        Assert.Equal(new Vector2Int(1, 0), new Vector2Int(Race.m_p1Score, Race.m_p2Score));
    }

    /// <summary>
    /// The finish sits at index parts - 1, so 3 gives part 2; a count of 0 is held at the first
    /// part.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(2, 1)]
    [InlineData(1, 0)]
    [InlineData(0, 0)]
    public void OnAShortTrackTheFinishLineIsOnAStartingPartFromTheBeginning(int partsToFinish, int finishPart)
    {
        using var rig = new AthleticsRig(tune: race => race.m_trackPartsToFinish = partsToFinish);

        var parts = Lane(1).m_strip!.m_trackParts;
        Assert.Same(parts[finishPart], Lane(1).m_finishTrackPart);
        var finish = parts[finishPart]!.gameObject.GetComponent<AT_TrackPart>()!;
        Assert.True(finish.m_finishLineGO!.activeSelf);
        Assert.Equal("", finish.m_distanceLabelTxt!.text);
        Assert.Equal(1, parts.Count(part => part!.gameObject.GetComponent<AT_TrackPart>()!.m_isFinish));
    }
}
