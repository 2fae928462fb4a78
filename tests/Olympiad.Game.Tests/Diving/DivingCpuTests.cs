/*
 * Checks the dive times the CPU gets and that its dive is always clean. Its time is read from
 * m_sequenceTimes[1] once the press phase starts, and must lie in the range that m_IAtimes holds
 * for the level. Faster levels have lower times.
 */
using Olympiad.Game.Games.Diving;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Diving;

[Collection(GameCollection.Name)]
public sealed class DivingCpuTests
{
    [Theory]
    [InlineData(Difficulty.VERY_EASY)]
    [InlineData(Difficulty.EASY)]
    [InlineData(Difficulty.NORMAL)]
    [InlineData(Difficulty.HARD)]
    [InlineData(Difficulty.VERY_HARD)]
    public void TheCpuDivesCleanInATimeFromItsLevelsRange(Difficulty level)
    {
        using var rig = new DivingRig(level: level);
        rig.UntilPress();
        // The level's numeric value is the index into the table, so the rows must keep the enum's
        // order.
        var (min, max) = DivingRig.Match.m_IAtimes[(int)level];
        float time = DivingRig.Match.m_sequenceTimes[1];

        Assert.InRange(time, min, max);
        // Times are kept to hundredths, so rounding again must change nothing.
        Assert.Equal(MathF.Round(time, 2), time);
        Assert.Equal(DivingRig.Model(2), DivingRig.Match.m_P2_sequence);
        Assert.False(DivingRig.PadShown(2));
        Assert.False(DivingRig.Match.m_pressedSequences[1]!.activeSelf);
    }

    [Fact]
    public void ACpuTimeBeyondThePressTimeStillCountsAsACleanDive()
    {
        using var rig = new DivingRig(level: Difficulty.VERY_EASY);
        // Equal ends leave the draw no choice, so the CPU's time is exactly 7.5.
        DivingRig.Match.m_IAtimes[0] = (7.5f, 7.5f);
        rig.UntilPress();
        rig.UntilEnd();

        Assert.True(DivingRig.Match.IsDiveValid(1));
        Assert.Equal(7.5f, DivingRig.Match.m_p2Score);
        Assert.True(DivingRig.Match.m_loseWindow!.activeSelf);
    }

    [Fact]
    public void TheCpuTimesGetFasterLevelByLevel()
    {
        // The table is read from a bare manager, so no scene is opened.
        var ranges = new DI_GameManager().m_IAtimes;
        for (int i = 1; i < ranges.Length; i++)
        {
            Assert.True(ranges[i].Max < ranges[i - 1].Max && ranges[i].Min < ranges[i - 1].Min, $"level {i} is faster than level {i - 1}");
        }
    }
}
