using Olympiad.Engine;

using Olympiad.Game.Model;

namespace Olympiad.Game.Shell;

/// <summary>The CPU ladder: one stored level per game, moved a step after every match against the CPU.</summary>
public sealed partial class GameManager
{
    public Difficulty GetDifficulty(OlympicGames game) => (Difficulty)PlayerPrefs.GetInt(GetGameDifficultyKey(game));

    public void IncreaseDifficulty(OlympicGames game)
    {
        int level = PlayerPrefs.GetInt(GetGameDifficultyKey(game));
        if (level <= (int)Difficulty.HARD)
        {
            StoreDifficulty(game, level + 1);
        }
    }

    public void DecreaseDifficulty(OlympicGames game)
    {
        int level = PlayerPrefs.GetInt(GetGameDifficultyKey(game));
        if (level > (int)Difficulty.VERY_EASY)
        {
            StoreDifficulty(game, level - 1);
        }
    }

    /// <summary>A value outside the fifteen games gives the table tennis key.</summary>
    public string GetGameDifficultyKey(OlympicGames game) => PreferenceKeys.DifficultyKey(game);

    // Saved at once: once the rating countdown has run out nothing else saves during play, and a kill would lose the step.
    private static void StoreDifficulty(OlympicGames game, int level)
    {
        PlayerPrefs.SetInt(PreferenceKeys.DifficultyKey(game), level);
        PlayerPrefs.Save();
    }
}
