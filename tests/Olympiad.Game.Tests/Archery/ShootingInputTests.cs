/*
 * Plays the archery scene through simulated keys, touches and taps, and checks when input may
 * loose an arrow. Each test opens its own ArcheryRig, steps the host to the moment it needs, sends
 * input and then reads the archer's and the match's state. The rig reaches the running match
 * through static members and the clock is static too, so the class sits in the shared game
 * collection, whose tests do not run in parallel.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.Archery;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Archery;

[Collection(GameCollection.Name)]
public sealed class ShootingInputTests
{
    [Fact]
    public void TapsDuringTheCountdownTheFlightTheWaitAndTheFadeInDoNothing()
    {
        using var rig = new ArcheryRig();
        var archer = ArcheryRig.Archer(1);
        // Counts landings through the archer's own event, so a second arrow loosed by the later
        // key presses would show up as 2.
        int landed = 0;
        archer.OnArrowLanded.AddListener(_ => landed++);
        Assert.Equal(AR_STATE.COUNTDOWN, ArcheryRig.Match.m_state);
        rig.Host.StepSeconds(0.5);
        rig.Host.PressKey(KeyCode.Space);
        Assert.Equal(AR_PlayerState.PREPARING, archer.m_state);

        rig.UntilPlay();
        rig.Host.PressKey(KeyCode.Space);
        Assert.Equal(AR_PlayerState.SHOOTING, archer.m_state);
        // Keep pressing through the flight, the second's wait and the next arrow's fade-in.
        while (!archer.m_isInteractable)
        {
            rig.Host.PressKey(KeyCode.Space);
            rig.Host.Step(5);
        }

        Assert.Equal(1, landed);
        Assert.Equal(AR_PlayerState.MOVING, archer.m_state);
        Assert.Equal(1f, archer.m_ArrowCG!.alpha);
    }

    [Theory]
    [InlineData(PlayerAmount.TWO_PLAYERS, true)]
    [InlineData(PlayerAmount.ONE_PLAYER, false)]
    public void TheUpperHalfShootsForPlayerTwoButTakesNoTouchOrKeyFromAnyoneAgainstTheCpu(PlayerAmount players, bool shoots)
    {
        using var rig = new ArcheryRig(players, level: Difficulty.VERY_EASY);
        rig.UntilPlay();
        var top = ArcheryRig.Archer(2);

        // At 0.7 of the screen's height the point lies clearly inside the upper half. The touch is
        // held for one step and lifted in the next, so the game sees both edges.
        var upperHalf = new Vector2(Screen.width / 2, Screen.height * 0.7f);
        rig.Host.Touch(0, upperHalf, true);
        rig.Host.Step();
        rig.Host.Touch(0, upperHalf, false);
        rig.Host.Step();
        Assert.Equal(shoots, top.m_state == AR_PlayerState.SHOOTING);
        // The lower archer must stay untouched in both cases: a touch above the middle may not
        // fall through to player 1.
        Assert.Equal(AR_PlayerState.MOVING, ArcheryRig.Archer(1).m_state);

        if (!shoots)
        {
            rig.Host.PressKey(KeyCode.Return);
            Assert.Equal(AR_PlayerState.MOVING, top.m_state);
            // The CPU's own time to wait has not run out yet; then it shoots by itself.
            rig.Host.RunUntil(() => top.m_state == AR_PlayerState.SHOOTING, maxSeconds: 6, what: "the CPU shoots");
            Assert.True(Time.time - top.m_iaStartMoving >= 2f);
        }
    }

    [Fact]
    public void TheFirstMatchWaitsForTheTutorialWithTheFirstArrowsOnTheBowAndTheCpuPlaysTheTopHalf()
    {
        using var rig = new ArcheryRig(PlayerAmount.ONE_PLAYER, tutorialSeen: false);
        // Three seconds pass with the tutorial open, to show that it holds the match in INIT
        // rather than merely delaying it.
        rig.Host.StepSeconds(3);
        Assert.True(ArcheryRig.Match.IsTutoActive());
        Assert.Equal(AR_STATE.INIT, ArcheryRig.Match.m_state);
        foreach (int player in new[] { 1, 2 })
        {
            Assert.Equal(AR_PlayerState.PREPARING, ArcheryRig.Archer(player).m_state);
            Assert.Equal(1f, ArcheryRig.Archer(player).m_ArrowCG!.alpha);
        }
        Assert.Equal(["0", "0"], ArcheryRig.Match.m_scoreTexts.Select(label => label!.text));
        Assert.True(ArcheryRig.Archer(2).m_isIA);
        Assert.False(ArcheryRig.Archer(1).m_isIA);

        rig.Host.Tap("Canvas/Tutorial/Content/Play");
        Assert.Equal(AR_STATE.COUNTDOWN, ArcheryRig.Match.m_state);
        // Closing the tutorial also stores 1 under the game's key.
        Assert.Equal(1, PlayerPrefs.GetInt(PreferenceKeys.TutorialKey(OlympicGames.ARCHERY)));
        rig.UntilPlay();
        Assert.True(ArcheryRig.Archer(1).m_isInteractable && ArcheryRig.Archer(2).m_isInteractable);
    }
}
