using Olympiad.Engine;
using Olympiad.Game.Shell;

namespace Olympiad.Desktop.Cli;

/// <summary>The games --game can start: those the catalogue offers whose scene this build has.</summary>
internal sealed class PlayableGames
{
    private readonly Func<SceneRegistry> _scenes;

    /// <param name="scenes">Asked for only when a game is looked up, so the registry can still be in the making.</param>
    public PlayableGames(Func<SceneRegistry> scenes) => _scenes = scenes;

    public IEnumerable<string> Names => GameLaunch.AvailableGames.Where(Contains);

    /// <summary>Whether the game can be started, its name matched without regard to case.</summary>
    public bool Contains(string game) => GameLaunch.TryGetScene(game, out string scene) && _scenes().Contains(scene);
}
