using Olympiad.Game.Model;

namespace Olympiad.Game.Shell;

/// <summary>Lookups in the catalogue.</summary>
public sealed partial class GameManager
{
    /// <summary>The game's record, or the first record when the catalogue has none for it.</summary>
    public GameInfo GetGameInfo(OlympicGames game)
    {
        foreach (var info in m_gameList)
        {
            if (info.m_game == game)
            {
                return Copy(info);
            }
        }
        return Copy(m_gameList[0]);
    }

    /// <summary>The scene of <see cref="m_currentGame"/>, or "" when the catalogue has no record for it.</summary>
    public string GetCurrentGameSceneName()
    {
        foreach (var info in m_gameList)
        {
            if (info.m_game == m_currentGame)
            {
                return info.m_sceneName;
            }
        }
        return "";
    }

    // The struct copy would still share its list of description codes.
    private static GameInfo Copy(GameInfo info)
    {
        info.m_descriptionTextsCodes = [.. info.m_descriptionTextsCodes];
        return info;
    }
}
