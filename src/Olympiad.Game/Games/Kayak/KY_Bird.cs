using Olympiad.Engine;
using Olympiad.Game.Audio;

namespace Olympiad.Game.Games.Kayak;

/// <summary>A gull resting on the water; bumped, it cries and flies off.</summary>
public sealed class KY_Bird : Behaviour
{
    public AudioClip? gaviotaClip;

    public void ExplotaPollo() => AudioManager.Instance?.PlaySound(gaviotaClip, 1f, true);
}
