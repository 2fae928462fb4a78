using Olympiad.Engine;
using Olympiad.Game.Content.Sounds;
using Olympiad.Game.EngineCheck;
using Olympiad.Game.Frontend.Loading;
using Olympiad.Game.Frontend.MainMenu;
using Olympiad.Game.Frontend.Olympics;
using Olympiad.Game.Frontend.Records;
using Olympiad.Game.Frontend.Splash;
using Olympiad.Game.Model;

namespace Olympiad.Game;

/// <summary>Every scene the game can load, by name: the shell's own and one per registered game; and where the program starts.</summary>
public static class GameScenes
{
    public static SceneRegistry Create()
    {
        var scenes = new SceneRegistry()
            .Add(EngineCheckScene.Name, EngineCheckScene.Build)
            .Add(SplashScene.Name, FirstScene.Build)
            .Add(OlympicsMenuScene.Name, OlympicsMenuScene.Build)
            .Add(OlympicsEndingScene.Name, OlympicsEndingScene.Build)
            .Add(MainMenuScene.Name, MainMenuScene.Build)
            .Add(RecordsScene.Name, RecordsScene.Build);
        foreach (var game in GameRegistry.All)
        {
            scenes.Add(game.SceneName, game.BuildScene);
        }
        return scenes;
    }

    /// <summary>The scene a plain start opens.</summary>
    public static string StartScene => SplashScene.Name;

    /// <summary>The pictures the start scene shows first, which a host can paint while its window opens.</summary>
    public static IReadOnlyList<Sprite> StartArt => SplashArt.All;

    /// <summary>
    /// The clips whichever scene a run opens on makes as it is built (its GameManager's, and the splash's sting), which
    /// a host can synthesise on worker threads while its window opens.
    /// </summary>
    public static IReadOnlyList<Func<AudioClip>> StartSounds => [.. SharedSounds.ForGameManager, () => SplashSounds.LogoSting];
}
