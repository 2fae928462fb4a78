using Olympiad.Engine;

namespace Olympiad.Game.Shell.Match;

/// <summary>
/// A window over a running match (the pause window). Its show and hide animations run on real time, because the
/// match stands still under it; the back key closes it once it has finished opening.
/// </summary>
public sealed class InGamePopup : Behaviour
{
    public const string HideTrigger = "Hide";

    public SceneEvent OnNativeBackPressed { get; } = new();
    public SceneEvent OnCloseEvent { get; } = new();

    public iGameManager? m_manager;
    public Animator? m_animator;
    public bool m_isEnabled;

    protected override void Awake() => m_animator = GetComponent<Animator>();

    protected override void OnEnable() => m_isEnabled = false;

    protected override void Update()
    {
        if (Input.backPressed && m_isEnabled && m_manager?.IsTutoActive() != true)
        {
            OnNativeBackPressed.Invoke();
        }
    }

    /// <summary>The end of the show animation.</summary>
    public void EnablePopup() => m_isEnabled = true;

    public void HideAnimation()
    {
        if (!m_isEnabled)
        {
            return;
        }
        m_isEnabled = false;
        m_animator?.SetTrigger(HideTrigger);
    }

    /// <summary>The end of the hide animation.</summary>
    public void ClosePopup()
    {
        OnCloseEvent.Invoke();
        gameObject.SetActive(false);
    }

    public void PressNativeBackOnPause()
    {
        HideAnimation();
        m_manager?.Unpause();
    }
}
