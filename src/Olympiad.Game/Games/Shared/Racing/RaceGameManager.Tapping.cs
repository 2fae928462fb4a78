using Olympiad.Engine;

namespace Olympiad.Game.Games.Shared.Racing;

/// <summary>
/// Both players' tapping record, the target speed a run press sets, and the labels that show the record while tuning.
/// Swimming keeps each lane's strokes in the lane and builds no labels.
/// </summary>
public abstract partial class RaceGameManager<TSelf, TState, TLane>
{
    /// <summary>Shows the six tapping-statistics labels.</summary>
    public bool m_ShowDebugTexts;

    /// <summary>Both players' press statistics, index 0 for player 1.</summary>
    public readonly TappingRecord m_tapping = new();

    public Text? m_P1_PushrateText;
    public Text? m_P2_PushrateText;
    public Text? m_P1_AverageText;
    public Text? m_P2_AverageText;
    public Text? m_P1_MinText;
    public Text? m_P2_MinText;

    public void EnableDebugTexts(bool enable) => TappingDebugTexts.SetActive(enable, DebugLabels());

    /// <summary>
    /// Counts a run press of player index 0 or 1. The first press only starts the record; from the second on, the
    /// interval since the previous one sets the lane's target, <paramref name="floor"/> above the rhythm's speed.
    /// </summary>
    protected void CountRunPress(int index, TLane? lane, float floor = 0)
    {
        if (!m_tapping.Press(index, Time.time))
        {
            return;
        }
        if (m_ShowDebugTexts)
        {
            ShowDebugTexts(index);
        }
        lane?.SetTargetSpeed(floor + GetSpeed(m_tapping.m_pressRate[index]));
    }

    private void ClearDebugTexts() => TappingDebugTexts.Clear(DebugLabels());

    private void ShowDebugTexts(int index) => TappingDebugTexts.Show(m_tapping, index,
        index == 0 ? m_P1_PushrateText : m_P2_PushrateText,
        index == 0 ? m_P1_AverageText : m_P2_AverageText,
        index == 0 ? m_P1_MinText : m_P2_MinText);

    private Text?[] DebugLabels() => [m_P1_PushrateText, m_P2_PushrateText, m_P1_AverageText, m_P2_AverageText, m_P1_MinText, m_P2_MinText];
}
