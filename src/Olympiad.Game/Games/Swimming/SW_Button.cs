using Olympiad.Engine;
using Olympiad.Game.Games.Shared.Racing;

namespace Olympiad.Game.Games.Swimming;

/// <summary>One colour button of a player: each press goes to the player's lane the moment it lands.</summary>
public sealed class SW_Button : PressDownButton
{
    public SW_TrackManager? m_trackManager;
    public Image? m_buttonImg;
    public SW_Color m_color;

    /// <summary>Takes the colour and shows its picture.</summary>
    public void SetButtonInfo(SW_ButtonInfo buttonInfo)
    {
        m_color = buttonInfo.m_color;
        if (m_buttonImg is not null)
        {
            m_buttonImg.sprite = buttonInfo.m_sprite;
        }
    }

    public void TapButton() => m_trackManager?.Tap(m_color);

    public override void PressButton() => TapButton();
}
