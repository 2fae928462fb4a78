using Olympiad.Engine;
using Olympiad.Game.Games.AirHockey;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.AirHockey;

[Collection(GameCollection.Name)]
public sealed class CpuStrikerTests
{
    private const float Slack = 1.5f / 60;
    private static readonly Vector2 TopGoal = new(0, HockeyGeometry.FieldHalfHeight);

    [Theory]
    [InlineData(-300, -500)]
    [InlineData(420, -60)]
    [InlineData(0, -700)]
    public void WhileThePuckIsInTheOtherHalfTheCpuGuardsHalfAUnitOutFromItsGoalOnTheLineToThePuck(float x, float y)
    {
        using var rig = new HockeyRig(PlayerAmount.ONE_PLAYER);
        rig.UntilRally();
        var puck = new Vector2(x, y);
        var cpu = HockeyRig.Striker(1);
        // It was chasing the puck served in its half, and notices only at its next decision.
        Place(puck);
        rig.Host.RunUntil(() => cpu.cpuDefendiendo, 0.5, "the CPU falls back");

        var goal = HockeyRig.World(TopGoal);
        var guard = goal + 0.5f * (HockeyRig.World(puck) - goal).normalized;
        Assert.False(cpu.cpuDisparando);
        HockeyRig.AssertNear(HockeyRig.Offset(guard), HockeyRig.Offset(cpu.posObj));

        rig.Host.StepSeconds(1.5);
        HockeyRig.AssertNear(HockeyRig.Offset(cpu.WithinReach(guard)), HockeyRig.StrikerOffset(1));
    }

    [Fact]
    public void TheGuardFollowsThePuckEveryFrame()
    {
        using var rig = new HockeyRig(PlayerAmount.ONE_PLAYER);
        rig.UntilRally();
        var cpu = HockeyRig.Striker(1);
        var goal = HockeyRig.World(TopGoal);
        Place(new Vector2(-400, -300));
        rig.Host.RunUntil(() => cpu.cpuDefendiendo, 0.5, "the CPU falls back");

        for (int frame = 0; frame < 10; frame++)
        {
            var puck = new Vector2(-400 + frame * 80, -300);
            Place(puck);
            rig.Host.Step();
            var guard = goal + 0.5f * (HockeyRig.World(puck) - goal).normalized;
            HockeyRig.AssertNear(HockeyRig.Offset(guard), HockeyRig.Offset(cpu.posObj));
        }
    }

    [Fact]
    public void AGuardCloseToItsSpotOnlyCreeps()
    {
        using var rig = new HockeyRig(PlayerAmount.ONE_PLAYER);
        rig.UntilRally();
        Place(new Vector2(300, -400));
        rig.Host.StepSeconds(1);
        var cpu = HockeyRig.Striker(1);
        Assert.True(cpu.cpuDefendiendo);
        var spot = cpu.WithinReach(cpu.posObj);

        cpu.body!.position = spot + new Vector2(-1f, 0);
        rig.Host.Step(3);

        Assert.Equal(Ctrl_HockeyPlayer.GuardSlowSpeed, cpu.body.velocity.magnitude, 3);
    }

    [Theory]
    [InlineData(Difficulty.VERY_EASY, 0.6f, 0.3f)]
    [InlineData(Difficulty.NORMAL, 0.28f, 0.9f)]
    [InlineData(Difficulty.VERY_HARD, 0.12f, 1.5f)]
    public void OnceThePuckComesOverTheCpuKeepsItsAimForOneDecisionThenStrikesThroughThePuckAfterItsLevelsWait(Difficulty level,
        float reaimSeconds, float strikeThrough)
    {
        using var rig = new HockeyRig(PlayerAmount.ONE_PLAYER, level: level);
        rig.UntilRally();
        var cpu = HockeyRig.Striker(1);
        Place(new Vector2(-300, -500));
        rig.Host.RunUntil(() => cpu.cpuDefendiendo, 0.5, "the CPU falls back");
        var aim = cpu.posObj;

        var puck = new Vector2(250, 420);
        Place(puck);
        rig.Host.Step();
        float cameOver = Time.unscaledTime;
        Assert.False(cpu.cpuDefendiendo);
        Assert.True(cpu.cpuDisparando, "its aim was within reach, so it shoots from there");
        Assert.Equal(aim, cpu.posObj);

        rig.Host.RunUntil(() => cpu.posObj != aim, what: "the next aim");
        Assert.InRange(Time.unscaledTime - cameOver, reaimSeconds - Slack, reaimSeconds + Slack);
        // From its guard near its goal the CPU is behind the puck, so it aims through it towards the rival's goal.
        var puckWorld = HockeyRig.World(puck);
        Assert.InRange(Vector2.Distance(puckWorld, cpu.posObj), strikeThrough - 0.05f, strikeThrough + 0.05f);
        Assert.True(cpu.posObj.y < puckWorld.y, "the strike goes on towards the bottom goal");
    }

    private static void Place(Vector2 puck)
    {
        HockeyRig.PuckBody.position = HockeyRig.World(puck);
        HockeyRig.PuckBody.velocity = Vector2.zero;
    }
}
