using Olympiad.Engine;
using Olympiad.Game;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.Shell.Windows;

namespace Olympiad.Bench.Balance.Bots;

/// <summary>One match to play: a game, its CPU level, the seed, and the bot on each side (none for the CPU's side).</summary>
public sealed record MatchSetup(GameBook Book, Difficulty Level, int Seed, BotSkill Player1, BotSkill? Player2)
{
    public PlayerAmount Players => Player2 is null ? PlayerAmount.ONE_PLAYER : PlayerAmount.TWO_PLAYERS;
}

/// <summary>
/// How a match ended: who won (null when it had not ended by the limit, 0 for a tie), how long it took, and player 1's
/// presses, which replay it in the window when they were all taps.
/// </summary>
public sealed record MatchResult(int? Winner, double Seconds, string Score, IReadOnlyList<(int Frame, KeyCode Key)> Player1Presses, bool Player1OnlyTapped)
{
    public bool Ended => Winner is not null;
}

/// <summary>
/// Plays one whole match headless, on the stepped clock, from the scene's start to its result window: a returning
/// player's preferences at the chosen level, the bots pressing each frame, the winner read off the window shown.
/// </summary>
public static class BalanceMatch
{
    public const double DefaultLimitSeconds = 300;

    public static MatchResult Play(MatchSetup setup, double limitSeconds = DefaultLimitSeconds)
    {
        var game = setup.Book.Game;
        using var host = new GameHost(GameScenes.Create(), setup.Seed, preferences: ReturningPlayer(game, setup.Level));
        host.Runtime.MakeCurrent();
        var run = ShellObjects.AddGameManager();
        run.m_currentGame = game;
        run.m_currentGameMode = GameModes.SINGLE_GAME;
        run.m_currentPlayerAmount = setup.Players;
        if (!GameLaunch.TryGetScene(game.ToString(), out string scene))
        {
            throw new InvalidOperationException($"{game} has no scene.");
        }
        host.LoadScene(scene);
        // Each hand's random numbers come from one stream of the seed: hands seeded with neighbouring numbers would
        // draw alike at first.
        var seeds = new System.Random(setup.Seed);
        var hands = new List<BotHand> { Hand(host, setup, 1, setup.Player1, seeds.Next()) };
        if (setup.Player2 is { } second)
        {
            hands.Add(Hand(host, setup, 2, second, seeds.Next()));
        }
        int limit = (int)(limitSeconds * 60);
        StandardGameManager? manager = null;
        for (int frame = 0; frame < limit; frame++)
        {
            foreach (var hand in hands)
            {
                hand.Frame(frame);
            }
            host.Step();
            manager ??= GameObject.FindObjectOfType<StandardGameManager>();
            if (manager is not null && Shown(manager) is { } winner)
            {
                return new MatchResult(winner, frame / 60.0, Score(manager), hands[0].Presses, hands[0].OnlyTapped);
            }
        }
        return new MatchResult(null, limitSeconds, manager is null ? "" : Score(manager), hands[0].Presses, hands[0].OnlyTapped);
    }

    // As the result window shows it, so the window's log line of a replay can be compared with it.
    private static string Score(StandardGameManager manager) => MatchScores.Read(manager).Plain();

    private static BotHand Hand(GameHost host, MatchSetup setup, int player, BotSkill skill, int seed) =>
        new(host, player, skill, skill.IsIdle || skill.IsMasher ? null : setup.Book.Eyes(player), new System.Random(seed));

    // The window the match ended on: lose is the CPU's win, tie is level, a win window names its winner.
    private static int? Shown(StandardGameManager manager)
    {
        if (manager.m_loseWindow is { activeInHierarchy: true })
        {
            return 2;
        }
        if (manager.m_tieWindow is { activeInHierarchy: true })
        {
            return 0;
        }
        if (manager.m_winWindow is { activeInHierarchy: true } shown && shown.GetComponent<WinWindow>() is { m_playerText: { } name })
        {
            return name.text == MatchText.Get("player2") ? 2 : 1;
        }
        return null;
    }

    private static MemoryPreferenceStore ReturningPlayer(OlympicGames game, Difficulty level)
    {
        var store = new MemoryPreferenceStore();
        store.Save(ReturningPlayerPreferences(game, level));
        return store;
    }

    /// <summary>What a player who has played the game before keeps: no first-run screens, the CPU at its level.</summary>
    public static Dictionary<string, PreferenceValue> ReturningPlayerPreferences(OlympicGames game, Difficulty level) => new()
    {
        [PreferenceKeys.PP_gameLaunched________] = PreferenceValue.Of(1),
        [PreferenceKeys.TutorialKey(game)] = PreferenceValue.Of(1),
        [PreferenceKeys.DifficultyKey(game)] = PreferenceValue.Of((int)level),
    };
}
