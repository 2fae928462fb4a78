/*
 * Triggers each affected effect once with the setting off and once with it on, then reads the
 * animator, child objects or active flags that show it. Each test sets the option after building
 * its rig and before the effect starts. Comparing with the negated flag checks both directions, so
 * an effect missing in the normal case fails as well.
 */
using Olympiad.Engine;
using Olympiad.Game.Frontend.Olympics;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;
using Olympiad.Game.Tests.Climbing;
using Olympiad.Game.Tests.Fencing;
using Olympiad.Game.Tests.Olympics;
using static Olympiad.Game.Tests.Fencing.FencingRig;

namespace Olympiad.Game.Tests.EasierPlay;

/// <summary>Reduced motion takes out the bar's shake, the parry's flash and the champion's confetti and quickens the windows, only with it on.</summary>
[Collection(GameCollection.Name)]
public sealed class ReducedMotionTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMissedClimbShakesTheBarOnlyWithoutReducedMotion(bool reduced)
    {
        using var rig = new ClimbingRig(PlayerAmount.TWO_PLAYERS);
        Model.EasierPlay.SetReducedMotion(reduced);
        rig.UntilPlay();

        rig.TapMiss(1);

        Assert.Equal(!reduced, ClimbingRig.Climber(1).barAnim!.GetCurrentAnimatorStateInfo().IsName("Shake"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AParryFlashesOnlyWithoutReducedMotion(bool reduced)
    {
        using var rig = new FencingRig();
        Model.EasierPlay.SetReducedMotion(reduced);
        rig.UntilWaiting();
        int defender = Defender;
        rig.Press(Attacker);

        rig.Press(defender);

        // The parry has to have happened, or an empty effect container in the reduced case would
        // prove nothing.
        Assert.True(Bout.m_isDefending);
        Assert.Equal(reduced ? 0 : 1, Bout.m_effectContainer!.children.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheChampionsConfettiFallsOnlyWithoutReducedMotion(bool reduced)
    {
        using var rig = new OlympicsRig();
        Model.EasierPlay.SetReducedMotion(reduced);
        // With 5 to 2 player 1 is the champion, whose confetti is the red one, so the blue stays
        // off in both cases.
        OlympicsRig.Run.m_P1_OlympicScore = 5;
        OlympicsRig.Run.m_P2_OlympicScore = 2;

        rig.Host.LoadScene(GameManager.OlympicsEndingScene);
        rig.Host.Step();

        var ending = GameObject.FindObjectOfType<OlympicsEnding>()!;
        Assert.Equal(!reduced, ending.m_redConfetti!.activeSelf);
        Assert.False(ending.m_blueConfetti!.activeSelf);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 2f)]
    public void AResultWindowOpensTwiceAsFastWithReducedMotion(bool reduced, float speed)
    {
        using var rig = new LongJump.LongJumpRig();
        Model.EasierPlay.SetReducedMotion(reduced);

        // The window is opened directly, with no jumps played, because its animator speed is what
        // counts here. An expected speed of 2 halves the opening time.
        LongJump.LongJumpRig.Jump.ShowTieWindow();

        Assert.Equal(speed, LongJump.LongJumpRig.Jump.m_tieWindow!.GetComponent<Animator>()!.speed);
    }
}
