/*
 * Follows a sprint from the tutorial through the countdown into the race and the pause, and checks
 * how the screen is laid out for one and two players. Each test opens an AthleticsRig, steps it to
 * the state it needs, and reads the manager, the lanes and the scene objects. Player numbers start
 * at 1 in Lane and Press, while the manager's arrays start at 0, so index 1 is player 2.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.Athletics;
using Olympiad.Game.Model;
using static Olympiad.Game.Tests.Athletics.AthleticsRig;

namespace Olympiad.Game.Tests.Athletics;

[Collection(GameCollection.Name)]
public sealed class SprintLifecycleTests
{
    [Fact]
    public void AFirstSingleRaceShowsTheTutorialAndClosingItStartsTheCountdownWithTheButtonsDimmed()
    {
        using var rig = new AthleticsRig(tutorialSeen: false);
        Assert.True(Race.IsTutoActive());
        Assert.Equal(AT_STATE.INIT, Race.m_state);

        // The run key also closes the tutorial, and this same press may not count as a run press.
        rig.Host.PressKey(KeyCode.Space);

        Assert.Equal(AT_STATE.COUNTDOWN, Race.m_state);
        // The countdown is on, so the key must be ignored and the count stay at 0.
        rig.Press(1);
        Assert.Equal(0, Race.m_tapping.m_pressAmount[0]);
        var controls = Race.m_buttonsCG[0]!;
        Assert.False(controls.interactable);
        Assert.Equal(AT_GameManager.DisabledButtonsAlpha, controls.alpha);
        rig.UntilRace();
        Assert.True(controls.interactable);
        Assert.Equal(AT_GameManager.EnabledButtonsAlpha, controls.alpha);
    }

    [Fact]
    public void AgainstTheCpuPlayer2sButtonIsHiddenAndTheTopLaneRunsUpright()
    {
        using var rig = new AthleticsRig();
        rig.UntilRace();

        Assert.False(Race.m_buttonsCG[1]!.gameObject.activeInHierarchy);
        Assert.True(Lane(2).m_isIA);
        // The upper side is turned only for a person facing it from the other end; against the CPU
        // it stays at 0 degrees.
        Assert.Equal(0f, Lane(2).transform.parent!.localEulerAngles.z);
        Assert.True(Lane(2).transform.position.y > Lane(1).transform.position.y);
        Assert.True(rig.Host.Draw().Draws(rig.Host.Find("Grandstand")));
    }

    [Fact]
    public void InATwoPlayerRaceTheTopSideFacesPlayer2AndEnterRunsTheirLane()
    {
        using var rig = new AthleticsRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilRace();
        var button2 = rig.Host.Find("RunButton2");

        Assert.True(button2.activeInHierarchy);
        Assert.Equal(180f, Lane(2).transform.parent!.localEulerAngles.z);
        Assert.True(Lane(2).transform.position.y > Lane(1).transform.position.y);
        // Higher on the screen means nearer to player 2's edge, so their button lies on the outer
        // side of their lane.
        Assert.True(button2.transform.position.y > Lane(2).transform.position.y);
        Assert.Equal("Enter", button2.transform.Find("Key/Label")!.gameObject.GetComponent<Text>()!.text);

        rig.Press(2);
        // Both counts are compared together, so a key that also reached the other lane would fail
        // the test.
        Assert.Equal((0, 1), (Race.m_tapping.m_pressAmount[0], Race.m_tapping.m_pressAmount[1]));
        rig.Press(1);
        Assert.Equal((1, 1), (Race.m_tapping.m_pressAmount[0], Race.m_tapping.m_pressAmount[1]));
    }

    [Fact]
    public void TheBackKeyPausesTheRaceAndTheTrackHoldsStill()
    {
        using var rig = new AthleticsRig();
        rig.UntilRace();
        rig.Host.StepSeconds(1.5);
        float moved = Lane(2).m_distanceRun;
        // Without this the test would also pass on a track that had never moved.
        Assert.True(moved > 0, "the CPU is running");

        rig.Host.PressKey(KeyCode.Escape);
        rig.Host.StepSeconds(1);

        Assert.Equal(0f, Time.timeScale);
        Assert.True(Race.m_pauseGO!.activeSelf);
        // The lane may still travel a little while the pause sets in, so up to 20 units are
        // allowed here. The exact check follows after another second.
        Assert.InRange(Lane(2).m_distanceRun, moved, moved + 20);
        float paused = Lane(2).m_distanceRun;
        rig.Host.StepSeconds(1);
        Assert.Equal(paused, Lane(2).m_distanceRun);
    }
}
