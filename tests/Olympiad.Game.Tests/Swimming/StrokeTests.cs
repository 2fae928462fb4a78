/*
 * Checks the stroke rhythm and the penalty for a wrong colour. The first right tap starts the
 * timing, and the interval to the second gives the target speed; a wrong tap locks only that
 * player's buttons for the penalty time. The tests tap through the rig's keys and then read the
 * lane, so a tap has effect only once UntilRace has brought the race to GAME.
 */
using Olympiad.Engine;
using Olympiad.Game.Model;
using static Olympiad.Game.Tests.Swimming.SwimmingRig;

namespace Olympiad.Game.Tests.Swimming;

[Collection(GameCollection.Name)]
public sealed class StrokeTests
{
    [Fact]
    public void TheFirstRightTapOnlyTakesTheRhythmAndTheSecondSetsTheSwimmerOffAtTheSpeedItsIntervalGives()
    {
        using var rig = new SwimmingRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilRace();

        rig.TapRight(1);
        Assert.True(Lane(1).m_started);
        Assert.False(Lane(1).m_isMoving);
        rig.Host.StepSeconds(0.3);
        Assert.Equal(0f, Lane(1).m_speed);

        rig.TapRight(1);
        Assert.True(Lane(1).m_isMoving);
        Assert.True(Lane(1).m_player!.IsSwimmming());
        // The interval is the 0.3 s stepped plus at most two ticks of 0.02 s, so up to 0.34.
        Assert.InRange(Lane(1).m_pressRate, 0.3f, 0.3f + 2 * Tick);
        // An interval of 0.3 s gives (1 - 0.3) * 5 = 3.5; at 1 s the result falls to 0, so slower
        // taps give no forward speed.
        Assert.Equal((1 - Lane(1).m_pressRate) * 5, Lane(1).m_targetSpeed, 4);
        rig.Host.StepSeconds(0.5);
        // Half a second is 25 ticks, so the speed can reach about 25 * 0.05 = 1.25, still below
        // the target.
        Assert.True(Lane(1).m_speed > 1, "the speed climbs by 0.05 a tick");
        Assert.True(Lane(1).m_player!.IsSplashing());
        Assert.True(Lane(1).m_distanceSwum > 0);
    }

    [Fact]
    public void ASecondRightTapASecondOrMoreAfterTheFirstStartsAndStopsTheSwimmerAtOnceAndTheRhythmStartsOver()
    {
        using var rig = new SwimmingRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilRace();
        rig.TapRight(1);
        // An interval of 1.1 s makes the target (1 - 1.1) * 5 = -0.5, so the swimmer stops without
        // covering any distance.
        rig.Host.StepSeconds(1.1);

        rig.TapRight(1);
        rig.Host.StepSeconds(0.1);

        Assert.False(Lane(1).m_isMoving);
        Assert.False(Lane(1).m_started);
        Assert.False(Lane(1).m_player!.IsSwimmming());
        Assert.Equal(0f, Lane(1).m_distanceSwum);
    }

    [Fact]
    public void AfterEveryTapRightOrWrongTheMarkerShowsAnotherColourAndItsPicture()
    {
        using var rig = new SwimmingRig(PlayerAmount.TWO_PLAYERS, tune: race => race.m_penalizationTime = 0.05f);
        rig.UntilRace();
        for (int i = 0; i < 30; i++)
        {
            var before = Lane(1).m_markerColor;
            if (i % 3 == 0)
            {
                rig.TapWrong(1);
                // Waits out the 0.05 s lock; otherwise the next tap would be ignored and the
                // marker would not change.
                rig.Host.StepSeconds(0.1);
            }
            else
            {
                rig.TapRight(1);
            }
            Assert.NotEqual(before, Lane(1).m_markerColor);
            var entry = Race.m_buttons.Single(info => info.m_color == Lane(1).m_markerColor);
            Assert.Same(entry.m_sprite, Lane(1).m_markerImage!.sprite);
        }
    }

    [Fact]
    public void AWrongTapLocksThatPlayersButtonsForJustOverThePenaltyWhileTheOtherPlayerSwimsOn()
    {
        using var rig = new SwimmingRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilRace();
        rig.TapRight(1);
        float start = Time.time;

        rig.TapWrong(2);
        Assert.False(Race.m_buttonsCG[1]!.interactable);
        Assert.False(Lane(2).m_isInteractable);
        Assert.True(Lane(2).m_penalizationGO!.activeSelf);
        Assert.True(Race.m_buttonsCG[0]!.interactable);
        rig.TapRight(1);
        Assert.True(Lane(1).m_isMoving);

        // Taken after the wrong tap, which itself changes the marker, so a difference below could
        // only come from the tap made during the lock.
        var marker = Lane(2).m_markerColor;
        rig.TapRight(2);
        Assert.Equal(marker, Lane(2).m_markerColor);
        Assert.False(Lane(2).m_started);

        rig.Host.StepSeconds(0.5);
        // Half of the one-second lock has passed, so the filler stands near 0.5 in whichever
        // direction it runs.
        Assert.InRange(Lane(2).m_penalizationFillerImg!.fillAmount, 0.4f, 0.6f);
        rig.Host.RunUntil(() => Race.m_buttonsCG[1]!.interactable, what: "the lock ends");
        Assert.InRange(Time.time - start, 1f, 1f + 0.1f);
        Assert.True(Lane(2).m_isInteractable);
        Assert.False(Lane(2).m_penalizationGO!.activeSelf);
    }

    [Fact]
    public void ALockThatRunsOutAfterTheRaceHasEndedLeavesTheButtonsOff()
    {
        using var rig = new SwimmingRig(PlayerAmount.TWO_PLAYERS, tune: race =>
        {
            ShortPool(race);
            race.m_penalizationTime = 3;
        });
        rig.UntilRace();
        rig.TapWrong(2);

        rig.SwimToTheEnd(1);
        // Longer than the whole 3 s lock, so it has run out by now, however long the swim took.
        rig.Host.StepSeconds(3.5);

        Assert.False(Race.m_buttonsCG[1]!.interactable);
        Assert.False(Lane(2).m_isInteractable);
        Assert.False(Lane(2).m_penalizationGO!.activeSelf);
    }

    [Fact]
    public void ALockOfNoLengthEndsAtOnce()
    {
        using var rig = new SwimmingRig(PlayerAmount.TWO_PLAYERS, tune: race => race.m_penalizationTime = 0);
        rig.UntilRace();

        rig.TapWrong(1);
        // Two frames are enough for a lock of zero length to finish.
        rig.Host.Step(2);

        Assert.True(Race.m_buttonsCG[0]!.interactable);
        Assert.True(Lane(1).m_isInteractable);
    }
}
