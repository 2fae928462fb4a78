using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Frontend.Controls;
using Olympiad.Game.Localisation;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Frontend.Settings;

/// <summary>
/// The settings popup: the sound switch and the language, chosen by a flag, by the arrows under its name or from the
/// drop-down list. Every change takes effect at once and is stored, so it survives a crash or a kill.
/// </summary>
public sealed class Settings : Behaviour
{
    public GameObject? m_iosObjects;
    public RectTransform? m_windowRT;
    public float m_androidHeight = 1161.87f;
    public float m_iosHeight = 1161.87f;
    public float m_height;
    public Image? audioON;
    public Image? audioOFF;

    /// <summary>Each language's own name, by <see cref="LanguageCode"/> value.</summary>
    public List<string> langListText = [];

    /// <summary>The languages in the arrows' order, indexed like <see cref="langListText"/>.</summary>
    public List<LanguageCode> lIdiomas = [];
    public Text? texts;
    public DropdownList? dropdown;
    public ControlsScreen? m_controls;
    public int langPointer;

    protected override void Start()
    {
        SetPlatformElements();
        if (dropdown is not null)
        {
            dropdown.options = [.. langListText];
        }
        ActualizarIdioma();
        SetAudioSwitch();
    }

    public void SetPlatformElements()
    {
        m_height = m_androidHeight;
        m_iosObjects?.SetActive(false);
        m_windowRT?.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, m_height);
    }

    /// <summary>
    /// The arrows' label and the list show the language in use, which every choice also stores. Both are refreshed
    /// after every change, whichever control made it, so the three controls never disagree on screen.
    /// </summary>
    public void ActualizarIdioma()
    {
        int value = (int)GameLanguage.Current;
        if (value >= langListText.Count)
        {
            return;
        }
        langPointer = value;
        if (texts is not null)
        {
            texts.text = langListText[value];
        }
        dropdown?.SetValueWithoutNotify(lIdiomas.IndexOf((LanguageCode)value));
    }

    public void SetAudioSwitch()
    {
        bool on = AudioManager.Instance?.GetVolume() ?? true;
        if (audioON is not null)
        {
            audioON.enabled = on;
        }
        if (audioOFF is not null)
        {
            audioOFF.enabled = !on;
        }
    }

    public void ToggleAudioSwitch()
    {
        AudioManager.Instance?.ToggleVolume();
        SetAudioSwitch();
    }

    public void PressLanguageFlag(LanguageCode code) => Choose(code);

    public void PressLangLeft()
    {
        if (lIdiomas.Count == 0)
        {
            return;
        }
        langPointer = langPointer <= 0 ? lIdiomas.Count - 1 : langPointer - 1;
        Choose(lIdiomas[langPointer]);
    }

    public void PressLangRight()
    {
        if (lIdiomas.Count == 0)
        {
            return;
        }
        langPointer = langPointer >= lIdiomas.Count - 1 ? 0 : langPointer + 1;
        Choose(lIdiomas[langPointer]);
    }

    public void SetIdiomaDropdown()
    {
        if (dropdown is not null && dropdown.value >= 0 && dropdown.value < lIdiomas.Count)
        {
            Choose(lIdiomas[dropdown.value]);
        }
    }

    /// <summary>
    /// The back key's first use inside the settings: the controls screen takes it when open, else it closes the
    /// drop-down list when that is open; true when one of them took it.
    /// </summary>
    public bool CloseOpenList()
    {
        if (m_controls?.Back() == true)
        {
            return true;
        }
        if (dropdown is not { IsOpen: true })
        {
            return false;
        }
        dropdown.Hide();
        return true;
    }

    private void Choose(LanguageCode code)
    {
        GameLanguage.Instance?.Choose(code);
        ActualizarIdioma();
    }
}
