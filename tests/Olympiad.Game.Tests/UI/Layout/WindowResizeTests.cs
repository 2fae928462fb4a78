/*
 * Checks that layout follows a live change of window size and safe area, by measuring the header
 * after loading, altering the shared headless device, stepping the host and measuring again.
 */
using Olympiad.Engine;
using Olympiad.Game.Frontend.MainMenu;
using Olympiad.Game.UI.Building;
using Olympiad.Game.UI.Layout;
using static Olympiad.Game.Tests.UI.UiRig;

namespace Olympiad.Game.Tests.UI.Layout;

[Collection(GameCollection.Name)]
public sealed class WindowResizeTests
{
    [Fact]
    public void When_the_window_changes_shape_the_game_area_and_its_header_are_laid_out_again()
    {
        // Kept in a local because the host reads its screen from this same object, which the test
        // changes later.
        var device = new HeadlessDevice();
        RectTransform gameArea = null!, header = null!;
        using var host = Load(screen =>
        {
            var safeArea = screen.Child("SafeArea").Stretch().With<SafeAreaFitter>().transform;
            var banner = Area(screen, "BannerArea", 0, 0, 1, 0.1f);
            var total = Area(screen, "TotalGameArea", 0, 0, 1, 1);
            gameArea = Area(total.gameObject, "GameArea", 0, 0, 1, 1);
            header = Area(total.gameObject, "Header", 0, 0, 1, 1);
            screen.Child("Layout")
                .With<GameAreaResizer>(r => (r.m_gameAreaRT, r.m_bannerAreaRT, r.m_safeAreaRT) = (total, banner, safeArea))
                .With<HeaderResizer>(r => (r.totalGameAreaRT, r.headerRT, r.gameAreaRT) = (total, header, gameArea));
        }, device);
        // The header is 100 high and touches the window's top: 1920 - 100 = 1820.
        AssertNear(new Rect(0, 1820, 1080, 100), header.worldBounds, "header before");

        (device.ScreenWidth, device.ScreenHeight, device.SafeAreaOverride) = (1080, 2400, new Rect(0, 0, 1080, 2300));
        // The scene is not reloaded, so any new layout must come from these steps.
        host.Step(2);

        // The safe area now tops out at 2300, so the header starts at 2200.
        AssertNear(new Rect(0, 2200, 1080, 100), header.worldBounds, "header after");
        // The banner's top is 0.1 x 2400 = 240, leaving 2200 - 240 = 1960 below the header.
        AssertNear(new Rect(0, 240, 1080, 1960), gameArea.worldBounds, "game area after");
    }
}
