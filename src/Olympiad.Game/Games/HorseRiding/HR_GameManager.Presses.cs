using Olympiad.Engine;
using Olympiad.Game.Games.Shared.Racing;

namespace Olympiad.Game.Games.HorseRiding;

/// <summary>The run and jump presses of both players, the target speed their rhythm gives, and the tapping statistics.</summary>
public sealed partial class HR_GameManager
{
    /// <summary>Both players' press statistics, index 0 for player 1.</summary>
    public readonly TappingRecord m_tapping = new();

    public Text? m_P1_PushrateText;
    public Text? m_P2_PushrateText;
    public Text? m_P1_AverageText;
    public Text? m_P2_AverageText;
    public Text? m_P1_MinText;
    public Text? m_P2_MinText;

    /// <summary>One run press of player 1 or 2 (the CPU presses for 2); presses arrive only while the button is on.</summary>
    public void PressRunButton(int playerIndex)
    {
        if (playerIndex is not (1 or 2))
        {
            return;
        }
        int index = playerIndex - 1;
        var lane = m_trackmanagers[index];
        lane?.SetMoving(true);
        if (!m_tapping.Press(index, Time.time))
        {
            return;
        }
        if (m_ShowDebugTexts)
        {
            ShowDebugTexts(index);
        }
        lane?.SetTargetSpeed(GetSpeed(m_tapping.m_pressRate[index]));
    }

    public void PressJumpButton(int playerIndex)
    {
        if (playerIndex is 1 or 2)
        {
            m_trackmanagers[playerIndex - 1]?.Jump();
        }
    }

    public float GetSpeed(float pressRate) => PressIntervalSpeed.GetSpeed(pressRate, m_speedLimit);

    public void EnableDebugTexts(bool enable) => TappingDebugTexts.SetActive(enable, DebugLabels());

    private void ClearDebugTexts() => TappingDebugTexts.Clear(DebugLabels());

    private void ShowDebugTexts(int index) => TappingDebugTexts.Show(m_tapping, index,
        index == 0 ? m_P1_PushrateText : m_P2_PushrateText,
        index == 0 ? m_P1_AverageText : m_P2_AverageText,
        index == 0 ? m_P1_MinText : m_P2_MinText);

    private Text?[] DebugLabels() => [m_P1_PushrateText, m_P2_PushrateText, m_P1_AverageText, m_P2_AverageText, m_P1_MinText, m_P2_MinText];
}
