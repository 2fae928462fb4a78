using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.Audio;

/// <summary>
/// Plays every sound: one music channel with short fades, one-shot effects, and manually controlled sounds.
/// Lives on the GameManager object, so scene changes never cut its sounds. Owns the global sound switch.
/// </summary>
public sealed class AudioManager : Behaviour
{
    public static AudioManager? Instance { get; private set; }

    /// <summary>Effect sources made with the manager, enough for the effects of a busy moment of play.</summary>
    public const int EffectsAhead = 8;

    public readonly List<AudioSource> fxSources_ = new(EffectsAhead);
    public readonly List<bool> fxSources_SceneDependant = new(EffectsAhead);
    public readonly List<bool> fxSources_BajarVolumen = new(EffectsAhead);
    public readonly List<AudioSource> fxSourcesManual_ = [];
    // Effects that ended, kept silent on this object for the next ones: a match plays several a second.
    private readonly Stack<AudioSource> _spareEffects = new(EffectsAhead);
    public AudioSource? musicSource_;
    public AudioClip? nextMusicClip_;
    public bool changingMusic_;
    public float fadeTimeInSeconds_ = 0.3f;
    public float startTime_;
    public bool volume_ = true;
    public float currentMusicVolume_ = 1f;
    public float nextMusicVolume_ = 1f;
    public float cuurentMusicMaxVolume_;

    protected override void Awake()
    {
        if (Instance is not null)
        {
            return;
        }
        Instance = this;
        musicSource_ = NewSource();
        musicSource_.loop = true;
        // Made now, so the first effects of a match do not add components to the object in play.
        for (int i = 0; i < EffectsAhead; i++)
        {
            _spareEffects.Push(NewSource());
        }
    }

