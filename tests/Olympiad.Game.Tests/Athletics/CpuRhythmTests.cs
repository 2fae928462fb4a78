/*
 * Checks how often the CPU presses its run key in the sprint, and when it must not press at all.
 * The tests race against the CPU in an AthleticsRig and read the shared tapping record, where
 * index 1 belongs to player 2. CpuPresses samples that record while the race runs, and the tests
 * compare the gaps between its times with the rhythm of the level. It has to be called after
 * UntilRace, as the CPU does not press during the countdown.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.Athletics;
using Olympiad.Game.Model;
using static Olympiad.Game.Tests.Athletics.AthleticsRig;

namespace Olympiad.Game.Tests.Athletics;

[Collection(GameCollection.Name)]
public sealed class CpuRhythmTests
{
    /// <summary>The CPU's presses over a few seconds of racing, as game times.</summary>
    private static List<float> CpuPresses(AthleticsRig rig, float seconds)
    {
        var presses = new List<float>();
        // Starting from 0 means a press made as the race began is picked up at the first check,
        // with its own time.
        int seen = 0;
        float until = Time.time + seconds;
        rig.Host.RunUntil(() =>
        {
            if (Race.m_tapping.m_pressAmount[1] != seen)
            {
                seen = Race.m_tapping.m_pressAmount[1];
                presses.Add(Race.m_tapping.m_lastPress[1]);
            }
            return Time.time >= until;
        });
        return presses;
    }

    [Theory]
    [InlineData(Difficulty.VERY_EASY, 0.35f)]
    [InlineData(Difficulty.EASY, 0.3f)]
    [InlineData(Difficulty.NORMAL, 0.25f)]
    [InlineData(Difficulty.HARD, 0.2f)]
    [InlineData(Difficulty.VERY_HARD, 0.15f)]
    public void TheCpuPressesAtItsLevelsRhythmRoundedUpToWholeTicksAndHoldsThatSpeed(Difficulty level, float rate)
    {
        using var rig = new AthleticsRig(level: level);
        rig.UntilRace();

        var presses = CpuPresses(rig, 3);

        // At a rate of 0.35 the slowest rhythm is 0.37 s, so three seconds hold 8 presses at least
        // and 9 at most.
        Assert.InRange(presses.Count, (int)(3 / (rate + Tick)), (int)(3 / rate) + 1);
        var intervals = presses.Zip(presses.Skip(1), (a, b) => b - a).ToList();
        // Presses fall on physics ticks of 0.02 s: 0.35 s is 17.5 ticks, so the gap becomes 18
        // ticks, or 0.36 s. The small margin absorbs float error.
        Assert.All(intervals, interval => Assert.InRange(interval, rate - 1e-4f, rate + Tick + 1e-4f));
        Assert.Equal(Race.GetSpeed(Race.m_tapping.m_pressRate[1]), Lane(2).m_speedModel!.m_targetSpeed);
        // Speed is (1 - interval) * 5, so a rate of 0.35 has to give between 3.15 and 3.25.
        Assert.InRange(Lane(2).m_speedModel!.m_targetSpeed, (1 - rate - Tick) * 5 - 1e-4f, (1 - rate) * 5 + 1e-4f);
    }

    [Fact]
    public void TheCpuWaitsForTheCountdownAndStopsPressingOnceTheRaceIsOver()
    {
        using var rig = new AthleticsRig(level: Difficulty.VERY_HARD, tune: ShortTrack);
        rig.Host.RunUntil(() => Race.m_state == AT_STATE.COUNTDOWN);
        rig.Host.StepSeconds(1.5);
        Assert.Equal(0, Race.m_tapping.m_pressAmount[1]);
        Assert.False(Lane(2).m_isMoving);

        rig.UntilRace();
        // The first press comes with the start of the race, without waiting out an interval.
        Assert.Equal(1, Race.m_tapping.m_pressAmount[1]);
        Assert.True(Lane(2).m_isMoving);

        rig.Host.RunUntil(() => Race.m_state == AT_STATE.END, what: "the CPU finishes");
        int presses = Race.m_tapping.m_pressAmount[1];
        rig.Host.StepSeconds(2);

        Assert.Equal(presses, Race.m_tapping.m_pressAmount[1]);
        Assert.Equal(new Vector2Int(0, 1), new Vector2Int(Race.m_p1Score, Race.m_p2Score));
    }

    [Fact]
    public void InATwoPlayerRaceNobodyPressesForPlayer2()
    {
        using var rig = new AthleticsRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilRace();
        rig.Host.StepSeconds(2);

        Assert.False(Lane(2).m_isIA);
        Assert.Equal(0, Race.m_tapping.m_pressAmount[1]);
    }

    [Fact]
    public void AStoredLevelBeyondTheTableRunsAtTheHardestRhythm()
    {
        // The cast makes a level outside the enum's named values, as a stored number could; it has
        // to run at the 0.15 s rhythm of VERY_HARD.
        using var rig = new AthleticsRig(level: (Difficulty)9);
        rig.UntilRace();

        var presses = CpuPresses(rig, 2);

        Assert.All(presses.Zip(presses.Skip(1), (a, b) => b - a), interval => Assert.InRange(interval, 0.15f - 1e-4f, 0.15f + Tick + 1e-4f));
    }
}
