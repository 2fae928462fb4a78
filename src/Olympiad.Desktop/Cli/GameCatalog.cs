namespace Olympiad.Desktop.Cli;

/// <summary>The one place that knows which scene plays each game named on the command line.</summary>
internal static class GameCatalog
{
    // Each game joins this table when its scene is registered.
    private static readonly Dictionary<string, string> SceneByGame = new(StringComparer.OrdinalIgnoreCase);

    public static IEnumerable<string> Names => SceneByGame.Keys;

    public static bool TryGetScene(string game, out string scene) => SceneByGame.TryGetValue(game, out scene!);
}
