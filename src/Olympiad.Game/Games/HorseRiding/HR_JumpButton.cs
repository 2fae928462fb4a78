using Olympiad.Game.Games.Shared.Racing;

namespace Olympiad.Game.Games.HorseRiding;

/// <summary>A player's jump button: on only while the horse gallops on the ground.</summary>
public sealed class HR_JumpButton : RaceButton
{
    public override void PressButton() => HR_GameManager.Instance?.PressJumpButton(m_playerIndex);

    public void Enable(bool enable)
    {
        interactable = enable;
        Dim(enable);
    }
}
