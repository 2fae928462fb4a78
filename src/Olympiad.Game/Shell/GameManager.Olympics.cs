namespace Olympiad.Game.Shell;

/// <summary>The next stage of an Olympics run: the next game, the progress screen between games, or the final screen.</summary>
public sealed partial class GameManager
{
    public const string OlympicsMenuScene = "OlympicsMenu";
    public const string OlympicsEndingScene = "OlympicsEnding";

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
}
