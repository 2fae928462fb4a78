using Olympiad.Engine;
using Olympiad.Game.Content.Sounds;
using Olympiad.Game.Shell.Flow;

namespace Olympiad.Game.Shell;

/// <summary>The objects every scene starts with, whichever scene the run opens on.</summary>
public static class ShellObjects
{
    /// <summary>
    /// Adds the run's GameManager with its shared clips and its fade curtain. Every scene builder calls this; when a
    /// manager already lives from an earlier scene, the new one removes itself and the survivor is returned.
    /// </summary>
    public static GameManager AddGameManager()
    {
        if (GameManager.Instance is { } survivor)
        {
            return survivor;
        }
        var holder = new GameObject("GameManager");
        var manager = holder.AddComponent<GameManager>();
        manager.m_countdownTickClip = SharedSounds.CountdownTick;
        manager.m_countdownEndClip = SharedSounds.CountdownGo;
        manager.m_WINClip = SharedSounds.WinJingle;
        manager.m_LOSEClip = SharedSounds.LoseJingle;
        manager.changeSceneFade = FadeCurtain.AttachTo(manager);
        return manager;
    }
}
