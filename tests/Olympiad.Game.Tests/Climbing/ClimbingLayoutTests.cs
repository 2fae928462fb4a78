/*
 * Checks the climbing scene's layout in world bounds, for both halves of a two-player match. The
 * buttons and key caps are held against the screen, while each rope anchor is held against its own
 * half. Nothing is played, so the bounds are those of the scene as opened.
 */
using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Climbing;

[Collection(GameCollection.Name)]
public sealed class ClimbingLayoutTests
{
    [Fact]
    public void Both_tap_buttons_and_their_key_caps_lie_on_screen_and_each_rope_hangs_from_an_anchor_on_its_own_wall()
    {
        using var rig = new ClimbingRig(PlayerAmount.TWO_PLAYERS);
        var screen = rig.Host.Runtime.Screen.canvasRect;
        foreach (int player in new[] { 1, 2 })
        {
            var half = rig.Host.Find($"Half{player}").transform;
            var tap = half.Find("Controls/TapButton")!;
            foreach (var part in new[] { tap.Find("Button")!, tap.Find("Key")! })
            {
                Assert.True(Inside(screen, part.worldBounds), $"player {player}'s {part.name} leaves the screen {screen}: {part.worldBounds}");
            }
            // The modulo makes a full turn count as upright, so an angle rounded to 360 passes
            // like 0.
            Assert.Equal(0, Mathf.Round(tap.Find("Key")!.eulerAngles.z) % 360);
            var anchor = half.Find("WallView/TopAnchor")!.worldBounds;
            Assert.True(Inside(half.worldBounds, anchor), $"player {player}'s rope anchor leaves their wall: {anchor}");
            Assert.True(half.Find("WallView/Rope")!.worldBounds.Overlaps(anchor), $"player {player}'s rope does not reach its anchor");
        }
    }

    /// <summary>
    /// Half a unit of slack on each edge absorbs float error in the bounds.
    /// </summary>
    private static bool Inside(Rect outer, Rect inner) =>
        inner.xMin >= outer.xMin - 0.5f && inner.xMax <= outer.xMax + 0.5f && inner.yMin >= outer.yMin - 0.5f && inner.yMax <= outer.yMax + 0.5f;
}
