/*
 * Checks the geometry of a two-player dive's arrow pads: each direction's button and key cap must
 * fit within the canvas, and the cap must have no turn left in world space, however its pad is
 * rotated.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.Diving;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Diving;

[Collection(GameCollection.Name)]
public sealed class DivingPadLayoutTests
{
    [Fact]
    public void Both_pads_and_every_key_cap_lie_on_screen_and_the_caps_read_upright_on_the_monitor()
    {
        using var rig = new DivingRig(PlayerAmount.TWO_PLAYERS);
        var screen = rig.Host.Runtime.Screen.canvasRect;
        foreach (var pad in DivingRig.Match.m_buttons)
        {
            foreach (var direction in Enum.GetValues<DI_ARROW>())
            {
                // Buttons are found by the DI_ARROW member's name, so renaming a member or a
                // button breaks this lookup.
                var button = pad!.transform.Find(direction.ToString())!;
                var cap = button.Find("KeyCap")!;
                Assert.True(Inside(screen, button.worldBounds) && Inside(screen, cap.worldBounds),
                    $"{pad.transform.parent!.name}'s {direction} button or its key cap leaves the screen {screen}");
                // Rounding comes before the remainder, so an angle of 359.9999 becomes 360 and
                // then 0.
                Assert.Equal(0, Mathf.Round(cap.eulerAngles.z) % 360);
            }
        }
    }

    private static bool Inside(Rect outer, Rect inner) =>
        inner.xMin >= outer.xMin - 0.5f && inner.xMax <= outer.xMax + 0.5f && inner.yMin >= outer.yMin - 0.5f && inner.yMax <= outer.yMax + 0.5f;
}
