using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Games.Shared;

/// <summary>
/// How every CPU learns its strength: the game's level on the difficulty ladder, read anew at each use, so a level
/// moved after a match counts from the next one.
/// </summary>
public static class CpuLevel
{
    /// <summary>The stored level; the easiest when no run is going (a scene opened on its own).</summary>
    public static Difficulty Of(OlympicGames game) => GameManager.Instance?.GetDifficulty(game) ?? Difficulty.VERY_EASY;

    /// <summary>The level as an index into a table of <paramref name="entries"/>: a level beyond the table reads as its nearest end.</summary>
    public static int IndexIn(OlympicGames game, int entries) => Math.Clamp((int)Of(game), 0, entries - 1);

    /// <summary>The entry of a game's CPU table for the stored level.</summary>
    public static T Pick<T>(OlympicGames game, T[] table) => table[IndexIn(game, table.Length)];

    /// <summary>Lights one star per level up from the first, which is lit even at the easiest level.</summary>
    public static void Light(Image[] stars, OlympicGames game, Color lit, Color unlit)
    {
        int level = (int)Of(game);
        for (int i = 0; i < stars.Length; i++)
        {
            stars[i].color = i <= level ? lit : unlit;
        }
    }
}
