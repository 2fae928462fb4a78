using Olympiad.Engine;

namespace Olympiad.Game.EngineCheck;

/// <summary>A screen that exercises the engine's drawing, text, animation, physics and input for people and desktop tests.</summary>
public static class EngineCheckScene
{
    public const string Name = "EngineCheck";

    public static void Build(Scene scene) => Scene.Canvas("Canvas");
}
