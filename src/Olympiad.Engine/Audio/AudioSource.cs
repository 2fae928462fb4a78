namespace Olympiad.Engine;

/// <summary>
/// Plays a clip on its object, plus any number of overlapping one-shots. Hiding or destroying the object stops
/// everything it plays; playback runs on real time, so a pause by time scale does not hold it.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private readonly List<AudioVoice> _oneShots = [];
    private AudioVoice? _main;
    private AudioClip? _clip;
    private float _volume = 1f;
    private float _pitch = 1f;
    private bool _loop;
    private bool _mute;
    private double _startOffset;

    public AudioClip? clip
    {
        get => _clip;
        set
        {
            if (_clip == value)
            {
                return;
            }
            _clip = value;
            StopMain();
        }
    }

    /// <summary>0 to 1; one-shots scale it by their own factor.</summary>
    public float volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            RefreshVolumes();
        }
    }

    /// <summary>Playback speed from 0 to 3 for the clip and its one-shots: 2 is an octave up and ends in half the time.</summary>
    public float pitch
    {
        get => _pitch;
        set
        {
            _pitch = Math.Clamp(value, 0f, 3f);
            ForEachVoice(static (source, voice) => source.Audio.SetPitch(voice, source._pitch));
        }
    }

    public bool mute
    {
        get => _mute;
        set
        {
            _mute = value;
            RefreshVolumes();
        }
    }

    public bool loop
    {
        get => _loop;
        set
        {
            if (_loop == value)
            {
                return;
            }
            _loop = value;
            if (_main is not null)
            {
                Audio.Reposition(_main, _main.Position, value);
            }
        }
    }

    /// <summary>Starts the clip whenever the source is switched on (as the scene loads, or its object is shown).</summary>
    public bool playOnAwake { get; set; } = true;

    /// <summary>True while the clip or any one-shot is sounding; false when paused.</summary>
    public bool isPlaying => _main is { isPaused: false } || _oneShots.Exists(v => !v.isPaused);

    /// <summary>Seconds into the clip. Setting it while stopped makes the next Play start there.</summary>
    public float time
    {
        get => _main?.time ?? (float)_startOffset;
        set
        {
            if (_main is not null)
            {
                Audio.Reposition(_main, value, _loop);
            }
            else
            {
                _startOffset = Math.Max(0, value);
            }
        }
    }

    private AudioSystem Audio => runtime.Audio;

    private bool CanPlay => isActiveAndEnabled;

    /// <summary>Starts the clip from the beginning (or the set time), replacing it if it was playing.</summary>
    public void Play()
    {
        if (_clip is null || !CanPlay)
        {
            return;
        }
        StopMain();
        _main = Audio.Start(this, _clip, EffectiveVolume(1f), _pitch, _loop, _startOffset);
        _startOffset = 0;
    }

    /// <summary>Plays <paramref name="oneShot"/> on a voice of its own, over whatever this source already plays.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot is null || !CanPlay)
        {
            return;
        }
        var voice = Audio.Start(this, oneShot, EffectiveVolume(volumeScale), _pitch, loop: false, startSeconds: 0);
        voice.VolumeScale = volumeScale;
        _oneShots.Add(voice);
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        StopMain();
        foreach (var voice in _oneShots)
        {
            Audio.Stop(voice);
        }
        _oneShots.Clear();
        _startOffset = 0;
    }

    public void Pause() => ForEachVoice(static (source, voice) => source.Audio.Pause(voice));

    public void UnPause() => ForEachVoice(static (source, voice) => source.Audio.Resume(voice));

    protected internal override void OnEnable()
    {
        if (playOnAwake)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();

    internal void VoiceEnded(AudioVoice voice)
    {
        if (voice == _main)
        {
            _main = null;
            return;
        }
        _oneShots.Remove(voice);
    }

    private float EffectiveVolume(float scale) => _mute ? 0f : Math.Clamp(_volume * scale, 0f, 1f);

    private void RefreshVolumes() =>
        ForEachVoice(static (source, voice) => source.Audio.SetVolume(voice, source.EffectiveVolume(voice.VolumeScale)));

    private void StopMain()
    {
        if (_main is null)
        {
            return;
        }
        Audio.Stop(_main);
        _main = null;
    }

    // Fades set the volume every frame, so the voices are walked in place rather than copied; what the walk calls
    // changes only the voices themselves, never which ones this source plays.
    private void ForEachVoice(Action<AudioSource, AudioVoice> apply)
    {
        if (_main is not null)
        {
            apply(this, _main);
        }
        foreach (var voice in _oneShots)
        {
            apply(this, voice);
        }
    }
}
