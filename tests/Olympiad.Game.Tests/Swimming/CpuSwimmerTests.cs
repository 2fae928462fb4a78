/*
 * Checks the CPU swimmer in lane 2: its tapping rhythm at each level, the speed that follows, and
 * that it stays still before the start, after the finish and in a two-player race. CpuTaps
 * collects the tap times that the rhythm test compares with the level's interval.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.Swimming;
using Olympiad.Game.Model;
using static Olympiad.Game.Tests.Swimming.SwimmingRig;

namespace Olympiad.Game.Tests.Swimming;

[Collection(GameCollection.Name)]
public sealed class CpuSwimmerTests
{
    /// <summary>Game times of the CPU's taps (its marker changes on every one) over some seconds of racing.</summary>
    private static List<float> CpuTaps(SwimmingRig rig, float seconds)
    {
        var taps = new List<float>();
        int index = Lane(2).m_markerColorIndex;
        var colour = Lane(2).m_markerColor;
        float until = Time.time + seconds;
        // The condition runs as the game advances and doubles as the recorder. A changed marker
        // index reveals a tap, and m_lastPress gives its time.
        rig.Host.RunUntil(() =>
        {
            if (Lane(2).m_markerColorIndex != index)
            {
                Assert.NotEqual(colour, Lane(2).m_markerColor);
                index = Lane(2).m_markerColorIndex;
                colour = Lane(2).m_markerColor;
                taps.Add(Lane(2).m_lastPress);
            }
            return Time.time >= until;
        });
        return taps;
    }

    [Theory]
    [InlineData(Difficulty.VERY_EASY, 0.55f)]
    [InlineData(Difficulty.EASY, 0.46f)]
    [InlineData(Difficulty.NORMAL, 0.38f)]
    [InlineData(Difficulty.HARD, 0.31f)]
    [InlineData(Difficulty.VERY_HARD, 0.25f)]
    public void TheCpuOpensWithTwoTapsATickApartThenTapsAtItsLevelsRhythmAndHoldsThatSpeed(Difficulty level, float rate)
    {
        using var rig = new SwimmingRig(level: level);
        rig.Host.RunUntil(() => Race.m_state == SW_STATE.COUNTDOWN);
        rig.Host.StepSeconds(1);
        Assert.False(Lane(2).m_started);

        rig.UntilRace();
        var taps = CpuTaps(rig, 5);

        Assert.InRange(taps[1] - taps[0], 0, 2 * Tick + 1e-4f);
        Assert.True(Lane(2).m_isMoving);
        // Skipping the first tap leaves out the quick opening pair, so only the steady gaps are
        // compared. The count check matters because Assert.All passes on an empty list.
        var intervals = taps.Skip(1).Zip(taps.Skip(2), (a, b) => b - a).ToList();
        Assert.True(intervals.Count >= 4);
        Assert.All(intervals, interval => Assert.InRange(interval, rate - 1e-4f, rate + 2 * Tick + 1e-4f));
        // Target speed is (1 - interval) x 5, so NORMAL's 0.38 gives 3.1. A tap up to two ticks
        // late lowers it, hence the looser lower bound.
        Assert.InRange(Lane(2).m_targetSpeed, (1 - rate - 2 * Tick) * 5 - 1e-3f, (1 - rate) * 5 + 1e-3f);
        Assert.False(Lane(2).m_penalizationGO!.activeSelf);
    }

    [Fact]
    public void TheCpuStopsTappingOnceTheRaceIsOver()
    {
        using var rig = new SwimmingRig(level: Difficulty.VERY_HARD, tune: ShortPool);
        rig.UntilRace();
        rig.Host.RunUntil(() => Race.m_state == SW_STATE.END, what: "the CPU reaches the wall");
        var marker = Lane(2).m_markerColorIndex;

        // At 0.25 seconds a tap, two seconds would hold about eight more taps if the CPU went on.
        rig.Host.StepSeconds(2);

        Assert.Equal(marker, Lane(2).m_markerColorIndex);
        Assert.False(Lane(2).m_isMoving);
        Assert.Equal(new Vector2Int(0, 1), new Vector2Int(Race.m_p1Score, Race.m_p2Score));
    }

    [Fact]
    public void InATwoPlayerRaceNobodyTapsForPlayer2()
    {
        using var rig = new SwimmingRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilRace();
        rig.Host.StepSeconds(2);

        Assert.False(Lane(2).m_started);
        Assert.Equal(0f, Lane(2).m_distanceSwum);
    }
}
