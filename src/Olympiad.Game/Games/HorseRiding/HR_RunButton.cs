using Olympiad.Game.Games.Shared.Racing;

namespace Olympiad.Game.Games.HorseRiding;

/// <summary>A player's run button: each press goes to the manager the moment it lands; dimmed while off.</summary>
public sealed class HR_RunButton : RaceButton
{
    public bool m_isInteractable;

    protected override bool IsRunButton => true;

    public override void PressButton() => HR_GameManager.Instance?.PressRunButton(m_playerIndex);

    public void Enable(bool enable)
    {
        m_isInteractable = enable;
        interactable = enable;
        Dim(enable);
    }
}
