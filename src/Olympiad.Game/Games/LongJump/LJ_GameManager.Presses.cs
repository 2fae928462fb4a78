using Olympiad.Engine;
using Olympiad.Game.Games.Shared.Racing;

namespace Olympiad.Game.Games.LongJump;

/// <summary>The run and jump presses of both players, the target speed their rhythm gives, and the tapping statistics.</summary>
public sealed partial class LJ_GameManager
{
    /// <summary>Both players' press statistics, index 0 for player 1.</summary>
    public readonly TappingRecord m_tapping = new();

    public Text? m_P1_PushrateText;
    public Text? m_P2_PushrateText;
    public Text? m_P1_AverageText;
    public Text? m_P2_AverageText;
    public Text? m_P1_MinText;
    public Text? m_P2_MinText;

    /// <summary>A run press of player 1 or 2; it counts only once the match is on (the lane is already moving).</summary>
    public void PressRunButton(int playerIndex)
    {
        int index = playerIndex - 1;
        if (m_state != LJ_STATE.GAME || LaneOf(index) is not { } lane)
        {
            return;
        }
        lane.RunPressed();
        if (!m_tapping.Press(index, Time.time))
        {
            return;
        }
        if (m_ShowDebugTexts)
        {
            ShowDebugTexts(index);
        }
        float floor = lane.m_isfell ? 0 : m_minimumSpeed;
        lane.SetTargetSpeed(floor + GetSpeed(m_tapping.m_pressRate[index]));
    }

    /// <summary>A jump press of player 1 or 2.</summary>
    public void PressJumpButton(int playerIndex)
    {
        if (m_state == LJ_STATE.GAME)
        {
            LaneOf(playerIndex - 1)?.Jump();
        }
    }

    public float GetSpeed(float pressRate) => PressIntervalSpeed.GetSpeed(pressRate, m_speedLimit);

    public void EnableDebugTexts(bool enable) => TappingDebugTexts.SetActive(enable, DebugLabels());

    private LJ_TrackManager? LaneOf(int index) => index is 0 or 1 ? m_trackmanagers[index] : null;

    private void ClearDebugTexts() => TappingDebugTexts.Clear(DebugLabels());

    private void ShowDebugTexts(int index) => TappingDebugTexts.Show(m_tapping, index,
        index == 0 ? m_P1_PushrateText : m_P2_PushrateText,
        index == 0 ? m_P1_AverageText : m_P2_AverageText,
        index == 0 ? m_P1_MinText : m_P2_MinText);

    private Text?[] DebugLabels() => [m_P1_PushrateText, m_P2_PushrateText, m_P1_AverageText, m_P2_AverageText, m_P1_MinText, m_P2_MinText];
}