    protected override void OnDestroy()
    {
        // A surplus manager being destroyed must not clear the reference to the registered one.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private AudioSource NewSource()
    {
        var source = gameObject.AddComponent<AudioSource>();
        source.playOnAwake = false;
        return source;
    }

    /// <summary>
    /// With sound off a clip still starts, at volume 0, so switching on can make it audible partway
    /// through.
    /// </summary>
    private float SwitchedVolume(float requested) => volume_ ? requested : 0f;

    public AudioSource PlaySound(AudioClip? clip, bool sceneDependant) => PlaySound(clip, 1f, sceneDependant);

    /// <summary>A one-shot effect; the returned source may be stopped with <see cref="StopSound"/>.</summary>
    public AudioSource PlaySound(AudioClip? clip, float playVolume, bool sceneDependant)
    {
        var source = _spareEffects.TryPop(out var spare) ? spare : NewSource();
        source.clip = clip;
        source.volume = SwitchedVolume(playVolume);
        source.loop = false;
        source.Play();
        fxSources_.Add(source);
        fxSources_SceneDependant.Add(sceneDependant);
        fxSources_BajarVolumen.Add(false);
        return source;
    }

    public bool StopSound(AudioSource? AS)
    {
        int index = AS is null ? -1 : fxSources_.IndexOf(AS);
        if (index < 0)
        {
            return false;
        }
        AS!.Stop();
        RemoveEffectAt(index);
        return true;
    }

    /// <summary>Plays on a known manual source, or on a new one when none is given; an unknown source plays nothing.</summary>
    public AudioSource? PlayManualSound(AudioClip? clip, AudioSource? AS, float playVolume)
    {
        AudioSource? source;
        if (AS is not null)
        {
            source = fxSourcesManual_.Contains(AS) ? AS : null;
        }
        else
        {
            source = NewSource();
            fxSourcesManual_.Add(source);
        }
        if (source is null)
        {
            return null;
        }
        source.clip = clip;
        source.volume = SwitchedVolume(playVolume);
        source.Play();
        return source;
    }

    public bool IsManualSoundPlaying(AudioSource? AS) => AS is not null && fxSourcesManual_.Contains(AS) && AS.isPlaying;

    public bool DeleteManualAudioSource(AudioSource? AS)
    {
        // Remove both tests that the source is known and takes it off the list before it is
        // destroyed.
        if (AS is null || !fxSourcesManual_.Remove(AS))
        {
            return false;
        }
        Destroy(AS);
        return true;
    }

    public void PlayMusic(AudioClip? clip, float playVolume)
    {
        var music = musicSource_!;
        // With nothing playing there is nothing to fade out, so the clip starts at once.
        if (!music.isPlaying)
        {
            if (volume_)
            {
                currentMusicVolume_ = playVolume;
                music.volume = playVolume;
            }
            else
            {
                music.volume = 0f;
            }
            music.clip = clip;
            music.Play();
            return;
        }
        if (music.clip == clip)
        {
            return;
        }
        BeginFade(clip, playVolume);
    }

    public void StopMusic(bool withFade)
    {
        if (!withFade)
        {
            musicSource_!.Stop();
            return;
        }
        // A null clip means fade to silence; passing nextMusicVolume_ back leaves that field
        // unchanged.
        BeginFade(null, nextMusicVolume_);
    }

    private void BeginFade(AudioClip? next, float nextVolume)
    {
        cuurentMusicMaxVolume_ = musicSource_!.volume;
        nextMusicClip_ = next;
        nextMusicVolume_ = nextVolume;
        changingMusic_ = true;
        startTime_ = FadeClock;
    }

    public bool IsMusicPlaying() => musicSource_!.isPlaying;

    /// <summary>
    /// Unlike SetMusicVolume, this acts only while music plays and doesn't clamp. Neither changes
    /// currentMusicVolume_, and a running fade overwrites both on the next Update.
    /// </summary>
    public void ChangeMusicVolume(float volume)
    {
        if (musicSource_!.isPlaying && volume_)
        {
            musicSource_.volume = volume;
        }
    }

    public void SetMusicVolume(float newVolume)
    {
        if (volume_)
        {
            musicSource_!.volume = Mathf.Clamp01(newVolume);
        }
    }

    public float GetMusicVolume() => musicSource_!.volume;

    public bool GetVolume() => volume_;

    /// <summary>Flips the switch; effects and music go to 1 or 0, manual sounds are left alone.</summary>
    public void ToggleVolume()
    {
        volume_ = !volume_;
        float level = volume_ ? 1f : 0f;
        foreach (var effect in fxSources_)
        {
            effect.volume = level;
        }
        musicSource_!.volume = level;
        StoreSwitch();
    }

    /// <summary>
    /// Unlike ToggleVolume, this also sets the manual sounds, and it returns the music to
    /// currentMusicVolume_ instead of 1.
    /// </summary>
    public void SetVolume(bool opt)
    {
        volume_ = opt;
        float level = opt ? 1f : 0f;
        foreach (var effect in fxSources_)
        {
            effect.volume = level;
        }
        foreach (var manual in fxSourcesManual_)
        {
            manual.volume = level;
        }
        musicSource_!.volume = opt ? currentMusicVolume_ : 0f;
        StoreSwitch();
    }

    private void StoreSwitch()
    {
        PlayerPrefs.SetInt(PreferenceKeys.PP_audioOnOff__________, volume_ ? 1 : 0);
        PlayerPrefs.Save();
    }

    /// <summary>Marks every scene-dependent effect to fade out.</summary>
    public void OnLevelFinishedLoading(Scene scene)
    {
        for (int i = 0; i < fxSources_.Count; i++)
        {
            if (fxSources_SceneDependant[i])
            {
                // Only marks the effect; FadeMarkedEffects lowers it frame by frame.
                fxSources_BajarVolumen[i] = true;
            }
        }
    }

    protected override void Update()
    {
        RemoveFinishedEffects();
        FadeMarkedEffects();
        AdvanceMusicFade();
    }

    private void RemoveFinishedEffects()
    {
        // Runs backwards because RemoveEffectAt shifts later entries down, which would make a
        // forward loop skip one.
        for (int i = fxSources_.Count - 1; i >= 0; i--)
        {
            if (!fxSources_[i].isPlaying)
            {
                RemoveEffectAt(i);
            }
        }
    }

    private void FadeMarkedEffects()
    {
        for (int i = fxSources_.Count - 1; i >= 0; i--)
        {
            if (!fxSources_BajarVolumen[i])
            {
                continue;
            }
            var effect = fxSources_[i];
            if (effect.volume <= 0f)
            {
                RemoveEffectAt(i);
                continue;
            }
            effect.volume = Mathf.Max(0f, effect.volume - (Time.deltaTime + Time.suspendedDeltaTime) / fadeTimeInSeconds_);
        }
    }

    // Fades keep to game time, so the game's own pause holds them, but run on while something outside the game holds
    // it: a fade started just before a full-screen ad ends on time under the ad.
    private static float FadeClock => Time.time + Time.suspendedTime;

    private void AdvanceMusicFade()
    {
        if (!changingMusic_)
        {
            return;
        }
        var music = musicSource_!;
        float t = (FadeClock - startTime_) / fadeTimeInSeconds_;
        if (volume_)
        {
            float m = cuurentMusicMaxVolume_;
            music.volume = m - m * Mathf.Min(t, 1f);
        }
        if (t < 1f)
        {
            return;
        }
        music.Stop();
        if (nextMusicClip_ is not null)
        {
            currentMusicVolume_ = nextMusicVolume_;
            music.volume = volume_ ? nextMusicVolume_ : 0f;
            music.clip = nextMusicClip_;
            music.Play();
        }
        changingMusic_ = false;
    }

    private void RemoveEffectAt(int index)
    {
        var effect = fxSources_[index];
        effect.Stop();
        _spareEffects.Push(effect);
        fxSources_.RemoveAt(index);
        fxSources_SceneDependant.RemoveAt(index);
        fxSources_BajarVolumen.RemoveAt(index);
    }
}
