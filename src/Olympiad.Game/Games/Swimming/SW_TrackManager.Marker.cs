using Olympiad.Engine;
using Random = Olympiad.Engine.Random;

namespace Olympiad.Game.Games.Swimming;

/// <summary>The colour a lane asks for, and the lock a wrong colour brings.</summary>
public sealed partial class SW_TrackManager
{
    private bool _locked;
    private float _lockStart;
    private float _lockLength;
    private CanvasGroup? _lockedGroup;

    public SW_Color m_markerColor;

    /// <summary>Index in the manager's colours of the marker's entry; 0 before the first pick.</summary>
    public int m_markerColorIndex;

    public Image? m_markerImage;

    /// <summary>The lock indicator, shown while the buttons are locked.</summary>
    public GameObject? m_penalizationGO;
    public Image? m_penalizationFillerImg;

    /// <summary>A new colour, never the one just shown.</summary>
    public void SetMarkerColor()
    {
        var buttons = SW_GameManager.Instance?.m_buttons;
        // One colour alone could never change.
        if (buttons is null || buttons.Length < 2)
        {
            return;
        }
        int index;
        do
        {
            index = Random.Range(0, buttons.Length);
        }
        while (index == m_markerColorIndex);
        m_markerColorIndex = index;
        m_markerColor = buttons[index].m_color;
        if (m_markerImage is not null)
        {
            m_markerImage.sprite = buttons[index].m_sprite;
        }
    }

    /// <summary>
    /// Locks the player's buttons for the penalty time, the indicator emptying as it runs; they come back only if the
    /// race is still on. The lock is kept in fields and runs on with every physics tick.
    /// </summary>
    public void CR_Penalization()
    {
        var manager = SW_GameManager.Instance;
        _lockedGroup = manager is null ? null : manager.m_buttonsCG[m_playerIndex];
        _lockedGroup?.interactable = false;
        m_isInteractable = false;
        _lockStart = Time.time;
        _lockLength = manager?.m_penalizationTime ?? SW_GameManager.DefaultPenalizationTime;
        m_penalizationGO?.SetActive(true);
        SetFill(1);
        _locked = true;
        RunPenalization();
    }

    private void RunPenalization()
    {
        if (!_locked)
        {
            return;
        }
        // A lock of no length ends at once rather than dividing by zero.
        float t = _lockLength > 0 ? (Time.time - _lockStart) / _lockLength : float.PositiveInfinity;
        if (t <= 1)
        {
            SetFill(1 - t);
            return;
        }
        _locked = false;
        m_penalizationGO?.SetActive(false);
        if (SW_GameManager.Instance is { m_state: SW_STATE.GAME })
        {
            _lockedGroup?.interactable = true;
            m_isInteractable = true;
        }
    }

    private void SetFill(float amount)
    {
        if (m_penalizationFillerImg is not null)
        {
            m_penalizationFillerImg.fillAmount = amount;
        }
    }
}
