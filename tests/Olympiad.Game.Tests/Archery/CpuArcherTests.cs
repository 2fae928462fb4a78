using Olympiad.Engine;
using Olympiad.Game.Games.Archery;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Archery;

[Collection(GameCollection.Name)]
public sealed class CpuArcherTests
{
    public static TheoryData<Difficulty, float, float> Releases => new()
    {
        // level (waits 2, 1.5, 1, 0.5, 0.1 s), target angle, seconds from ready to the first pass over it after the wait.
        // The aim rises to just past 10 degrees in 51 ticks, then falls a fifth of a degree a tick.
        { Difficulty.VERY_EASY, 5.1f, 4.58f },   // the passes at 0.5 and 1.5 s come too early; the next is on the way back up
        { Difficulty.EASY, 3.1f, 1.72f },        // on the way down
        { Difficulty.NORMAL, 5.1f, 1.52f },
        { Difficulty.HARD, 8.1f, 0.8f },
        { Difficulty.VERY_HARD, 2.1f, 0.2f },
    };

    [Theory]
    [MemberData(nameof(Releases))]
    public void TheCpuWaitsItsLevelsTimeThenReleasesAsItsAimPassesItsTarget(Difficulty level, float target, float seconds)
    {
        using var rig = new ArcheryRig(PlayerAmount.ONE_PLAYER, level: level);
        rig.UntilPlay();
        var cpu = ArcheryRig.Archer(2);
        Assert.True(cpu.m_isIA);
        ArcheryRig.Wind(2).SetWind(0, true);
        cpu.m_shootAngleIA = target;

        rig.Host.RunUntil(() => cpu.m_state == AR_PlayerState.SHOOTING, maxSeconds: 6, what: "the CPU shoots");

        Assert.InRange(Time.time - cpu.m_iaStartMoving, seconds - 0.03f, seconds + 0.04f);
        Assert.InRange(cpu.m_angle, target - 0.2f, target + 0.2f);
    }

    public static TheoryData<float, bool, float, float> Targets => new()
    {
        // wind force, to the right, the lowest and highest target the CPU may draw
        { 0.05f, true, -3f, 3f },
        { 0.35f, true, 1f, 7f },
        { 0.35f, false, -7f, -1f },
        { 0.62f, false, -11.5f, -5f },
        // Beyond the sway the CPU could never release: it aims as far as the bow reaches.
        { 0.95f, false, -10f, -9f },
        { 1f, true, 10f, 10f },
    };

    [Theory]
    [MemberData(nameof(Targets))]
    public void EveryNewWindGivesTheCpuATargetAgainstItFromTheForcesRowOfItsTable(float force, bool toRight, float lowest, float highest)
    {
        using var rig = new ArcheryRig(PlayerAmount.ONE_PLAYER);
        var cpu = ArcheryRig.Archer(2);
        var targets = new List<float>();
        for (int draw = 0; draw < 40; draw++)
        {
            ArcheryRig.Wind(2).SetWind(force, toRight);
            targets.Add(cpu.m_shootAngleIA);
        }

        Assert.All(targets, target => Assert.InRange(target, Math.Max(lowest, -10f), Math.Min(highest, 10f)));
        Assert.True(targets.Max() - targets.Min() > 0 || lowest == highest, "the target is drawn afresh each time");
    }

    [Fact]
    public void InTheStrongestWindTheCpuStillShootsAndItsArrowsScore()
    {
        using var rig = new ArcheryRig(PlayerAmount.ONE_PLAYER, level: Difficulty.VERY_HARD);
        rig.UntilPlay();
        var cpu = ArcheryRig.Archer(2);
        var points = new List<int>();
        cpu.OnArrowLanded.AddListener(points.Add);
        for (int arrow = 0; arrow < 3; arrow++)
        {
            rig.Host.RunUntil(() => cpu.m_isInteractable, maxSeconds: 3, what: "the CPU's next arrow");
            ArcheryRig.Wind(2).SetWind(1, arrow % 2 == 0);
            int before = points.Count;
            rig.Host.RunUntil(() => points.Count > before, maxSeconds: 4, what: "the CPU shoots into the gale");
        }

        // Aimed at the bound, a full gale still leaves the arrow within the board's outer ring.
        Assert.All(points, p => Assert.True(p > 0));
    }

    [Fact]
    public void AHarderCpuShootsMoreArrowsInTheMinute()
    {
        int ArrowsInAMinute(Difficulty level)
        {
            using var rig = new ArcheryRig(PlayerAmount.ONE_PLAYER, level: level);
            int arrows = 0;
            ArcheryRig.Archer(2).OnArrowLanded.AddListener(_ => arrows++);
            rig.UntilPlay();
            rig.Host.RunUntil(() => ArcheryRig.Match.m_timeOver, maxSeconds: 61, what: "the minute is up");
            return arrows;
        }

        int slow = ArrowsInAMinute(Difficulty.VERY_EASY);
        int fast = ArrowsInAMinute(Difficulty.VERY_HARD);

        Assert.InRange(slow, 8, 18);
        Assert.True(fast > slow + 4, $"{fast} arrows at the hardest level against {slow} at the easiest");
    }
}
