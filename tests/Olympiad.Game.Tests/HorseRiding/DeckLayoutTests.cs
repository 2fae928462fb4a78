/*
 * Checks the run and jump buttons of both players' decks in a two-player race: where they and
 * their key caps lie, and how they look when switched on or off. Positions come from the live
 * transforms, while opacity is read from the display list that `Draw` returns, so fading is judged
 * on what is really drawn. `KeyCap` links a button to its cap for both tests.
 */
using Olympiad.Engine;
using Olympiad.Game.Model;
using static Olympiad.Game.Tests.HorseRiding.HorseRidingRig;

namespace Olympiad.Game.Tests.HorseRiding;

[Collection(GameCollection.Name)]
public sealed class DeckLayoutTests
{
    [Fact]
    public void Both_decks_buttons_and_key_caps_lie_on_screen_and_the_caps_read_upright_on_the_monitor()
    {
        using var rig = new HorseRidingRig(PlayerAmount.TWO_PLAYERS);
        var screen = rig.Host.Runtime.Screen.canvasRect;
        foreach (int player in new[] { 1, 2 })
        {
            foreach (var button in new[] { Lane(player).m_RunButton!.transform, Lane(player).m_JumpButton!.transform })
            {
                var cap = KeyCap(button);
                Assert.True(Inside(screen, button.worldBounds) && Inside(screen, cap.worldBounds),
                    $"{button.name} or its key cap leaves the screen {screen}: {cap.worldBounds}");
                // Rounding comes before the remainder so that an angle such as 359.8 becomes 360
                // and then 0. A cap turned by 180 still fails.
                Assert.Equal(0, Mathf.Round(cap.eulerAngles.z) % 360);
            }
        }
    }

    [Fact]
    public void A_switched_off_button_fades_but_its_key_still_reads_and_comes_back_in_full_when_it_is_on_again()
    {
        // The long fence interval keeps obstacles out of the way while the horse picks up speed.
        using var rig = new HorseRidingRig(PlayerAmount.TWO_PLAYERS, tune: race => race.m_obstacleInterval = 100);
        rig.UntilRace();
        var lane = Lane(1);
        var (run, jump) = (lane.m_RunButton!.transform, lane.m_JumpButton!.transform);
        // At the start the horse stands still: running is possible and jumping is not until
        // tapping has built up a gallop. In the air both are off.
        AssertLook(rig, (run, on: true), (jump, on: false));

        rig.TapUntil(1, 10, () => lane.m_JumpButton.interactable, "the horse gallops");
        AssertLook(rig, (run, on: true), (jump, on: true));

        rig.PressJump(1);
        Assert.True(lane.m_isJumping);
        AssertLook(rig, (run, on: false), (jump, on: false));
    }

    /// <summary>
    /// Draws afresh, so it shows the state at the moment of the call. When off, the body must fall
    /// below 0.3 while the key's letter stays at 0.6 or more, which forbids fading both by the same
    /// amount.
    /// </summary>
    private static void AssertLook(HorseRidingRig rig, params (RectTransform Button, bool on)[] buttons)
    {
        var frame = rig.Host.Draw();
        foreach (var (button, on) in buttons)
        {
            // `DrawnAlpha` takes a maximum over the object's drawn items and throws if there are
            // none, so a button that is not drawn at all cannot pass as a faded one.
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
    /// The cap is no child of its button: it sits in a sibling object named after it, so renaming a
    /// button means renaming that sibling too.
    /// </summary>
    private static RectTransform KeyCap(RectTransform button) => button.parent!.Find(button.name + "Key/Key")!;

    /// <summary>
    /// Half a unit of overhang is allowed per side, which absorbs rounding: 0.4 beyond an edge
    /// passes and 0.6 fails.
    /// </summary>
    private static bool Inside(Rect outer, Rect inner) =>
        inner.xMin >= outer.xMin - 0.5f && inner.xMax <= outer.xMax + 0.5f && inner.yMin >= outer.yMin - 0.5f && inner.yMax <= outer.yMax + 0.5f;
}
