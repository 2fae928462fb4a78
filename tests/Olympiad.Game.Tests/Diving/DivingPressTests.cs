/*
 * Drives the dive from the shown row to the result and checks what each player's arrows do to the
 * row, lamps, pads and timer. Each test builds its own DivingRig, runs the host until the phase it
 * needs, sends keys or taps, and then reads the running manager through DivingRig.Match. The rig
 * has to exist first, because that property throws when no dive is running. Player numbers passed
 * to the rig start at 1, while the manager's arrays and IsDiveValid start at 0.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.Diving;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Diving;

[Collection(GameCollection.Name)]
public sealed class DivingPressTests
{
    /// <summary>
    /// One and a half frames at 60 a second, 0.025 s, since a change is seen at a frame's end and
    /// not at its exact moment.
    /// </summary>
    private const float Slack = 1.5f / 60;

    [Fact]
    public void Player2sRowIsTheShownRowReadFromTheFarEndWithEveryArrowTurned()
    {
        using var rig = new DivingRig(PlayerAmount.TWO_PLAYERS);
        rig.Host.RunUntil(() => DivingRig.Match.m_sequenceCG!.alpha > 0, what: "the row shows");

        var shown = DivingRig.Match.m_sequenceItems.Select(item => item.m_arrow).ToList();
        Assert.Equal(shown, DivingRig.Model(1));
        // A shown row of LEFT, RIGHT, RIGHT is RIGHT, RIGHT, LEFT from the far end, and LEFT,
        // LEFT, RIGHT once each arrow is turned.
        var expected = Enumerable.Reverse(shown).Select(DI_GameManager.GetOpposite).ToList();
        Assert.Equal(expected, DivingRig.Model(2));
        // Each tile's picture points the way of its arrow.
        Assert.All(DivingRig.Match.m_sequenceItems, item =>
            Assert.Equal(DI_GameManager.GetEuler(item.m_arrow), item.m_RT!.localEulerAngles.z, 3));
    }

    [Fact]
    public void SideBySidePlayer2TypesTheRowAsShownOnTheKeysItsCapsShow()
    {
        using var rig = new DivingRig(PlayerAmount.TWO_PLAYERS, seating: Seating.SIDE_BY_SIDE);
        rig.Host.RunUntil(() => DivingRig.Match.m_sequenceCG!.alpha > 0, what: "the row shows");
        var shown = DivingRig.Match.m_sequenceItems.Take(DivingRig.Match.RowLength).Select(item => item.m_arrow).ToList();
        // Each of player 2's buttons shows the arrow key that points its own way.
        var caps = DivingRig.Match.m_buttons[1]!.GetComponentsInChildren<DI_Button>(includeInactive: true).ToDictionary(b => b.m_direction, b => b.GetComponent<KeyBinding>()!.keys[0]);
        rig.UntilPress();

        // The presses go by the caps read from the buttons and not by EnterRow, whose Key turns
        // player 2's arrows as facing seats need.
        foreach (var arrow in shown)
        {
            rig.Host.PressKey(caps[arrow]);
        }

        Assert.Equal(shown, DivingRig.Match.m_P2_sequence);
        Assert.True(DivingRig.Match.m_sequenceCorrectness[1]);
        // Pins the cap map itself: LEFT sits on the left arrow key here, where DivingRig.Key would
        // give the right one.
        Assert.Equal(KeyCode.LeftArrow, caps[DI_ARROW.LEFT]);
        Assert.Equal(KeyCode.UpArrow, caps[DI_ARROW.UP]);
    }

    [Fact]
    public void TheRowShowsForItsFadeAndMemoriseTimeAndThePadsOpenTheMomentItHides()
    {
        using var rig = new DivingRig(PlayerAmount.TWO_PLAYERS);
        rig.Host.RunUntil(() => DivingRig.Match.m_state == DI_STATE.MEMORIZE, what: "the countdown ends");
        float shownAt = Time.time;
        Assert.False(DivingRig.PadShown(1));
        // An alpha of zero could also mean a row that has yet to fade in, so the diver's animation
        // has to be running too.
        rig.Host.RunUntil(() => DivingRig.Match.m_sequenceCG!.alpha == 0 && DivingRig.Match.m_players[0]!.m_animationSpeed > 0,
            what: "the row is gone");
        // Three slacks either way allow 5.425 to 5.575 s.
        Assert.InRange(Time.time - shownAt, 5.5f - 3 * Slack, 5.5f + 3 * Slack);
        Assert.True(DivingRig.PadShown(1));
        Assert.True(DivingRig.PadShown(2));
        Assert.True(DivingRig.Match.m_pressedSequences[1]!.activeSelf);

        // A quick player's arrows count from the first.
        rig.EnterRow(1);
        Assert.Equal(DivingRig.Model(1).Take(DivingRig.Match.RowLength), DivingRig.Match.m_P1_sequence);
        Assert.True(DivingRig.Match.IsDiveValid(0));
    }

    [Fact]
    public void OneWrongArrowFoulsThoughTheLaterPressesStillLightTheirLamps()
    {
        using var rig = new DivingRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilPress();
        // The second argument is a zero-based position, so the row's second arrow is the wrong
        // one.
        rig.EnterRow(1, 1);

        var lamps = DivingRig.Match.m_P1_pressedSequenceItems;
        Assert.All(lamps, lamp => Assert.True(lamp.IsOn));
        Assert.Equal(DI_GameManager.WrongColor, lamps[1].m_lightIMG!.color);
        Assert.All(lamps.Where((_, i) => i != 1), lamp => Assert.Equal(DI_GameManager.RightColor, lamp.m_lightIMG!.color));
        Assert.False(DivingRig.Match.IsDiveValid(0));
        // The wrong arrow is recorded like the others, so the row still fills up and only its
        // validity is lost.
        Assert.Equal(DivingRig.Match.RowLength, DivingRig.Match.m_P1_sequence.Count);
    }

    [Fact]
    public void BothPlayersCanTapTheirRowsInOnTheirOwnTurnedPads()
    {
        using var rig = new DivingRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilPress();
        for (int i = 0; i < DivingRig.Match.RowLength; i++)
        {
            // Tap finds a button by its name on the pad, so player 2's model arrow is used as it
            // is, without the turn that Key makes.
            rig.Host.Tap($"Canvas/Player1Half/Pad/{DivingRig.Model(1)[i]}");
            rig.Host.Tap($"Canvas/Player2Half/Pad/{DivingRig.Model(2)[i]}", finger: 1);
        }

        Assert.Equal(DivingRig.Model(1).Take(DivingRig.Match.RowLength), DivingRig.Match.m_P1_sequence);
        Assert.Equal(DivingRig.Model(2).Take(DivingRig.Match.RowLength), DivingRig.Match.m_P2_sequence);
        Assert.False(DivingRig.PadShown(1) || DivingRig.PadShown(2));
    }

    [Fact]
    public void AFullRowHidesThePadAndItsTimeStandsWhileTheBarRunsToTheEnd()
    {
        using var rig = new DivingRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilPress();
        float opened = DivingRig.Match.m_pressTimeStart;
        rig.EnterRow(1);
        // The last arrow went in one frame before its key came up.
        float finished = Time.time - Time.deltaTime - opened;

        Assert.False(DivingRig.PadShown(1));
        Assert.True(DivingRig.PadShown(2));
        // The time is kept in hundredths with halves going to the even one: 1.234 s becomes 123.4,
        // then 123, then 1.23.
        Assert.Equal(MathF.Round(finished * 100, MidpointRounding.ToEven) / 100, DivingRig.Match.m_sequenceTimes[0]);
        // More presses are ignored: the row is full and its pad is gone.
        rig.Host.PressKey(KeyCode.W);
        Assert.Equal(DivingRig.Match.RowLength, DivingRig.Match.m_P1_sequence.Count);

        rig.Host.RunUntil(() => !DivingRig.Match.m_pressTimerRT!.gameObject.activeSelf, what: "the press bar runs out");
        // The bar lasts the whole press time even though player 1 is done, because player 2 has
        // entered nothing.
        Assert.InRange(Time.time - opened, DivingRig.Match.m_pressTime - Slack, DivingRig.Match.m_pressTime + 2 * Slack);
        Assert.False(DivingRig.PadShown(2));
        Assert.True(DivingRig.Match.IsDiveValid(0));
        // An empty row is no valid dive, so player 2 fouls by letting the time run out.
        Assert.False(DivingRig.Match.IsDiveValid(1));
    }

    [Fact]
    public void APauseFreezesThePressBarAndThePhaseGoesOnWhereItStopped()
    {
        using var rig = new DivingRig();
        rig.UntilPress();
        rig.Host.StepSeconds(1);
        rig.Host.PressKey(KeyCode.Escape);
        float width = DivingRig.Match.m_pressTimerRT!.sizeDelta.x;
        // Guards the comparison below: a bar still at full width, or already empty, would look
        // frozen without a pause.
        Assert.True(width > 0 && width < DivingRow.Width(DivingScene.ShownArrows), "the bar has run down a little");
        rig.Host.StepSeconds(10);

        Assert.Equal(width, DivingRig.Match.m_pressTimerRT.sizeDelta.x, 2);
        Assert.True(DivingRig.PadShown(1));
        rig.Host.PressKey(KeyCode.Escape);
        rig.EnterRow(1);
        rig.UntilEnd();
        // The CPU's dive may beat player 1's or not, so either result window shows that the match
        // went on to its end.
        Assert.True(DivingRig.Match.m_winWindow!.activeSelf || DivingRig.Match.m_loseWindow!.activeSelf);
    }
}
