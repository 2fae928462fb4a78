using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Services;
using Random = Olympiad.Engine.Random;

namespace Olympiad.Game.Shell;

/// <summary>An Olympics run: drawing its seven games, and its next stage: the next game, the progress screen or the final screen.</summary>
public sealed partial class GameManager
{
    public const string OlympicsMenuScene = "OlympicsMenu";
    public const string OlympicsEndingScene = "OlympicsEnding";

    /// <summary>Games in one run.</summary>
    public const int OlympicsGameCount = 7;

    /// <summary>The analytics name of a run's start and end events.</summary>
    public const string OlympicsEventName = "Olimpiadas";

    public const string OlympicsStartedResult = "Iniciar";

    /// <summary>
    /// The games a run is drawn from: each game that has a menu button (a visible record) and can be played, in menu
    /// order, each once.
    /// </summary>
    public List<OlympicGames> OlympicsPool()
    {
        var pool = new List<OlympicGames>();
        foreach (var game in m_gameOrder)
        {
            if (!pool.Contains(game) && FindRecord(game) is { m_visible: true, m_available: true })
            {
                pool.Add(game);
            }
        }
        return pool;
    }

    /// <summary>Enough games can be played to draw a run.</summary>
    public bool CanCreateOlympics => OlympicsPool().Count >= OlympicsGameCount;

    /// <summary>
    /// Draws seven different games in a random order and starts a fresh run with them. With fewer games to draw from
    /// no run can be made: nothing changes and the answer is false, so the caller stays where it is.
    /// </summary>
    public bool CreateOlympics()
    {
        var pool = OlympicsPool();
        if (pool.Count < OlympicsGameCount)
        {
            Debug.LogWarning($"An Olympics run needs {OlympicsGameCount} playable games, and only {pool.Count} can be played.");
            return false;
        }
        for (int i = 0; i < pool.Count; i++)
        {
            int j = Random.Range(i, pool.Count);
            (pool[i], pool[j]) = (pool[j], pool[i]);
        }
        m_olympicModeGames = pool.GetRange(0, OlympicsGameCount);
        m_currentOlympicModeGameIndex = 0;
        m_olympicsResults = [];
        m_P1_OlympicScore = 0;
        m_P2_OlympicScore = 0;
        m_currentGame = m_olympicModeGames[0];
        Debug.Log("Olympics run drawn: " + string.Join(", ", m_olympicModeGames));
        SendOlympicsEvent(OlympicsStartedResult);
        return true;
    }

    /// <summary>
    /// From the progress screen: the game at the current index. After a game: the index moves on, to the progress
    /// screen while games are left, else to the final screen.
    /// </summary>
    public void GotTonextOlympicGame()
    {
        int games = m_olympicModeGames.Count;
        string next;
        if (m_currentOlympicModeGameIndex >= games)
        {
            next = OlympicsEndingScene;
        }
        else if (m_fromOlypicsProgressScene)
        {
            m_currentGame = m_olympicModeGames[m_currentOlympicModeGameIndex];
            next = GetCurrentGameSceneName();
        }
        else
        {
            m_currentOlympicModeGameIndex++;
            next = m_currentOlympicModeGameIndex < games ? OlympicsMenuScene : OlympicsEndingScene;
        }
        FadeToChangeScene(next);
    }

    /// <summary>Reports ("Olimpiadas", "1Player" or "2Player", result) for the run's players.</summary>
    public void SendOlympicsEvent(string result)
    {
        string players = m_currentPlayerAmount == PlayerAmount.ONE_PLAYER ? "1Player" : "2Player";
        AnalyticsManager.Instance?.AnalyticsEvent(OlympicsEventName, players, result);
    }

    private GameInfo? FindRecord(OlympicGames game)
    {
        foreach (var info in m_gameList)
        {
            if (info.m_game == game)
            {
                return info;
            }
        }
        return null;
    }
}
