using Olympiad.Engine;
using Olympiad.Game.Content.Sounds;
using Olympiad.Game.Services;
using Olympiad.Game.Shell.Flow;

namespace Olympiad.Game.Shell;

/// <summary>The objects every scene starts with, whichever scene the run opens on.</summary>
public static class ShellObjects
{
    /// <summary>
    /// Adds the run's GameManager with its shared clips, its fade curtain, the analytics sender and the remote
    /// configuration, which live as long as it does. Every scene builder calls this; when a manager already lives from
    /// an earlier scene, that survivor is returned and nothing new is made (also when the scene's builder asks twice).
    /// </summary>
    public static GameManager AddGameManager()
    {
        // While a scene is being built its objects are not awake yet, so a manager made earlier in the same build
        // has not claimed the instance; it is found by looking.
        if ((GameManager.Instance ?? GameObject.FindObjectOfType<GameManager>()) is { } existing)
        {
            return existing;
        }
        var holder = new GameObject("GameManager");
        var manager = holder.AddComponent<GameManager>();
        manager.m_countdownTickClip = SharedSounds.CountdownTick;
        manager.m_countdownEndClip = SharedSounds.CountdownGo;
        manager.m_WINClip = SharedSounds.WinJingle;
        manager.m_LOSEClip = SharedSounds.LoseJingle;
        manager.changeSceneFade = FadeCurtain.AttachTo(manager);
        holder.AddComponent<AnalyticsManager>();
        holder.AddComponent<RemoteConfigManager>();
        return manager;
    }
}
