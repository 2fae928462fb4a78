/*
 * Measures the CPU player in one-player matches, where it holds court 2. One test follows a single
 * throw through its stages: thinking, choosing a force, drawing up to it, and letting go. The
 * other plays whole matches at each level and compares throws and baskets. Both read the CPU's and
 * the court's live fields while the host steps, and take a ball with no body constraints as
 * thrown.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.Basketball;
using Olympiad.Game.Model;
using Xunit.Abstractions;

namespace Olympiad.Game.Tests.Basketball;

[Collection(GameCollection.Name)]
public sealed class CpuShooterTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(Difficulty.VERY_EASY, 1.2f)]
    [InlineData(Difficulty.EASY, 2f)]
    [InlineData(Difficulty.NORMAL, 3f)]
    [InlineData(Difficulty.HARD, 5f)]
    [InlineData(Difficulty.VERY_HARD, 7f)]
    public void TheCpuThinksThenDrawsItsChosenThrowAtTheSpeedOfItsLevel(Difficulty level, float drawingSpeed)
    {
        using var rig = new BasketballRig(PlayerAmount.ONE_PLAYER, level: level);
        rig.UntilPlay();
        var cpu = BasketballRig.Match.m_IA!;
        var ball = BasketballRig.Court(2).m_ball!;
        float placed = Time.time;
        rig.Host.RunUntil(() => cpu.tirando, maxSeconds: 2, what: "the CPU picks its throw");
        // The pick must come no sooner than ThinkSeconds; the extra 0.05 s allows for time moving
        // in steps.
        Assert.InRange(Time.time - placed, BA_IA.ThinkSeconds, BA_IA.ThinkSeconds + 0.05f);
        var chosen = cpu.vFuerzaObj;
        // The grid is coarse, but its best throw passes within a ball's width of the aim point.
        Assert.InRange(100 - cpu.ValorarTiro(chosen), 0, 0.15f);

        rig.Host.RunUntil(() => ball.body!.constraints == RigidbodyConstraints2D.None, maxSeconds: 5, what: "the CPU throws");
        // Thinking time is taken off, leaving the draw, which should last force divided by speed.
        // A chosen force of 6 at 5 a second takes 1.2 s, give or take 0.05.
        float drawing = Time.time - placed - BA_IA.ThinkSeconds;
        Assert.InRange(drawing, chosen.magnitude / drawingSpeed - 0.05f, chosen.magnitude / drawingSpeed + 0.05f);
        float overshoot = cpu.vFuerzaAct.magnitude - chosen.magnitude;
        // The force grows by one tick's worth at a time, so it may pass the chosen one by at most
        // that much: at speed 5 and a 0.02 s tick, 0.1.
        Assert.InRange(overshoot, 0, drawingSpeed * Time.fixedDeltaTime);
        Assert.True(Vector2.Angle(chosen, cpu.vFuerzaAct) < 0.01f, "drawn along the chosen direction");
    }

    [Fact]
    public void TheCpuScoresMostOfItsThrowsAtEveryLevelAndThrowsMoreTheHarderItIs()
    {
        var table = Enum.GetValues<Difficulty>().Select(level => (Level: level, Result: PlayMatches(level, seeds: [1, 2]))).ToList();
        foreach (var (level, (thrown, scored)) in table)
        {
            output.WriteLine($"{level,-10} {scored,3} of {thrown,3} throws scored ({100.0 * scored / thrown:0}%)");
        }
        Assert.All(table, row => Assert.InRange(row.Result.Scored / (double)row.Result.Thrown, 0.6, 1.0));
        var throws = table.Select(row => row.Result.Thrown).ToArray();
        // Enum.GetValues lists the levels in ascending value, so sorted throws must match as they
        // stand. Equal neighbours pass, which is why the next check asks for a gap of over 20%
        // between the ends.
        Assert.Equal(throws.Order(), throws);
        Assert.True(throws[^1] > throws[0] * 1.2, "the hardest CPU throws clearly more than the easiest");
    }

    // Whole matches against a player who never throws: every ball the CPU lets go, and those that went in.
    private static (int Thrown, int Scored) PlayMatches(Difficulty level, int[] seeds)
    {
        int thrown = 0;
        int scored = 0;
        foreach (int seed in seeds)
        {
            using var rig = new BasketballRig(PlayerAmount.ONE_PLAYER, level: level, seed: seed);
            rig.UntilPlay();
            // Balls are thrown again once they have left play: each throw is the court's next ball let go.
            var court = BasketballRig.Court(2);
            BA_Ball? lastThrown = null;
            int streak = 0;
            void Count()
            {
                // The pattern fails when there is no ball or it is still held. A thrown ball stays
                // in m_ball for many frames, so lastThrown keeps it from counting again; this
                // relies on the next ball being a different object.
                if (court.m_ball is { body.constraints: RigidbodyConstraints2D.None } ball && ball != lastThrown)
                {
                    lastThrown = ball;
                    thrown++;
                }
                // Baskets are read from growth in the run: 2 to 3 adds one, while a miss taking 3
                // to 0 gives -3, which Max turns into nothing. The count must therefore run after
                // every step.
                scored += Math.Max(0, court.canastasSeguidas - streak);
                streak = court.canastasSeguidas;
            }
            rig.Host.RunUntil(() =>
            {
                Count();
                return BasketballRig.Match.m_timeOver;
            }, maxSeconds: 100, what: "the end of regular time");
            // Balls still in the air when the clock stops may yet go in.
            for (int frame = 0; frame < 180; frame++)
            {
                rig.Host.Step();
                Count();
            }
        }
        return (thrown, scored);
    }
}
