using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Tests;

/// <summary>
/// How a game's rig starts a run of the real game before it loads the game's scene: a fresh host over a returning
/// player's preferences, made current, and the run's manager set to the game, the mode and the players.
/// </summary>
internal static class GameRun
{
    public static GameHost Open(OlympicGames game, PlayerAmount players, GameModes mode, Difficulty level,
        bool tutorialSeen = true, int seed = 1, HeadlessDevice? device = null, Seating seating = Seating.FACING)
    {
        var host = NewHost(game, level, tutorialSeen, seed, device, seating);
        AddManager(game, players, mode);
        return host;
    }

    public static GameHost NewHost(OlympicGames game, Difficulty level, bool tutorialSeen = true, int seed = 1,
        HeadlessDevice? device = null, Seating seating = Seating.FACING)
    {
        var host = new GameHost(GameScenes.Create(), seed, device, ReturningPlayer.Store(game, level, tutorialSeen, seating));
        host.Runtime.MakeCurrent();
        return host;
    }

    /// <summary>
    /// Opens the game's scene on a fresh run: in the Olympics as the run's first game. <paramref name="tune"/> gets
    /// the scene's manager, found by <paramref name="manager"/>, before the scene's first frame.
    /// </summary>
    public static GameHost OpenScene<TManager>(OlympicGames game, string scene, PlayerAmount players, GameModes mode,
        Difficulty level, bool tutorialSeen, Func<TManager> manager, Action<TManager>? tune, int seed = 1)
    {
        var host = NewHost(game, level, tutorialSeen, seed);
        var run = AddManager(game, players, mode);
        if (mode == GameModes.OLYMPICS)
        {
            OlympicsOpenedBy(run, game);
        }
        host.LoadScene(scene);
        tune?.Invoke(manager());
        host.Step();
        return host;
    }

    public static GameManager AddManager(OlympicGames game, PlayerAmount players, GameModes mode)
    {
        var run = ShellObjects.AddGameManager();
        run.m_currentGame = game;
        run.m_currentGameMode = mode;
        run.m_currentPlayerAmount = players;
        return run;
    }

    /// <summary>An Olympics of this game and then sumo only, so what comes after the first game is known.</summary>
    public static void OlympicsOpenedBy(GameManager run, OlympicGames game) =>
        run.m_olympicModeGames = [game, OlympicGames.SUMO, OlympicGames.SUMO, OlympicGames.SUMO,
            OlympicGames.SUMO, OlympicGames.SUMO, OlympicGames.SUMO];
}
