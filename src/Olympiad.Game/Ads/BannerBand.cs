using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Model;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Ads;

/// <summary>
/// The screen's four rectangles kept for the whole run: the screen, its safe area, the banner band along the bottom
/// (a dark footer the banner sits on while a match runs) and the game area above it.
/// </summary>
public static class BannerBand
{
    public const string Name = "BannerArea";

    /// <summary>
    /// Over the scene's own layers: a match's panels run past its area as they run past the screen's edges, and the band
    /// cuts them off cleanly as an edge does. Under the banner, the curtain and the full-screen ads.
    /// </summary>
    public const int SortingOrder = 900;

    public static BannerAreaResizer Build(float share)
    {
        if (BannerAreaResizer.Instance is { } running)
        {
            return running;
        }
        var screen = Scene.Canvas(Name, SortingOrder);
        GameObject.DontDestroyOnLoad(screen);
        var safe = screen.Child("SafeArea");
        FitToSafeArea(safe.transform);
        var game = screen.Child("GameArea").Stretch();
        var band = screen.Child("Band").Stretch().SlicedImage(BannerBandArt.Footer, Color.white);
        band.Get<Image>().raycastTarget = true;
        band.AddComponent<BannerBandBackdrop>();
        var placeholder = band.Child("BannerDebug").Centered(640, 100).Image(BannerBandArt.Placeholder);
        var resizer = screen.Add<BannerAreaResizer>(r =>
        {
            r.m_bannerAreaSize = share;
            r.m_screenAreaRT = screen.transform;
            r.m_safeAreaRT = safe.transform;
            r.m_bannerAreaRT = band.transform;
            r.m_gameAreaRT = game.transform;
            r.m_bannerDebugGO = placeholder;
            r.m_scenesAboveBand = [.. GameRegistry.All.Select(game => game.SceneName)];
        });
        // Laid out at once, so a run that opens straight on a match builds it above the band.
        resizer.m_realBannerAreaSize = share;
        resizer.SetSize();
        return resizer;
    }

    private static void FitToSafeArea(RectTransform safe)
    {
        var canvas = Runtime.Current.Screen.canvasRect;
        var area = Screen.safeArea;
        safe.anchorMin = new Vector2(area.xMin / canvas.width, area.yMin / canvas.height);
        safe.anchorMax = new Vector2(area.xMax / canvas.width, area.yMax / canvas.height);
        safe.sizeDelta = Vector2.zero;
    }
}
