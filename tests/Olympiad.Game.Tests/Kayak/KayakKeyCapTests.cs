/*
 * Checks the key caps on the kayak lane buttons as they appear on the monitor. It draws one frame,
 * collects the bindings of both halves and records for each key either the direction of its arrow
 * picture or its drawn text, then compares the whole table at once.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Kayak;

[Collection(GameCollection.Name)]
public sealed class KayakKeyCapTests
{
    [Fact]
    public void Arrow_keys_show_the_painted_arrow_pointing_their_way_on_the_monitor_and_letter_keys_their_letter()
    {
        // Two players are needed so that both the letter keys and the arrow keys are on screen.
        using var rig = new KayakRig(PlayerAmount.TWO_PLAYERS);
        var frame = rig.Host.Draw();
        var shown = new Dictionary<KeyCode, string>();
        var bindings = rig.Host.Find("Canvas/Half1/LaneButtons").GetComponentsInChildren<KeyBinding>()
            .Concat(rig.Host.Find("Canvas/Half2/LaneButtons").GetComponentsInChildren<KeyBinding>());
        foreach (var binding in bindings)
        {
            var cap = binding.transform.Find("Key")!;
            var key = binding.keys[0];
            // A cap with an arrow must hide its name; one without is read as text from the drawn
            // frame.
            if (cap.Find("Arrow") is { } face)
            {
                Assert.Same(KeyCapArt.Arrow, face.gameObject.GetComponent<Image>()!.sprite);
                Assert.False(cap.Find("Name")!.gameObject.activeInHierarchy);
                // The picture points to its own left; on the monitor that must be the key's way.
                var pointsTo = face.TransformPoint(face.rect.center + Vector2.left) - face.TransformPoint(face.rect.center);
                Assert.True(MathF.Abs(pointsTo.y) < 0.01f, $"the arrow of {key} is not level");
                // A negative x means left on the monitor. On a half turned by 180 degrees, the
                // picture's own left comes out as positive x and counts as a right arrow.
                shown[key] = pointsTo.x < 0 ? "left arrow" : "right arrow";
            }
            else
            {
                shown[key] = frame.TextOf(cap.Find("Name")!.gameObject);
            }
        }
        Assert.Equal(new Dictionary<KeyCode, string>
        {
            [KeyCode.A] = "A",
            [KeyCode.D] = "D",
            [KeyCode.LeftArrow] = "left arrow",
            [KeyCode.RightArrow] = "right arrow",
        }, shown);
    }
}
