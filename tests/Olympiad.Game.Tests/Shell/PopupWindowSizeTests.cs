/*
 * Checks how PopupWindowSize fits a window to the width of its parent. Start builds a small scene
 * with a parent of the given width and a window inside it, runs one frame and returns the host
 * with the component. The tests then read the resulting size and dispose the host.
 */
using Olympiad.Engine;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Tests.Shell;

[Collection(GameCollection.Name)]
public sealed class PopupWindowSizeTests
{
    private const string Popup = "Popup";

    private static (GameHost Host, PopupWindowSize Size) Start(float totalWidth, bool withSprite)
    {
        // Filled by the scene builder, which runs when the scene loads, so it is null until then.
        PopupWindowSize? size = null;
        var scenes = new SceneRegistry().Add(Popup, _ =>
        {
            var canvas = Scene.Canvas("Canvas");
            var total = new GameObject("Total", canvas.transform).transform;
            total.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, totalWidth);
            var window = new GameObject("RateWindow", total);
            // A 10 by 10 start is far from the expected results, so an untouched window is easy to
            // tell.
            window.transform.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, 10);
            window.transform.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, 10);
            var image = window.AddComponent<Image>();
            image.sprite = withSprite ? new Sprite("RateCard", 400, 300, () => new PixelBuffer(400, 300)) : null;
            size = window.AddComponent<PopupWindowSize>();
            size.popupRT = window.transform;
            size.totalRT = total;
            size.popupImage = image;
        });
        var host = new GameHost(scenes);
        host.LoadScene(Popup);
        host.Step();
        return (host, size!);
    }

    /// <summary>
    /// A width of 1000 gives 700, and 700 * 300 / 400 = 525. At 2000 the same share would be 1400,
    /// so the cap of 800 applies and the height is 600.
    /// </summary>
    [Theory]
    [InlineData(1000f, 700f, 525f)]
    [InlineData(2000f, 800f, 600f)]
    public void TheWindowTakesItsShareOfTheWidthUpToTheCapAndKeepsItsPicturesShape(float total, float width, float height)
    {
        var (host, size) = Start(total, withSprite: true);
        using (host)
        {
            Assert.Equal(width, size.popupRT!.rect.width, 3);
            Assert.Equal(height, size.popupRT.rect.height, 3);
            Assert.Equal(0.75f, size.aspectRatio, 5);
        }
    }

    [Fact]
    public void AWindowWithoutAPictureKeepsItsSize()
    {
        var (host, size) = Start(1000f, withSprite: false);
        using (host)
        {
            Assert.Equal(10f, size.popupRT!.rect.width, 3);
            // With no picture to measure, the ratio stays at 1.
            Assert.Equal(1f, size.aspectRatio);
        }
    }
}
