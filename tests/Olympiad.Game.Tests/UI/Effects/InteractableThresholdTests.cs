/*
 * Checks that a button reacts only where its picture is opaque enough. A sprite of four pixels,
 * each with its own alpha, is stretched over a 400 by 100 button, so choosing a column to touch
 * means choosing an alpha. The test touches one column, releases it and counts the clicks.
 */
using Olympiad.Engine;
using Olympiad.Game.UI.Building;
using Olympiad.Game.UI.Effects;
using static Olympiad.Game.Tests.UI.UiRig;

namespace Olympiad.Game.Tests.UI.Effects;

[Collection(GameCollection.Name)]
public sealed class InteractableThresholdTests
{
    /// <summary>Four columns, clear to solid: alpha 0, 0.5, 0.8 and 1.</summary>
    private static readonly byte[] ColumnAlpha = [0, 128, 204, 255];

    /// <summary>
    /// The null rows place the default above 0.8 and at most 1, since column 2 fails and column 3
    /// passes. The last row sits on the limit: 204 / 255 = 0.8 must still press at a threshold of
    /// 0.8.
    /// </summary>
    public static TheoryData<float?, int, bool> Taps => new()
    {
        // threshold (null: the default), column tapped, pressed
        { null, 0, false },
        { null, 1, false },
        { null, 2, false },
        { null, 3, true },
        { 0.5f, 1, true },
        { 0.5f, 0, false },
        { 0.8f, 1, false },
        { 0.8f, 2, true },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void Only_pixels_at_least_as_opaque_as_the_threshold_press_the_button(float? threshold, int column, bool pressed)
    {
        int clicks = 0;
        GameObject button = null!;
        using var host = Load(screen =>
        {
            button = screen.Child("Button").Pinned(Vector2.zero, 400, 100);
            button.Image(Columns(), raycastTarget: true);
            button.Add<Button>().onClick.AddListener(() => clicks++);
            // A null threshold writes the component's own value back, so the default stays in
            // force.
            button.With<InteractableThreshold>(t => t.interactableAlphaThreshold_ = threshold ?? t.interactableAlphaThreshold_);
        });

        // Each column is 100 wide, so this is the middle of one: column 2 gives x = 250, well away
        // from the edges where neighbouring pixels meet.
        var at = new Vector2(column * 100 + 50, 50);
        host.Touch(0, at, true);
        host.Step();
        host.Touch(0, at, false);
        host.Step();

        Assert.True(pressed == (clicks == 1), $"threshold {threshold}, column {column}: {clicks} clicks");
    }

    private static Sprite Columns()
    {
        var pixels = new PixelBuffer(4, 1);
        for (int x = 0; x < 4; x++)
        {
            // Four bytes per pixel, red first and alpha last; green and blue stay 0.
            pixels.Rgba[x * 4] = 255;
            pixels.Rgba[x * 4 + 3] = ColumnAlpha[x];
        }
        return Sprite.FromPixels("columns", pixels);
    }
}
