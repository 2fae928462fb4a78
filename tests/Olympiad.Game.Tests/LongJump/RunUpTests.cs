/*
 * Checks the run-up before a long jump: when presses count, how their rhythm turns into speed, and
 * what becomes of a runner who never jumps. The rig's keys press the buttons, and the lane's
 * m_targetSpeed and m_speed are read apart, since the actual speed only gradually follows the
 * target. The phases matter: presses are ignored in START_RUN, count in GAME and stop at the mark.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.LongJump;
using static Olympiad.Game.Tests.GameRig;
using static Olympiad.Game.Tests.LongJump.LongJumpRig;

namespace Olympiad.Game.Tests.LongJump;

[Collection(GameCollection.Name)]
public sealed class RunUpTests
{
    [Fact]
    public void RunPressesWhileTheRunnersSetOffAreIgnoredYetTheyJogOffAtTheFloorSpeed()
    {
        using var rig = new LongJumpRig();
        rig.Host.RunUntil(() => Jump.m_state == LJ_STATE.START_RUN, what: "the countdown ends");
        Assert.True(Jump.m_runBbuttons[0]!.m_isInteractable);
        Assert.False(Jump.m_jumpButtons[0]!.m_isInteractable);

        rig.Host.PressKey(Key(1));
        rig.Host.PressKey(Key(1));

        Assert.Equal(LJ_STATE.START_RUN, Jump.m_state);
        // The button is already on in this phase, so it is the count that shows the presses were
        // dropped. The target speed stays at the floor.
        Assert.Equal(0, Jump.m_tapping.m_pressAmount[0]);
        Assert.Equal(Jump.m_minimumSpeed, Lane(1).m_targetSpeed);
        rig.UntilGame();
        Assert.True(Jump.m_jumpButtons[0]!.m_isInteractable);
        // By the start of the game the track has moved at least one unit from its start, but not
        // beyond -100.
        Assert.InRange(Lane(1).TrackX, -100, Jump.m_trackStartPos - 1);
    }

    [Fact]
    public void TappingFasterRunsFasterUpToACap()
    {
        // Filled in by the local function, because the manager can be read only while a rig is
        // open and the last check comes after they are all disposed.
        float top = 0;
        float SpeedNearTheMark(int frames)
        {
            using var rig = new LongJumpRig(tune: CpuFouls);
            rig.UntilGame();
            top = Jump.m_minimumSpeed + Jump.m_speedLimit;
            rig.TapUntil(() => Lane(1).TrackX <= NearTheMark, $"player 1 runs up pressing every {frames} frames", frames, 1);
            return Lane(1).m_speed;
        }

        // Two, four, six, ten and twenty presses a second.
        int[] gaps = [30, 15, 10, 6, 3];
        float[] speeds = [.. gaps.Select(SpeedNearTheMark)];

        Assert.InRange(speeds[0], 2.5f, 3.1f);
        // Five speeds make four neighbouring pairs. Take(3) leaves out the last, from ten to
        // twenty presses a second, which has its own looser check below.
        Assert.All(speeds.Zip(speeds.Skip(1)).Take(3), pair => Assert.True(pair.Second > pair.First + 0.15f, $"{pair.First} then {pair.Second}"));
        // Past ten a second the run-up is too short to go much faster.
        Assert.InRange(speeds[4], speeds[3], speeds[3] + 0.2f);
        Assert.True(speeds[4] < top - 0.3f);
    }

    [Fact]
    public void StoppingPressingDropsTheRunnerToAJogNotToAStandstill()
    {
        using var rig = new LongJumpRig();
        rig.UntilGame();
        rig.TapUntil(() => Lane(1).m_speed > 1, "player 1 speeds up", players: 1);
        // The target is already above 4 when the speed has only just passed 1, so the runner is
        // still speeding up when the presses stop.
        Assert.InRange(Lane(1).m_targetSpeed, 4, 5.3f);

        rig.Host.StepSeconds(8);

        Assert.Equal(Jump.m_minimumSpeed, Lane(1).m_targetSpeed);
        // Compared to three decimals, since the speed closes in on the floor and need not equal it
        // exactly.
        Assert.Equal(Jump.m_minimumSpeed, Lane(1).m_speed, 3);
        Assert.True(Lane(1).m_isMoving);
    }

    [Fact]
    public void TheButtonsSwitchOffAtTheMarkAndARunnerWhoNeverJumpsFallsAtThePitEdgeForNothing()
    {
        using var rig = new LongJumpRig(tune: CpuFouls);
        rig.UntilGame();
        rig.TapUntil(() => Lane(1).TrackX <= Jump.m_jumpMarkPos, "player 1 reaches the mark", players: 1);

        Assert.False(Jump.m_runBbuttons[0]!.m_isInteractable);
        Assert.False(Jump.m_jumpButtons[0]!.m_isInteractable);
        Assert.True(Lane(1).m_missedjump);
        // The key is pressed after the mark on purpose: a late press must not start a jump.
        rig.Host.PressKey(JumpKey(1));
        Assert.False(Lane(1).m_isJumping);

        rig.Host.RunUntil(() => Lane(1).m_isfell, what: "player 1 falls");
        // The fall is noticed on a physics tick, so the track may be up to one tick of travel past
        // the edge.
        Assert.InRange(Lane(1).TrackX, Jump.m_SandStartPos - TickTravel(1), Jump.m_SandStartPos);
        rig.Host.Step();
        Assert.True(Lane(1).m_player!.m_animator!.GetCurrentAnimatorStateInfo().IsName("Fall"));
        Assert.Equal(0, Jump.m_jumpDistances[0]);
        // The lane still slides when the runner falls, and has two seconds to stop.
        rig.Host.RunUntil(() => !Lane(1).m_isMoving, maxSeconds: 2, what: "the fallen lane comes to rest");
    }
}
