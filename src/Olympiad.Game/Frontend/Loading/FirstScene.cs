using Olympiad.Engine;
using Olympiad.Game.Frontend.Splash;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Frontend.Loading;

/// <summary>
/// The first scene of the run: the splash, held back behind the loading screen, which waits for an app-open ad when
/// it is due and then starts the app proper by letting the splash play.
/// </summary>
public static class FirstScene
{
    public const string LoadingCanvas = "LoadingCanvas";

    /// <summary>Over the splash, under the scene curtain.</summary>
    public const int SortingOrder = 500;

    public static void Build(Scene scene)
    {
        SplashScene.Build(scene);
        var splash = GameObject.FindObjectOfType<SplashAnimFunctions>()?.gameObject;
        splash?.SetActive(false);
        var canvas = Scene.Canvas(LoadingCanvas, SortingOrder);
        var screen = LoadingScreen.Build(canvas).Hidden();
        canvas.Add<AppOpenAdLoading>(loading =>
        {
            loading.loadingScreen = screen;
            loading.m_InitApp.AddListener(() => splash?.SetActive(true));
        });
    }
}
