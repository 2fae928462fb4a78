using Olympiad.Engine;
using Olympiad.Game.Shell;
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
                var cap = button.Find("Key")!;
                Assert.True(Inside(screen, button.worldBounds) && Inside(screen, cap.worldBounds),
                    $"{button.name} or its key cap leaves the screen {screen}: {cap.worldBounds}");
                Assert.Equal(0, Mathf.Round(cap.eulerAngles.z) % 360);
            }
        }
    }

    private static bool Inside(Rect outer, Rect inner) =>
        inner.xMin >= outer.xMin - 0.5f && inner.xMax <= outer.xMax + 0.5f && inner.yMin >= outer.yMin - 0.5f && inner.yMax <= outer.yMax + 0.5f;
}
