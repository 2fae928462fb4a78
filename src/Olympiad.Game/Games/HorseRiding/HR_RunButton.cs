using Olympiad.Engine;
using Olympiad.Game.Games.Shared.Racing;

namespace Olympiad.Game.Games.HorseRiding;

/// <summary>A player's run button: each press goes to the manager the moment it lands; dimmed while off.</summary>
public sealed class HR_RunButton : PressDownButton
{
    public const float DisabledAlpha = 0.2f;

    /// <summary>A switched-off button's key cap fades only this far, so its key still reads.</summary>
    public const float DisabledKeyAlpha = 0.7f;

    /// <summary>1 or 2.</summary>
    public int m_playerIndex = 1;

    public CanvasGroup? m_cg;
    public CanvasGroup? m_keyCG;
    public bool m_isInteractable;

    public override void PressButton() => HR_GameManager.Instance?.PressRunButton(m_playerIndex);

    public void Enable(bool enable)
    {
        m_isInteractable = enable;
        interactable = enable;
        Dim(m_cg, m_keyCG, enable);
    }

    /// <summary>The button's look for on or off: the button fades far, its key cap a little.</summary>
    internal static void Dim(CanvasGroup? button, CanvasGroup? keyCap, bool enable)
    {
        button?.alpha = enable ? 1f : DisabledAlpha;
        keyCap?.alpha = enable ? 1f : DisabledKeyAlpha;
    }
}
