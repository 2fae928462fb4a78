using Olympiad.Engine;

using Olympiad.Game.Model;

namespace Olympiad.Game.Shell;

/// <summary>Starts a single game by its catalogue name ("SUMO", "HORSE_RIDING"), as the command line asks.</summary>
public static class GameLaunch
{
    /// <summary>The names of the games that can be played now.</summary>
    public static IEnumerable<string> AvailableGames =>
        GameCatalogue.Records().Where(record => record.m_available).Select(record => record.m_game.ToString());

    /// <summary>The scene of an available game, its name matched without regard to case.</summary>
    public static bool TryGetScene(string gameName, out string scene)
    {
        bool found = TryFind(gameName, out var record);
        scene = found ? record.m_sceneName : "";
        return found;
    }

    /// <summary>Makes the run's manager ready for one game in single-game mode and loads the game's scene.</summary>
    public static void StartSingleGame(string gameName, PlayerAmount players)
    {
        if (!TryFind(gameName, out var record))
        {
            throw new ArgumentException($"No playable game is named '{gameName}'.", nameof(gameName));
        }
        var manager = ShellObjects.AddGameManager();
        manager.m_currentGame = record.m_game;
        manager.m_currentGameMode = GameModes.SINGLE_GAME;
        manager.m_currentPlayerAmount = players;
        SceneManager.LoadScene(record.m_sceneName);
    }

    // Only a name of the catalogue counts: a number that happens to be a game's value does not.
    private static bool TryFind(string gameName, out GameInfo record)
    {
        record = GameCatalogue.Records().FirstOrDefault(candidate => candidate.m_available &&
            string.Equals(candidate.m_game.ToString(), gameName, StringComparison.OrdinalIgnoreCase));
        return record.m_sceneName is not null;
    }
}
