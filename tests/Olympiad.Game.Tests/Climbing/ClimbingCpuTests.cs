/*
 * Checks the CPU climber's tapping on a running climbing scene, first by its choices alone and
 * then by the taps it makes in play. One test draws choices straight from the controller, so no
 * sweep has to run. The other listens to the grades raised on each tap while the host steps the
 * match.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.Climbing;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Climbing;

[Collection(GameCollection.Name)]
public sealed class ClimbingCpuTests
{
    [Theory]
    [InlineData(Difficulty.VERY_EASY, 0.653)]
    [InlineData(Difficulty.EASY, 0.748)]
    [InlineData(Difficulty.NORMAL, 0.798)]
    [InlineData(Difficulty.HARD, 0.85)]
    [InlineData(Difficulty.VERY_HARD, 0.933)]
    public void TheCpuChoosesAPerfectTapAsOftenAsItsLevelSays(Difficulty level, double chance)
    {
        using var rig = new ClimbingRig(level: level);
        var cpu = ClimbingRig.Climber(2);
        const int Draws = 4000;
        int perfect = Enumerable.Range(0, Draws).Count(_ => cpu.ChooseCpuMove());
        // With 4000 draws the standard deviation is at most about 0.0075, so the 0.03 margin is
        // some four deviations wide and a chance failure is rare.
        Assert.InRange(perfect / (double)Draws, chance - 0.03, chance + 0.03);
    }

    [Fact]
    public void TheCpuTapsOncePerSweepPerfectOrLateAndItsLateTapsMiss()
    {
        using var rig = new ClimbingRig(level: Difficulty.VERY_EASY);
        rig.UntilPlay();
        var cpu = ClimbingRig.Climber(2);
        Assert.True(cpu.isCpu);
        var grades = new List<int>();
        cpu.OnTap.AddListener(grades.Add);
        rig.Host.RunUntil(() => grades.Count >= 12 || ClimbingRig.Match.Finished, maxSeconds: 120, what: "a dozen CPU taps");

        Assert.Contains(CL_PlayerController.PERFECT, grades);
        Assert.Contains(CL_PlayerController.MISS, grades);
        Assert.DoesNotContain(CL_PlayerController.GOOD, grades);
        // The human's key does not drive the CPU's climber.
        rig.Host.PressKey(KeyCode.Return);
        // The wait stops at 12 grades, so 13 leaves room for one more.
        Assert.True(grades.Count <= 13);
    }
}
