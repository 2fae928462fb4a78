/*
 * Checks the computer player of the shoot-out in two halves: how often each level picks a plan,
 * and whether a picked plan is carried out. The first half freezes play and calls CPUPrepareMove
 * thousands of times, counting its flags. The second sets those flags by hand and lets the match
 * run until the shot lands.
 */
using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Penalties;

[Collection(GameCollection.Name)]
public sealed class SoccerCpuTests
{
    [Theory]
    [InlineData(Difficulty.VERY_EASY, 0.95, 0.50)]
    [InlineData(Difficulty.EASY, 1.0, 0.60)]
    [InlineData(Difficulty.NORMAL, 1.0, 0.72)]
    [InlineData(Difficulty.HARD, 1.0, 0.85)]
    [InlineData(Difficulty.VERY_HARD, 1.0, 1.0)]
    public void The_level_sets_how_often_the_cpu_shoots_safe_or_at_a_target(Difficulty level, double safeRate, double targetRate)
    {
        using var rig = new SoccerRig(level: level);
        // With both controllers disabled, only the loop below prepares moves.
        rig.Freeze();
        var cpu = SoccerRig.Player(2);
        // At least one target is made active, so there is something to aim at.
        cpu.dianas[0].SetActive(true);
        const int Draws = 3000;
        int safe = 0, target = 0;
        for (int i = 0; i < Draws; i++)
        {
            cpu.CPUPrepareMove();
            // The two flags are counted separately because one move can carry both: at VERY_HARD
            // both rates are 1.0.
            safe += cpu.justShoot ? 1 : 0;
            target += cpu.findDiana ? 1 : 0;
        }

        // At a rate of 0.5, 3000 draws have a standard deviation of about 0.009, so 0.03 allows
        // for a little over three of them.
        Assert.InRange(safe / (double)Draws, safeRate - 0.03, safeRate + 0.03);
        Assert.InRange(target / (double)Draws, targetRate - 0.03, targetRate + 0.03);
    }

    public enum Plan { Target, Safe, Miss }

    [Theory]
    [InlineData(Plan.Target)]
    [InlineData(Plan.Safe)]
    [InlineData(Plan.Miss)]
    public void The_cpu_carries_out_its_plan(Plan plan)
    {
        using var rig = new SoccerRig();
        rig.UntilPlay();
        var cpu = SoccerRig.Player(2);
        Assert.True(cpu.isCpu);
        cpu.timeForNextMove = float.PositiveInfinity;
        cpu.porteroAnim!.enabled = false;
        // Restart comes before the plan is written, so that nothing it resets can undo the flags
        // set below.
        cpu.Restart();
        cpu.movementPrepared = true;
        cpu.findDiana = plan == Plan.Target;
        cpu.justShoot = plan == Plan.Safe;
        // FindIndex gives -1 when no target is active and the next lookup would throw, so the test
        // relies on one being up by now.
        cpu.targetDiana = cpu.dianas.FindIndex(d => d.activeSelf);
        // The keeper stands on the far side from the chosen target, so only the aim decides.
        float awayX = cpu.dianas[cpu.targetDiana].transform.localPosition.x > 0 ? -210 : 210;
        cpu.porteroAnim.transform.localPosition = new Vector3(awayX, cpu.porteroAnim.transform.localPosition.y, 0);
        float aimAtStop = float.NaN;
        float powerAtShot = float.NaN;
        rig.Host.RunUntil(() =>
        {
            if (cpu.growArrow && float.IsNaN(aimAtStop))
            {
                // An arrow angle of 180 is straight ahead and 40 degrees to either side is a full
                // swing: 140 gives 1 and 220 gives -1. The NaN check keeps the first reading only.
                aimAtStop = (180 - cpu.arrow!.transform.localEulerAngles.z) / 40;
            }
            if (cpu.moveBall && float.IsNaN(powerAtShot))
            {
                powerAtShot = cpu.valorAct;
            }
            return !cpu.moveArrow && !cpu.growArrow && !cpu.moveBall;
        }, maxSeconds: 12, what: "the CPU's shot lands");

        switch (plan)
        {
            case Plan.Target:
                Assert.Equal(5, cpu.points);
                break;
            case Plan.Safe:
                // The keeper may still save it; the plan is the aim and a middling power.
                Assert.InRange(aimAtStop, -0.5f, 0.5f);
                Assert.InRange(powerAtShot, 0.25f, 0.65f);
                break;
            default:
                // A miss is aimed a full swing to either side, hence the absolute value, and shot
                // at full power.
                Assert.Equal(1, MathF.Abs(aimAtStop), 3);
                Assert.Equal(1, powerAtShot);
                Assert.Equal(0, cpu.points);
                break;
        }
    }

    [Fact]
    public void The_cpu_player_has_no_touch_area_and_a_second_player_has_one()
    {
        using (new SoccerRig())
        {
            Assert.False(SoccerRig.Player(2).touchZone!.activeSelf);
        }
        // The first rig is disposed before the second is built, because the running match is
        // reached through a static instance.
        using (new SoccerRig(PlayerAmount.TWO_PLAYERS))
        {
            Assert.True(SoccerRig.Player(2).touchZone!.activeSelf);
            Assert.False(SoccerRig.Player(2).isCpu);
        }
    }
}
