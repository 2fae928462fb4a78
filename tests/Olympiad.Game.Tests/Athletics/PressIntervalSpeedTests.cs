/*
 * Checks how the time between two presses becomes a runner's speed. The first test calls the
 * formula directly; the others tap keys in a real sprint and follow the value from the tapping
 * record to the lane's target speed, then to its actual speed, which nears the target a little
 * each physics tick. Frames last 1/60 s and physics ticks 0.02 s, and the expected numbers rest on
 * both.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.Shared.Racing;
using Olympiad.Game.Model;
using static Olympiad.Game.Tests.Athletics.AthleticsRig;

namespace Olympiad.Game.Tests.Athletics;

[Collection(GameCollection.Name)]
public sealed class PressIntervalSpeedTests
{
    /// <summary>
    /// The speed is 5 * (1 - interval), kept between 0 and 5: 0.2 s gives 4, 3 s gives 0 and a
    /// negative interval gives the full 5.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f)]
    [InlineData(0.2f, 4f)]
    [InlineData(0.5f, 2.5f)]
    [InlineData(1f, 0f)]
    [InlineData(3f, 0f)]
    [InlineData(-0.5f, 5f)]
    public void AnIntervalAimsAtTheLimitScaledByHowFarItIsBelowASecond(float interval, float speed) =>
        Assert.Equal(speed, PressIntervalSpeed.GetSpeed(interval, 5f), 5);

    /// <summary>
    /// Twelve frames are 12 / 60 = 0.2 s, which gives a target of 4; from 60 frames on the target
    /// is 0.
    /// </summary>
    [Theory]
    [InlineData(6, 4.5f)]
    [InlineData(12, 4f)]
    [InlineData(30, 2.5f)]
    [InlineData(60, 0f)]
    [InlineData(90, 0f)]
    public void TheSecondPressSetsTheTargetFromTheTimeSinceTheFirst(int framesApart, float target)
    {
        using var rig = new AthleticsRig();
        rig.UntilRace();

        rig.Host.HoldKey(KeyCode.Space, true);
        rig.Host.Step();
        rig.Host.HoldKey(KeyCode.Space, false);
        // The key-down step already took one frame, so one less is waited here and the two presses
        // start exactly framesApart frames apart.
        rig.Host.Step(framesApart - 1);
        rig.Host.HoldKey(KeyCode.Space, true);
        rig.Host.Step();

        Assert.Equal(2, Race.m_tapping.m_pressAmount[0]);
        Assert.Equal(framesApart / 60f, Race.m_tapping.m_pressRate[0], 4);
        Assert.Equal(target, Lane(1).m_speedModel!.m_targetSpeed, 3);
    }

    [Fact]
    public void AFirstPressSetsTheRunnerGoingButTheLaneStaysPut()
    {
        using var rig = new AthleticsRig();
        rig.UntilRace();
        var runner = Lane(1).m_player!;
        var firstPart = Lane(1).m_strip!.m_trackParts[0]!;
        float startX = firstPart.localPosition.x;

        rig.Press(1);
        rig.Host.StepSeconds(0.5);

        Assert.True(Lane(1).m_isMoving);
        Assert.True(runner.m_partsGO!.activeSelf);
        Assert.False(runner.m_idleImg!.activeSelf);
        // One press has no interval yet, so there is no speed to aim at, although the running pose
        // already shows.
        Assert.Equal(0f, Lane(1).m_speed);
        Assert.Equal(startX, firstPart.localPosition.x);
    }

    [Fact]
    public void ASteadyRhythmClimbsTowardsItsSpeedByThePacePerPhysicsTick()
    {
        using var rig = new AthleticsRig();
        rig.UntilRace();
        rig.Press(1);
        rig.Host.Step(10);
        float climbStart = Time.time;

        rig.TapUntil(1, 12, () => Time.time - climbStart >= 2f, "two seconds of tapping");

        Assert.Equal(4f, Lane(1).m_speedModel!.m_targetSpeed, 3);
        float ticks = (Time.time - climbStart) / Tick;
        // The speed rises by 0.005 a tick. Two seconds are 100 ticks, so about 0.5 is expected,
        // between 0.49 and 0.505, still far below the target of 4. The margin covers where the
        // ticks fall between frames.
        Assert.InRange(Lane(1).m_speed, 0.005f * (ticks - 2), 0.005f * (ticks + 1));
        Assert.Equal(Lane(1).m_speed, Lane(1).m_player!.m_animator!.speed);
    }

    [Fact]
    public void ARunnerLeftAloneKeepsItsTargetForASecondThenSlowsToAFrozenStand()
    {
        // With a pace of 0.1 a climb to 4 takes about 40 ticks, or 0.8 s, which keeps the test
        // short.
        using var rig = new AthleticsRig(tune: race => race.m_speedChangePace = 0.1f);
        rig.UntilRace();
        rig.TapUntil(1, 12, () => Lane(1).m_speed >= 4f, "full speed");
        float lastPress = Race.m_tapping.m_lastPress[0];

        // The two checks stand on either side of one second since the last press: the target is
        // unchanged at 0.9 s and gone at 1.05 s.
        rig.Host.RunUntil(() => Time.time - lastPress >= 0.9f);
        Assert.Equal(4f, Lane(1).m_speedModel!.m_targetSpeed, 3);
        rig.Host.RunUntil(() => Time.time - lastPress >= 1.05f);
        Assert.Equal(0f, Lane(1).m_speedModel!.m_targetSpeed);
        Assert.True(Lane(1).m_speed > 0, "the runner slows down, it does not stop dead");

        rig.Host.StepSeconds(1);
        var runner = Lane(1).m_player!;
        Assert.Equal(0f, Lane(1).m_speed);
        Assert.Equal(0f, runner.m_animator!.speed);
        Assert.True(runner.m_partsGO!.activeSelf, "a stood runner keeps its running pose");
        Assert.True(Lane(1).m_isMoving);
    }

    [Fact]
    public void TheStatisticsLabelsAreOffUnlessAskedForAndThenUseADecimalPointInEveryCulture()
    {
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        // French writes a decimal comma, so a label formatted with the current culture would read
        // 0,25 and fail below.
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("fr-FR");
        try
        {
            // This rig is closed before the next one opens, because Race is reached through a
            // single static instance.
            using (var quiet = new AthleticsRig())
            {
                Assert.False(Race.m_P1_PushrateText!.gameObject.activeInHierarchy);
            }
            using var rig = new AthleticsRig(PlayerAmount.TWO_PLAYERS, tune: race => race.m_ShowDebugTexts = true);
            rig.UntilRace();
            Assert.True(Race.m_P1_PushrateText!.gameObject.activeInHierarchy);
            Assert.Equal("", Race.m_P1_PushrateText.text);

            // Fifteen frames are 0.25 s, and three presses give two equal intervals, so rate,
            // average and minimum all agree.
            rig.TapUntil(1, 15, () => Race.m_tapping.m_pressAmount[0] == 3, "three presses");

            // Only the label and the first two decimals are compared, so further text after them
            // does not matter.
            Assert.Equal("PR: 0.25", Race.m_P1_PushrateText.text[..8]);
            Assert.Equal("AVG: 0.25", Race.m_P1_AverageText!.text[..9]);
            Assert.Equal("MIN: 0.25", Race.m_P1_MinText!.text[..9]);
            Assert.Equal("", Race.m_P2_PushrateText!.text);
        }
        finally
        {
            // Restored even when an assertion fails, or later tests on this thread would run in
            // French.
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }
    }
}
