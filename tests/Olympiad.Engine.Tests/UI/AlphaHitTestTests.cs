/*
 * Checks that an image's alpha threshold is applied to the pixel really under the finger when the
 * button is turned or mirrored. The knob's picture is clear on its left half and solid on its
 * right, and a larger button lies behind it. The name recorded by the tap therefore tells whether
 * the knob took the touch or let it through.
 */
using static Olympiad.Engine.Tests.UI.UiScene;

namespace Olympiad.Engine.Tests.UI;

[Collection(EngineCollection.Name)]
public sealed class AlphaHitTestTests
{
    /// <summary>
    /// Turned by 180 degrees, a touch at x 200 matches x 400 on the upright image. The 8 pixels
    /// span 400 units, so that is (400 - 100) / 50 = column 6, in the solid half.
    /// </summary>
    public static TheoryData<string, float, float, float, bool> Touches => new()
    {
        // what, turn in degrees, horizontal scale, canvas x of the touch (the image spans 100..500), the button is pressed
        { "upright, on the solid right half", 0, 1, 400, true },
        { "upright, on the clear left half", 0, 1, 200, false },
        { "turned to face the top player, the solid half is on the left", 180, 1, 200, true },
        { "turned to face the top player, the clear half is on the right", 180, 1, 400, false },
        { "mirrored, the solid half is on the left", 0, -1, 200, true },
        { "mirrored, the clear half is on the right", 0, -1, 400, false },
    };

    [Theory]
    [MemberData(nameof(Touches))]
    public void A_threshold_lets_only_opaque_pixels_of_a_turned_or_mirrored_button_take_the_touch(string what, float turn, float scaleX, float touchX,
        bool pressed)
    {
        var clicks = new List<string>();
        using var host = Load(() =>
        {
            var canvas = Scene.Canvas("Canvas");
            Button("Behind", canvas, 0, 0, clicks, 600);
            var knob = new GameObject("Knob", canvas.transform);
            var rect = knob.transform;
            // Anchoring to the canvas corner makes anchoredPosition a plain canvas position.
            rect.anchorMin = rect.anchorMax = Vector2.zero;
            rect.sizeDelta = new Vector2(400, 200);
            rect.anchoredPosition = new Vector2(300, 300);
            rect.localEulerAngles = new Vector3(0, 0, turn);
            rect.localScale = new Vector3(scaleX, 1, 1);
            var image = knob.AddComponent<Image>();
            image.sprite = Sprite.FromPixels("half", HalfSolid());
            // With a threshold of 1 a pixel must be fully opaque to count.
            image.alphaHitTestMinimumThreshold = 1;
            knob.AddComponent<Button>().onClick.AddListener(() => clicks.Add("Knob"));
        });

        Tap(host, new Vector2(touchX, 300));

        Assert.True((pressed ? "Knob" : "Behind") == string.Join(",", clicks), $"{what}: {string.Join(",", clicks)}");
    }

    /// <summary>Left half clear, right half solid.</summary>
    private static PixelBuffer HalfSolid()
    {
        var pixels = new PixelBuffer(8, 4);
        for (int y = 0; y < 4; y++)
        {
            for (int x = 4; x < 8; x++)
            {
                // Four bytes per pixel with alpha last: for x 4, y 0 the index is 4 * 4 + 3 = 19.
                pixels.Rgba[(y * 8 + x) * 4 + 3] = 255;
            }
        }
        return pixels;
    }
}
