using System.Globalization;

namespace Olympiad.Game.Games.Shared.Racing;

/// <summary>
/// Both players' press statistics, index 0 for player 1: whether they started, how often and how regularly they
/// pressed. The press interval it measures is what sets a runner's target speed.
/// </summary>
public sealed class TappingRecord
{
    public readonly bool[] m_started = new bool[2];
    public readonly int[] m_pressAmount = new int[2];
    public readonly float[] m_lastPress = new float[2];
    public readonly float[] m_pressRate = new float[2];
    public readonly float[] m_pressRateSum = new float[2];
    public readonly float[] m_average = new float[2];
    public readonly float[] m_min = new float[2];

    /// <summary>
    /// Counts a press of player <paramref name="index"/> at <paramref name="now"/>. The first press only starts the
    /// record; later ones measure the interval into <see cref="m_pressRate"/> and return true.
    /// </summary>
    public bool Press(int index, float now)
    {
        m_pressAmount[index]++;
        if (!m_started[index])
        {
            m_started[index] = true;
            m_lastPress[index] = now;
            return false;
        }
        m_pressRate[index] = now - m_lastPress[index];
        m_lastPress[index] = now;
        m_min[index] = m_pressAmount[index] == 2 ? m_pressRate[index] : MathF.Min(m_min[index], m_pressRate[index]);
        m_pressRateSum[index] += m_pressRate[index];
        m_average[index] = m_pressRateSum[index] / (m_pressAmount[index] - 1);
        return true;
    }

    /// <summary>The three statistics lines of a player: latest interval, average and shortest.</summary>
    public (string PushRate, string Average, string Min) DebugLines(int index) =>
        ("PR: " + Format(m_pressRate[index]), "AVG: " + Format(m_average[index]), "MIN: " + Format(m_min[index]));

    private static string Format(float value) => value.ToString(CultureInfo.InvariantCulture);
}
