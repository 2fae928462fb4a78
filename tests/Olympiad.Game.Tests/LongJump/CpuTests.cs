/*
 * Checks the CPU long jumper, which runs as player 2: its press rhythm at each level, where it
 * takes off and how far it gets. The tests open the scene through LongJumpRig, wait for the game
 * phase and read the manager's and the lane's fields as the run goes on. The manager's arrays
 * count from 0, so the CPU is index 1 there but Lane(2) in the rig. TrackX falls as a runner
 * advances, so a later take-off is a lower number.
 */
using Olympiad.Game.Games.LongJump;
using Olympiad.Game.Model;
using static Olympiad.Game.Tests.LongJump.LongJumpRig;

namespace Olympiad.Game.Tests.LongJump;

[Collection(GameCollection.Name)]
public sealed class CpuTests
{
    /// <summary>
    /// How late a press may come after it is due. It widens only the slow side of the ranges below.
    /// </summary>
    private const float Tick = 0.02f;

    /// <summary>
    /// The last row passes a level outside the named ones and expects the rhythm of VERY_HARD.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.VERY_EASY, 0.44f)]
    [InlineData(Difficulty.EASY, 0.36f)]
    [InlineData(Difficulty.NORMAL, 0.28f)]
    [InlineData(Difficulty.HARD, 0.22f)]
    [InlineData(Difficulty.VERY_HARD, 0.16f)]
    [InlineData((Difficulty)9, 0.16f)]
    public void TheCpuPressesAtItsLevelsRhythmTakesOffBeforeTheMarkAndLandsInThePit(Difficulty level, float rate)
    {
        using var rig = new LongJumpRig(level: level);
        rig.UntilGame();
        var presses = new List<float>();
        int seen = 0;
        // The condition doubles as a probe: while the host runs, it notes the time of a press
        // whenever the count has changed.
        rig.Host.RunUntil(() =>
        {
            if (Jump.m_tapping.m_pressAmount[1] != seen)
            {
                seen = Jump.m_tapping.m_pressAmount[1];
                presses.Add(Jump.m_tapping.m_lastPress[1]);
            }
            return Lane(2).m_isJumping;
        }, what: "the CPU takes off");
        float takeOff = Lane(2).TrackX;

        // Pairs each press with the next one, so n presses give n - 1 intervals; presses at 1.00,
        // 1.44 and 1.88 give 0.44 twice.
        var intervals = presses.Zip(presses.Skip(1), (a, b) => b - a).ToList();
        Assert.NotEmpty(intervals);
        Assert.All(intervals, interval => Assert.InRange(interval, rate - 1e-4f, rate + Tick + 1e-4f));
        Assert.InRange(Jump.m_IAJumpPos, -2200, -2100);
        // The place is noticed on a physics tick, so the take-off may lie up to one tick of travel
        // past it but never before it.
        Assert.InRange(takeOff, Jump.m_IAJumpPos - TickTravel(2), Jump.m_IAJumpPos);
        // The target speed follows from the interval as 0.3 + (1 - interval) * 5. At a rate of
        // 0.44 that is 3.1, or 3.0 when the press comes a tick late.
        Assert.InRange(Lane(2).m_targetSpeed, 0.3f + (1 - rate - Tick) * 5 - 1e-3f, 0.3f + (1 - rate) * 5 + 1e-3f);

        rig.Host.RunUntil(() => Lane(2).m_isfell, what: "the CPU lands");
        Assert.False(Lane(2).m_missedjump);
        Assert.InRange(Jump.m_jumpDistances[1], 1, 8);
        // A further second shows that the CPU stops pressing once it has taken off.
        rig.Host.StepSeconds(1);
        Assert.Equal(seen, Jump.m_tapping.m_pressAmount[1]);
    }

    [Fact]
    public void FromTheSameTakeOffPlaceEachHarderLevelRunsFasterAndJumpsFurther()
    {
        var jumps = new List<(float Speed, float Metres)>();
        foreach (var level in new[] { Difficulty.VERY_EASY, Difficulty.EASY, Difficulty.NORMAL, Difficulty.HARD, Difficulty.VERY_HARD })
        {
            // Both ends of the range are set to -2150, so the levels share one take-off place and
            // only speed can make the jumps differ.
            using var rig = new LongJumpRig(level: level, tune: jump => (jump.m_minIAJumpPos, jump.m_maxIAJumpPos) = (-2150, -2150));
            rig.UntilGame();
            rig.Host.RunUntil(() => Lane(2).m_isJumping, what: "the CPU takes off");
            float speed = Lane(2).m_speed;
            rig.Host.RunUntil(() => Lane(2).m_isfell, what: "the CPU lands");
            jumps.Add((speed, Jump.m_jumpDistances[1]));
        }

        Assert.All(jumps.Zip(jumps.Skip(1)), step =>
        {
            Assert.True(step.Second.Speed > step.First.Speed + 0.15f, $"{step.First} then {step.Second}");
            Assert.True(step.Second.Metres > step.First.Metres, $"{step.First} then {step.Second}");
        });
        // From the easiest to the hardest is worth metres, not hundredths.
        Assert.True(jumps[^1].Metres > jumps[0].Metres + 2, string.Join(", ", jumps));
    }

    [Fact]
    public void TheCpusTakeOffPlaceIsDrawnAfreshEachMatchWithinItsRange()
    {
        using var rig = new LongJumpRig();
        var places = new HashSet<float>();
        for (int match = 0; match < 4; match++)
        {
            rig.Host.LoadScene(LongJumpScene.Name);
            // The new scene gets a frame to start before its manager is read. Jump looks the
            // instance up each time, so it does not hold on to the previous match.
            rig.Host.Step();
            Assert.InRange(Jump.m_IAJumpPos, -2200, -2100);
            places.Add(Jump.m_IAJumpPos);
        }
        Assert.True(places.Count > 1);
    }

    [Fact]
    public void InATwoPlayerMatchNobodyPressesOrJumpsForPlayer2()
    {
        using var rig = new LongJumpRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilGame();
        // Even at the slowest rhythm, 0.44 s, a CPU would press about nine times in four seconds.
        rig.Host.StepSeconds(4);

        Assert.False(Lane(2).m_isIA);
        Assert.Equal(0, Jump.m_tapping.m_pressAmount[1]);
        Assert.True(Jump.m_runBbuttons[1]!.gameObject.activeInHierarchy);
    }
}
