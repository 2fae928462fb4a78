/*
 * Draws one small scene again and again and compares each frame with a single remembered picture.
 * The picture is remembered once, after the first comparison has shown that an empty memory
 * matches nothing. The changes then run in turn on the same scene, so each undo must bring it back
 * exactly, or later rows start from a wrong picture.
 */
using static Olympiad.Engine.Tests.Drawing.DrawingScene;

namespace Olympiad.Engine.Tests.Drawing;

/// <summary>A window keeps its picture only while a frame would draw exactly what it shows.</summary>
[Collection(EngineCollection.Name)]
public sealed class DisplayListMemoryTests
{
    [Fact]
    public void A_frame_matches_the_last_drawn_one_until_anything_it_shows_changes()
    {
        Image card = null!;
        Text label = null!;
        using var host = Load(() =>
        {
            var canvas = Scene.Canvas("Canvas");
            card = Solid("Card", canvas, 10, 20, 40, 60);
            label = Box("Label", canvas, 0, 100, 300, 60).AddComponent<Text>();
            label.text = "PAUSE";
        });
        var memory = new DisplayListMemory();
        Assert.False(memory.Matches(host.Draw()), "nothing drawn yet");
        memory.Remember(host.Draw());
        Assert.True(memory.Matches(host.Draw()), "the same scene, built again");

        // Each undo is the exact inverse of its change: x goes from 10 to 11 and back without
        // rounding, and the sprite returns to null, which is what the card started with.
        var changes = new (string What, Action Make, Action Undo)[]
        {
            ("a tint", () => card.color = Color.red, () => card.color = Color.white),
            ("a position", () => card.rectTransform.anchoredPosition += new Vector2(1, 0), () => card.rectTransform.anchoredPosition -= new Vector2(1, 0)),
            ("a word", () => label.text = "PLAY", () => label.text = "PAUSE"),
            ("a hidden object", () => card.gameObject.SetActive(false), () => card.gameObject.SetActive(true)),
            ("a sprite", () => card.sprite = Sprite.FromPixels("dot", new PixelBuffer(2, 2)), () => card.sprite = null),
        };
        foreach (var (what, make, undo) in changes)
        {
            make();
            Assert.False(memory.Matches(host.Draw()), $"{what} changed, yet the picture counted as the same");
            undo();
            // This also shows that a failed comparison leaves the memory as it was: had the
            // changed frame replaced the remembered one, the restored scene would not match.
            Assert.True(memory.Matches(host.Draw()), $"{what} changed back, yet the picture counted as new");
        }

        memory.Forget();
        Assert.False(memory.Matches(host.Draw()), "a forgotten picture must be drawn again");
    }
}
