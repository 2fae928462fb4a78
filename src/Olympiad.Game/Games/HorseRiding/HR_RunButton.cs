using Olympiad.Engine;
using Olympiad.Game.Games.Shared.Racing;

namespace Olympiad.Game.Games.HorseRiding;

/// <summary>A player's run button: each press goes to the manager the moment it lands; dimmed while off.</summary>
public sealed class HR_RunButton : PressDownButton
{
    public const float DisabledAlpha = 0.2f;

    /// <summary>1 or 2.</summary>
    public int m_playerIndex = 1;

    public CanvasGroup? m_cg;
    public bool m_isInteractable;

    public override void PressButton() => HR_GameManager.Instance?.PressRunButton(m_playerIndex);

    public void Enable(bool enable)
    {
        m_isInteractable = enable;
        interactable = enable;
        if (m_cg is not null)
        {
            m_cg.alpha = enable ? 1f : DisabledAlpha;
        }
    }
}
