using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Shell;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Frontend.Splash;

/// <summary>
/// The first scene: the run's GameManager starts here, and the splash plays over a bright sky (a red and a blue band,
/// the emblem between them, the game's name under it) before the main menu opens.
/// </summary>
public static class SplashScene
{
    public const string Name = "Splash";
    public const string GameName = "OLYMPIAD";

    public static void Build(Scene scene)
    {
        ShellObjects.AddGameManager();
        var canvas = Scene.Canvas("Canvas");
        canvas.Child("Backdrop").Stretch().Image(SplashArt.Backdrop);
        var splash = canvas.Child("Splash").Stretch();
        Band(splash, "BandRed", Palette.Player1, -70, -8);
        Band(splash, "BandBlue", Palette.Player2, 70, -8);
        splash.Child("Glow").Centered(900, 900, 0, 60).Image(SplashArt.Glow, Color.white.WithAlpha(0));
        splash.Child("Emblem").Centered(600, 600, 0, 60).Image(SplashArt.Emblem);
        splash.Child("Title").Centered(1000, 200, 0, -330).Label(GameName, 150, Color.white, style: FontStyle.Bold)
            .With<Shadow>(shadow => shadow.effectDistance = new Vector2(0, -8));
        splash.Child("Veil").Stretch().Image(null, Color.white.WithAlpha(0));
        splash.Add<SplashAnimFunctions>(functions =>
        {
            functions.sound = SplashSounds.LogoSting;
            functions.sceneToGo = GameManager.MainMenuScene;
        });
        splash.Add<Animator>(animator => animator.controller = SplashAnimation.Controller());
    }

    private static void Band(GameObject splash, string name, Color colour, float y, float degrees) =>
        splash.Child(name).Centered(1700, 150, 0, 60 + y).Rotated(degrees).SlicedImage(SharedArt.Pill, colour);
}
