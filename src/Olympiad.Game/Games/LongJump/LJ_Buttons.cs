using Olympiad.Engine;
using Olympiad.Game.Games.Shared.Racing;

namespace Olympiad.Game.Games.LongJump;

/// <summary>A long jump control in its own group: on, it takes presses at full colour; off, it is dimmed and deaf.</summary>
public abstract class LJ_Button : PressDownButton
{
    public const float EnabledAlpha = 1f;
    public const float DisabledAlpha = 0.2f;

    /// <summary>A switched-off button's key cap fades only this far, so its key still reads.</summary>
    public const float DisabledKeyAlpha = 0.7f;

    /// <summary>1 or 2.</summary>
    public int m_playerIndex = 1;

    public CanvasGroup? m_cg;
    public CanvasGroup? m_keyCG;

    /// <summary>Mirrors the group's switch, so the CPU can read whether its hidden button is on.</summary>
    public bool m_isInteractable;

    protected override void Start()
    {
        base.Start();
        m_isInteractable = m_cg?.interactable ?? false;
    }

    public void Enable(bool enable)
    {
        m_isInteractable = enable;
        if (m_cg is not null)
        {
            m_cg.interactable = enable;
            m_cg.alpha = enable ? EnabledAlpha : DisabledAlpha;
        }
        m_keyCG?.alpha = enable ? EnabledAlpha : DisabledKeyAlpha;
    }
}

/// <summary>A player's run button: the rhythm of its presses sets the runner's speed.</summary>
public sealed class LJ_RunButton : LJ_Button
{
    public override void PressButton() => LJ_GameManager.Instance?.PressRunButton(m_playerIndex);
}

/// <summary>A player's jump button: on only from the end of the start of the run to the take-off mark.</summary>
public sealed class LJ_JumpButton : LJ_Button
{
    public override void PressButton() => LJ_GameManager.Instance?.PressJumpButton(m_playerIndex);
}
