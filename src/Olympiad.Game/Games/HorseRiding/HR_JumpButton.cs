using Olympiad.Engine;
using Olympiad.Game.Games.Shared.Racing;

namespace Olympiad.Game.Games.HorseRiding;

/// <summary>A player's jump button: on only while the horse gallops on the ground.</summary>
public sealed class HR_JumpButton : PressDownButton
{
    /// <summary>1 or 2.</summary>
    public int m_playerIndex = 1;

    public CanvasGroup? m_cg;
    public CanvasGroup? m_keyCG;

    public override void PressButton() => HR_GameManager.Instance?.PressJumpButton(m_playerIndex);

    public void Enable(bool enable)
    {
        interactable = enable;
        HR_RunButton.Dim(m_cg, m_keyCG, enable);
    }
}
