using Olympiad.Engine;
using Olympiad.Game.Audio;

namespace Olympiad.Game.Shell.Flow;

/// <summary>The curtain's animation events: the whoosh as it closes, the load while it covers, hiding once it is open.</summary>
public sealed class FadeFunctions : Behaviour
{
    public AudioClip? transitionMusic;

    public void PlaySound() => AudioManager.Instance?.PlaySound(transitionMusic, 1f, false);

    public void ChangeScene() => GameManager.Instance?.ChangeSceneFromFade();

    public void Disable() => gameObject.SetActive(false);
}
