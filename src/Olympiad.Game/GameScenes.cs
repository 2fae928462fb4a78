using Olympiad.Engine;
using Olympiad.Game.EngineCheck;
using Olympiad.Game.Frontend.Loading;
using Olympiad.Game.Frontend.MainMenu;
using Olympiad.Game.Frontend.Olympics;
using Olympiad.Game.Frontend.Splash;
using Olympiad.Game.Games.Athletics;
using Olympiad.Game.Games.Sumo;

namespace Olympiad.Game;

/// <summary>Every scene the game can load, by name, and where the program starts.</summary>
public static class GameScenes
{
    public static SceneRegistry Create() => new SceneRegistry()
        .Add(EngineCheckScene.Name, EngineCheckScene.Build)
        .Add(SplashScene.Name, FirstScene.Build)
        .Add(OlympicsMenuScene.Name, OlympicsMenuScene.Build)
        .Add(OlympicsEndingScene.Name, OlympicsEndingScene.Build)
        .Add(Games.Archery.ArcheryScene.Name, Games.Archery.ArcheryScene.Build)
        .Add(Games.Basketball.BasketballScene.Name, Games.Basketball.BasketballScene.Build)
        .Add(Games.Climbing.ClimbingScene.Name, Games.Climbing.ClimbingScene.Build)
        .Add(Games.Diving.DivingScene.Name, Games.Diving.DivingScene.Build)
        .Add(Games.Fencing.FencingScene.Name, Games.Fencing.FencingScene.Build)
        .Add(Games.AirHockey.HockeyScene.Name, Games.AirHockey.HockeyScene.Build)
        .Add(Games.HorseRiding.HorseRidingScene.Name, Games.HorseRiding.HorseRidingScene.Build)
        .Add(Games.Karate.KarateScene.Name, Games.Karate.KarateScene.Build)
        .Add(Games.Kayak.KayakScene.Name, Games.Kayak.KayakScene.Build)
        .Add(Games.LongJump.LongJumpScene.Name, Games.LongJump.LongJumpScene.Build)
        .Add(MainMenuScene.Name, MainMenuScene.Build)
        .Add(SumoScene.Name, SumoScene.Build)
        .Add(Games.Penalties.SoccerScene.Name, Games.Penalties.SoccerScene.Build)
        .Add(Games.Swimming.SwimmingScene.Name, Games.Swimming.SwimmingScene.Build)
        .Add(Games.TableTennis.TennisScene.Name, Games.TableTennis.TennisScene.Build)
        .Add(AthleticsScene.Name, AthleticsScene.Build);

    /// <summary>The scene a plain start opens.</summary>
    public static string StartScene => SplashScene.Name;
}
