using Olympiad.Engine;
using Olympiad.Game.Games.Shared.Racing;

namespace Olympiad.Game.Games.Fencing;

/// <summary>
/// A player's one button: it lunges or parries by the player's role, and acts as the finger (or key) goes down, so a
/// parry is not held back until release. The CPU presses it too, so both sides keep to the same enabled flag.
/// </summary>
public sealed class FE_Button : PressDownButton
{
    /// <summary>0 for player 1, 1 for player 2.</summary>
    public int m_playerIndex;

    /// <summary>The attack or defence icon.</summary>
    public Image? m_icon;

    public override void PressButton()
    {
        if (FE_GameManager.Instance is { } manager && m_playerIndex is 0 or 1 && manager.m_buttonsEnabled[m_playerIndex])
        {
            manager.PressButton(m_playerIndex);
        }
    }

    public void SetSprite(Sprite? newSprite) => m_icon?.sprite = newSprite;
}
