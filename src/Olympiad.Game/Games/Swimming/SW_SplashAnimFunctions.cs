using Olympiad.Engine;
using Random = Olympiad.Engine.Random;
using Olympiad.Game.Audio;

namespace Olympiad.Game.Games.Swimming;

/// <summary>Called by the splash animation at each stroke that breaks the water.</summary>
public sealed class SW_SplashAnimFunctions : Behaviour
{
    public const float SplashVolume = 0.4f;

    /// <summary>One of the splash sounds, any of them equally likely.</summary>
    public void PlaySplashClip()
    {
        var clips = SW_GameManager.Instance?.m_splashClips;
        if (clips is null || clips.Count == 0)
        {
            return;
        }
        AudioManager.Instance?.PlaySound(clips[Random.Range(0, clips.Count)], SplashVolume, true);
    }
}
