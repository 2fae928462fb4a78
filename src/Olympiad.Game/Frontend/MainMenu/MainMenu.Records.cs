using Olympiad.Game.Audio;
using Olympiad.Game.Frontend.Records;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>The way from the title screen to the player's records.</summary>
public sealed partial class MainMenu
{
    public void PressRecordsButton()
    {
        if (!m_isInteractable || GameManager.Instance is not { } manager)
        {
            return;
        }
        SetInteractable(false);
        AudioManager.Instance?.StopMusic(true);
        manager.FadeToChangeScene(RecordsScene.Name);
    }
}
