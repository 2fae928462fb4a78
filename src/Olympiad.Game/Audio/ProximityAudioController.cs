/*
 * Sets the volume of the audio source on its own object from AudioManager. The music's level is
 * read at Start and again when the sound switch flips, not in between.
 */
using Olympiad.Engine;

namespace Olympiad.Game.Audio;

/// <summary>Keeps an object's own looping ambience at the music's volume, following the sound switch.</summary>
public sealed class ProximityAudioController : Behaviour
{
    public bool volume = true;
    public AudioSource? audioSource;

    protected override void Start()
    {
        audioSource = GetComponent<AudioSource>();
        var manager = AudioManager.Instance;
        if (manager is null)
        {
            return;
        }
        volume = manager.GetVolume();
        Apply(manager);
    }

    protected override void Update()
    {
        var manager = AudioManager.Instance;
        // The cached switch state limits the work to frames where it differs. Without a manager
        // the last volume stays.
        if (manager is null || manager.GetVolume() == volume)
        {
            return;
        }
        volume = manager.GetVolume();
        Apply(manager);
    }

    private void Apply(AudioManager manager)
    {
        if (audioSource is not null)
        {
            audioSource.volume = volume ? manager.GetMusicVolume() : 0f;
        }
    }
}
