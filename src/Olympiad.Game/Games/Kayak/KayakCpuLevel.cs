using Olympiad.Game.Model;

namespace Olympiad.Game.Games.Kayak;

/// <summary>How often the CPU acts on a decision: it acts when a roll of 0..99 beats its level's threshold.</summary>
public static class KayakCpuLevel
{
    private static readonly int[] HesitationThresholds = [85, 70, 45, 25, 15];

    /// <summary>The threshold for a level; a level outside the table reads as the easiest.</summary>
    public static int Threshold(Difficulty level)
    {
        int index = (int)level;
        return index >= 0 && index < HesitationThresholds.Length ? HesitationThresholds[index] : HesitationThresholds[0];
    }
}
