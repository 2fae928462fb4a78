/*
 * Checks what a colour press does to a wrestler: a right colour pushes, a wrong one leaves a debt
 * in empujesDeber, and a debt is paid by a right press that does not push. Presses go through
 * SumoRig's keys, and OnAttack listeners count the pushes.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.Sumo;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Sumo;

[Collection(GameCollection.Name)]
public sealed class SumoPressTests
{
    [Fact]
    public void TwoWrongColoursOweOnePushTheNextRightColourPaysItAndTheOneAfterPushes()
    {
        using var rig = new SumoRig(PlayerAmount.TWO_PLAYERS);
        var wrestler = SumoRig.Wrestler(1);
        int pushes = 0;
        wrestler.OnAttack.AddListener(() => pushes++);
        rig.UntilPlay();
        // Hold the colour still so every press below meets the same one.
        SumoRig.Match.m_tatamiManager!.m_shrinkDurationMin = 100;
        SumoRig.Match.m_tatamiManager.m_shrinkDurationMax = 100;
        rig.Host.StepSeconds(SumoRig.Match.m_tatamiManager.m_startDuration + 0.1);
        var shown = SumoRig.Match.m_currentColor;

        rig.Press(1, SumoRig.Other(shown));
        // There are three colours and Other moves on by one, so applying it once and then twice
        // gives both wrong ones. Two mistakes still owe a single push.
        rig.Press(1, SumoRig.Other(SumoRig.Other(shown)));
        Assert.Equal(1, wrestler.empujesDeber);

        rig.Press(1, shown);
        // This right press only brings the debt from 1 to 0, so there is neither a push nor any
        // speed yet.
        Assert.Equal((0, 0), (pushes, wrestler.empujesDeber));
        Assert.Equal(Vector2.zero, wrestler.m_RB!.velocity);

        rig.Press(1, shown);
        rig.Host.Step(2);
        Assert.Equal(1, pushes);
        Assert.True(wrestler.m_RB.velocity.y > 0, "player 1 pushes up the screen, towards the rival");
    }

    [Fact]
    public void AColourCountsFromTheMomentItIsDrawnAndTheOldOneIsWrongAtOnce()
    {
        using var rig = new SumoRig(PlayerAmount.TWO_PLAYERS);
        var wrestler = SumoRig.Wrestler(2);
        int pushes = 0;
        wrestler.OnAttack.AddListener(() => pushes++);
        rig.UntilPlay();
        var signal = SumoRig.Match.m_tatamiManager!;
        var first = SumoRig.Match.m_currentColor;

        rig.Host.RunUntil(() => SumoRig.Match.m_currentColor != first, what: "a new colour is drawn");
        // A scale below 1 proves the press below comes before the signal has finished growing.
        Assert.True(signal.m_RT!.localScale.x < 1, "the new colour is still popping in");
        rig.Press(2, SumoRig.Match.m_currentColor);
        Assert.Equal(1, pushes);

        rig.Press(2, first);
        Assert.Equal(1, wrestler.empujesDeber);
    }

    [Fact]
    public void KeysDoNothingBeforeTheGongAndTheCpuSideHasNoButtons()
    {
        using var rig = new SumoRig();
        Assert.Equal(SU_STATE.COUNTDOWN, SumoRig.Match.m_state);

        // These are player 1's three colours, so at least two are wrong whatever is current, and a
        // debt would show if presses counted before the gong.
        foreach (var key in new[] { KeyCode.Z, KeyCode.X, KeyCode.C })
        {
            rig.Host.PressKey(key);
        }

        Assert.Equal(0, SumoRig.Wrestler(1).empujesDeber);
        Assert.Equal(Vector2.zero, SumoRig.Wrestler(1).m_RB!.velocity);
        Assert.False(SumoRig.Match.m_buttonsCG[1]!.gameObject.activeSelf);
    }
}
