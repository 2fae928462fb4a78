using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Sumo;

[Collection(GameCollection.Name)]
public sealed class SumoCpuTests
{
    // A wait ends on the first frame that reaches it; rounding in the clock may leave it one frame later.
    private const float Slack = 1.5f / 60;

    [Theory]
    [InlineData(Difficulty.VERY_EASY, 0.9f)]
    [InlineData(Difficulty.EASY, 0.6f)]
    [InlineData(Difficulty.NORMAL, 0.45f)]
    [InlineData(Difficulty.HARD, 0.3f)]
    [InlineData(Difficulty.VERY_HARD, 0.2f)]
    public void TheCpuPushesAtItsLevelsRhythmFromOneIntervalAfterTheGong(Difficulty level, float interval)
    {
        using var rig = new SumoRig(level: level);
        var pushTimes = new List<float>();
        SumoRig.Wrestler(2).OnAttack.AddListener(() => pushTimes.Add(Time.time));
        rig.UntilPlay();
        float gong = Time.time;

        rig.Host.RunUntil(() => pushTimes.Count == 4, what: "four CPU pushes");

        Assert.InRange(pushTimes[0] - gong, interval - Slack, interval + Slack);
        for (int i = 1; i < pushTimes.Count; i++)
        {
            Assert.InRange(pushTimes[i] - pushTimes[i - 1], interval - Slack, interval + Slack);
        }
        Assert.True(SumoRig.Wrestler(2).CPUcontrol);
        Assert.Equal(0, SumoRig.Wrestler(2).empujesDeber);
    }

    [Fact]
    public void EachCpuPushCarriesOnePointSevenTimesThePushForce()
    {
        using var rig = new SumoRig(level: Difficulty.VERY_HARD);
        var cpu = SumoRig.Wrestler(2).m_RB!;
        rig.UntilPlay();

        rig.Host.RunUntil(() => cpu.velocity.magnitude > 0, what: "the CPU's first push");

        // The force acts for one tick, then the tick's drag divides the speed by 1 + tick x drag.
        float tick = Time.fixedDeltaTime;
        float expected = 1.7f * 3000f * tick / cpu.mass / (1 + tick * cpu.drag);
        Assert.Equal(expected, cpu.velocity.magnitude, 3);
    }
}
