/*
 * Tests how the computer's striker, number 1 at the top goal, picks the point it heads for. Tests
 * place the puck by hand and read the striker's mode flags and its target, posObj, in one of two
 * situations: guarding while the puck is in the bottom half, or shooting once it comes over.
 * Positions are written in canvas units from the middle of the table and turned into world units
 * by HockeyRig.World, with Offset going back. The CPU re-aims its shots only at intervals, so
 * tests wait for the target to change before judging it.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.AirHockey;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.AirHockey;

[Collection(GameCollection.Name)]
public sealed class CpuStrikerTests
{
    /// <summary>
    /// One and a half frames at 60 a second, 0.025 seconds, because a wait can only end on a frame.
    /// </summary>
    private const float Slack = 1.5f / 60;
    /// <summary>
    /// Middle of the goal line the CPU defends, in canvas units.
    /// </summary>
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
        // Half a world unit from the goal's middle along the line to the puck; normalising makes
        // the distance the same however far away the puck is.
        var guard = goal + 0.5f * (HockeyRig.World(puck) - goal).normalized;
        Assert.False(cpu.cpuDisparando);
        HockeyRig.AssertNear(HockeyRig.Offset(guard), HockeyRig.Offset(cpu.posObj));

        rig.Host.StepSeconds(1.5);
        // The striker is compared with the reachable version of the guard spot, as the spot itself
        // may lie where the striker cannot go.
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
            // The puck jumps 80 units sideways per frame, from -400 to 320. A single step must
            // bring the target along, so guarding does not wait for the next decision.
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

        // Moved one world unit aside, the striker is near enough to its spot to return at the slow
        // guard speed instead of its full one.
        cpu.body!.position = spot + new Vector2(-1f, 0);
        rig.Host.Step(3);

        Assert.Equal(Ctrl_HockeyPlayer.GuardSlowSpeed, cpu.body.velocity.magnitude, 3);
    }

    [Theory]
    [InlineData(Difficulty.VERY_EASY)]
    [InlineData(Difficulty.NORMAL)]
    [InlineData(Difficulty.VERY_HARD)]
    public void OnceThePuckComesOverTheCpuKeepsItsAimForOneDecisionThenStrikesThroughThePuckAfterItsLevelsWait(Difficulty level)
    {
        float reaimSeconds = Ctrl_HockeyPlayer.ChaseReaimByLevel[(int)level];
        float strikeThrough = Ctrl_HockeyPlayer.StrikeThroughByLevel[(int)level];
        using var rig = new HockeyRig(PlayerAmount.ONE_PLAYER, level: level);
        rig.UntilRally();
        var cpu = HockeyRig.Striker(1);
        Place(new Vector2(-300, -500));
        rig.Host.RunUntil(() => cpu.cpuDefendiendo, reaimSeconds + 0.5, "the CPU falls back");
        // Kept to show that when the puck crosses over, the mode flips within a frame while the
        // old guard target stays until the next decision.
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
        // From its guard the CPU is behind the puck: lined up, it strikes through it towards a corner of the bottom goal;
        // from aside, it first steps in behind the puck on that line.
        var puckWorld = HockeyRig.World(puck);
        // The CPU plays downwards, so a target below the puck means striking through it, and one
        // above means getting behind it first. The two cases expect different distances from the
        // puck.
        bool through = cpu.posObj.y < puckWorld.y;
        float expected = through ? strikeThrough : Ctrl_HockeyPlayer.GetBehindDistance;
        Assert.InRange(Vector2.Distance(puckWorld, (Vector2)cpu.posObj), expected - 0.05f, expected + 0.05f);
        // Either corner is accepted here, hence the absolute value, give or take one canvas unit.
        Assert.InRange(MathF.Abs(AimedAt(cpu, puckWorld)), Ctrl_HockeyPlayer.ShotAimOffset - 1, Ctrl_HockeyPlayer.ShotAimOffset + 1);
    }

    [Theory]
    [InlineData(-250)]
    [InlineData(250)]
    public void TheHardestCpuAimsAtTheCornerTheRivalsStrikerLeavesOpen(float rivalX)
    {
        using var rig = new HockeyRig(PlayerAmount.ONE_PLAYER, level: Difficulty.VERY_HARD);
        rig.UntilRally();
        var cpu = HockeyRig.Striker(1);
        var rival = HockeyRig.Striker(2);
        // Switched off and stopped, the rival stays at the side it is put on, so the open corner
        // is known.
        rival.enabled = false;
        rival.body!.position = HockeyRig.World(new Vector2(rivalX, -HockeyGeometry.StrikerStartY));
        rival.body.velocity = Vector2.zero;
        Place(new Vector2(0, -300));
        rig.Host.RunUntil(() => cpu.cpuDefendiendo, 1, "the CPU falls back");
        // Straight behind where the puck will come, so its first strike goes along the line to the corner it picks.
        cpu.body!.position = HockeyRig.World(new Vector2(0, 650));

        var puck = new Vector2(0, 400);
        Place(puck);
        rig.Host.Step();
        var aim = cpu.posObj;
        // The first target after the puck comes over is still the old guard spot; the corner shows
        // only in the next one.
        rig.Host.RunUntil(() => cpu.posObj != aim, what: "the next aim");

        // The corner is opposite the rival: with it at -250 the expected crossing is
        // +ShotAimOffset, and at 250 it is the negative.
        Assert.Equal(-MathF.Sign(rivalX) * Ctrl_HockeyPlayer.ShotAimOffset, AimedAt(cpu, HockeyRig.World(puck)), 0);
    }

    // Where the CPU's line through the puck crosses the bottom goal line, canvas units from its middle.
    private static float AimedAt(Ctrl_HockeyPlayer cpu, Vector2 puckWorld)
    {
        Vector2 target = cpu.posObj;
        bool through = target.y < puckWorld.y;
        // Points from the puck towards the bottom goal in both modes: a target behind the puck
        // lies on the reverse side, so the subtraction is swapped.
        var towardsAim = (through ? target - puckWorld : puckWorld - target).normalized;
        var goalLine = HockeyRig.World(new Vector2(0, -HockeyGeometry.FieldHalfHeight));
        // Stretches the direction until it reaches the goal line's height. With the puck at y 4,
        // the line at -8 and a direction of (0.6, -0.8), the factor is -12 / -0.8 = 15, so the
        // crossing lies 9 to the right. The direction must not be level.
        return HockeyRig.Offset(puckWorld + towardsAim * ((goalLine.y - puckWorld.y) / towardsAim.y)).x;
    }

    /// <summary>
    /// Velocity is cleared as well, or the puck would drift on from the spot with the speed of its
    /// last rally.
    /// </summary>
    private static void Place(Vector2 puck)
    {
        HockeyRig.PuckBody.position = HockeyRig.World(puck);
        HockeyRig.PuckBody.velocity = Vector2.zero;
    }
}
