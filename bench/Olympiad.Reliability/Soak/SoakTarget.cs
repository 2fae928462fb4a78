using Olympiad.Engine;
using Olympiad.Game;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Reliability.Soak;

/// <summary>What one soak drives: a game started as the command line starts it, for one or two players, or a plain scene.</summary>
public sealed record SoakTarget(string Name, Action<GameHost> Start, string? MatchScene)
{
    /// <summary>Every game this build can play, for one player and for two.</summary>
    public static IEnumerable<SoakTarget> Games(params int[] players) =>
        from game in GameLaunch.AvailableGames
        from count in players
        let scene = GameLaunch.TryGetScene(game, out string found) ? found : throw new InvalidOperationException($"'{game}' has no scene.")
        select new SoakTarget($"{game} {count}P", host =>
        {
            host.Runtime.MakeCurrent();
            GameLaunch.StartSingleGame(game, (PlayerAmount)count);
            host.Step();
        }, scene);

    /// <summary>Every scene of the game that is not a match: the first screens, the menus, the Olympics screens.</summary>
    public static IEnumerable<SoakTarget> OtherScenes()
    {
        var matchScenes = GameLaunch.AvailableGames.Select(game => GameLaunch.TryGetScene(game, out string scene) ? scene : "").ToHashSet();
        return GameScenes.Create().Names.Where(name => !matchScenes.Contains(name))
            .Select(name => new SoakTarget(name, host => host.LoadScene(name), null));
    }
}
