using Olympiad.Engine;
using Olympiad.Game.Games.Shared.Racing;

namespace Olympiad.Game.Games.LongJump;

/// <summary>A long jump control in its own group: on, it takes presses at full colour; off, it is dimmed and deaf.</summary>
public abstract class LJ_Button : RaceButton
{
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
        m_cg?.interactable = enable;
        Dim(enable);
    }
}

/// <summary>A player's run button: the rhythm of its presses sets the runner's speed.</summary>
public sealed class LJ_RunButton : LJ_Button
{
    protected override bool IsRunButton => true;

    public override void PressButton() => LJ_GameManager.Instance?.PressRunButton(m_playerIndex);
}

/// <summary>A player's jump button: on only from the end of the start of the run to the take-off mark.</summary>
public sealed class LJ_JumpButton : LJ_Button
{
    public override void PressButton() => LJ_GameManager.Instance?.PressJumpButton(m_playerIndex);
}
