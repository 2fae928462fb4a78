using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Frontend.Splash;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Frontend.Loading;

/// <summary>
/// The loading screen: the game's emblem on a night-blue sky inside a turning gold arc, and under it three bouncing
/// dots in the players' red and blue with gold between, over the localised "Loading...".
/// </summary>
public static class LoadingScreen
{
    public const string Name = "LoadingScreen";
    public const string TextCode = "LOADING";

    public static GameObject Build(GameObject canvas)
    {
        var screen = canvas.Child(Name).Stretch();
        screen.Image(LoadingArt.Backdrop, raycastTarget: true);
        var arc = screen.Child("Arc").Centered(640, 640, 0, 140).Image(LoadingArt.Arc, Palette.Gold);
        var emblem = screen.Child("Emblem").Centered(460, 460, 0, 140).Image(SplashArt.Emblem);
        var dots = screen.Child("Dots").Centered(300, 80, 0, -330);
        Color[] colours = [Palette.Player1, Palette.Gold, Palette.Player2];
        var dotRects = new RectTransform[colours.Length];
        for (int i = 0; i < colours.Length; i++)
        {
            dotRects[i] = dots.Child("Dot" + i).Centered(64, 64, (i - 1) * 96).Image(LoadingArt.Dot, colours[i]).transform;
        }
        screen.Child("Label").Centered(900, 100, 0, -450).LocalLabel(TextCode, "Loading...", 58, Color.white)
            .With<Shadow>(shadow => shadow.effectDistance = new Vector2(0, -4));
        screen.Add<LoadingMotion>(motion =>
        {
            motion.arc = arc.transform;
            motion.emblem = emblem.transform;
            motion.dots = dotRects;
        });
        return screen;
    }
}
