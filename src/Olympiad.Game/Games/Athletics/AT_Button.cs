using Olympiad.Game.Games.Shared.Racing;

namespace Olympiad.Game.Games.Athletics;

/// <summary>A player's run button: each press goes to the manager the moment it lands.</summary>
public sealed class AT_Button : PressDownButton
{
    /// <summary>1 or 2.</summary>
    public int m_playerIndex = 1;

    protected override bool IsRunButton => true;

    public override void PressButton() => AT_GameManager.Instance?.PressButton(m_playerIndex);
}
