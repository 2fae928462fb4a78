/*
 * Checks how the run and jump buttons are drawn, as opposed to whether they respond. AssertLook
 * draws a frame and reads the opacity that reaches the display list, for a button's body and for
 * the label on its key cap, which sits in a separate object found by KeyCap. The phase test takes
 * the match from countdown to mark in order, since each look depends on the phase reached.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.LongJump;
using Olympiad.Game.Model;
using static Olympiad.Game.Tests.LongJump.LongJumpRig;

namespace Olympiad.Game.Tests.LongJump;

[Collection(GameCollection.Name)]
public sealed class DeckTests
{
    [Fact]
    public void Between_phases_the_buttons_fade_but_their_keys_still_read_and_come_back_in_full_when_they_are_on()
    {
        using var rig = new LongJumpRig(tune: CpuFouls);
        AssertLook(rig, run: false, jump: false);

        rig.Host.RunUntil(() => Jump.m_state == LJ_STATE.START_RUN, what: "the countdown ends");
        AssertLook(rig, run: true, jump: false);

        rig.UntilGame();
        AssertLook(rig, run: true, jump: true);

        // Player 1 gets to the mark without jumping, which ends the use of both buttons.
        rig.TapUntil(() => Lane(1).TrackX <= Jump.m_jumpMarkPos, "player 1 reaches the mark", players: 1);
        AssertLook(rig, run: false, jump: false);
    }

    [Fact]
    public void Player_twos_key_caps_read_upright_on_the_monitor_on_the_turned_deck()
    {
        using var rig = new LongJumpRig(PlayerAmount.TWO_PLAYERS);
        foreach (var button in new LJ_Button[] { Jump.m_runBbuttons[1]!, Jump.m_jumpButtons[1]! })
        {
            // Rounding and then taking the remainder absorbs float noise: 359.999 becomes 360 and
            // then 0.
            Assert.Equal(180, Mathf.Round(button.transform.eulerAngles.z) % 360);
            Assert.Equal(0, Mathf.Round(KeyCap(button.transform).eulerAngles.z) % 360);
        }
    }

    /// <summary>
    /// Looks at player 1's buttons only. A button that is on needs body and key nearly opaque; one
    /// that is off needs a body under 0.3 with its key at 0.6 or more, so the two must fade by
    /// different amounts.
    /// </summary>
    private static void AssertLook(LongJumpRig rig, bool run, bool jump)
    {
        var frame = rig.Host.Draw();
        foreach (var (button, on) in new[] { (Jump.m_runBbuttons[0]!.transform, run), (Jump.m_jumpButtons[0]!.transform, jump) })
        {
            float body = DrawnAlpha(frame, button.gameObject);
            float key = DrawnAlpha(frame, KeyCap(button).Find("Label")!.gameObject);
            if (on)
            {
                Assert.True(body > 0.99f && key > 0.99f, $"{button.name} is on: body {body}, key {key}");
            }
            else
            {
                Assert.True(body < 0.3f, $"{button.name} is off but drawn at {body}");
                Assert.True(key >= 0.6f, $"{button.name} is off and its key fades to {key}, too faint to read");
            }
        }
    }

    /// <summary>How opaque an object's own picture or text is drawn this frame.</summary>
    private static float DrawnAlpha(DisplayList frame, GameObject owner) => frame.Items.Where(item => item.Owner == owner).Max(item =>
        item.Kind == DisplayItemKind.Text ? item.Text!.Color.a : frame.Vertices[item.FirstVertex].color.a);

    /// <summary>
    /// The cap is not a child of the button but hangs beside it, under the button's name with "Key"
    /// added. That lets it keep its own rotation and opacity, and renaming a button without its cap
    /// breaks this lookup.
    /// </summary>
    private static RectTransform KeyCap(RectTransform button) => button.parent!.Find(button.name + "Key/Key")!;
}
