using Olympiad.Engine;
using Olympiad.Game.EngineCheck;

namespace Olympiad.Game;

/// <summary>Every scene the game can load, by name, and where the program starts.</summary>
public static class GameScenes
{
    public static SceneRegistry Create() => new SceneRegistry()
        .Add(EngineCheckScene.Name, EngineCheckScene.Build);

    /// <summary>The scene a plain start opens.</summary>
    public static string StartScene => EngineCheckScene.Name;
}
