using Olympiad.Engine;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>
/// Keeps a corner button out of sight while the intro plays, and pops it in when the menu's buttons first switch on,
/// as the intro does with the settings button. A menu that opens without the intro shows it at once.
/// </summary>
public sealed class PopInWithMenuButtons : Behaviour
{
    public MainMenu? m_mainMenu;
    public float m_popSeconds = 0.3f;

    private AnimationCurve? _pop;
    private bool _waiting;
    private float _shownFor;

    protected override void Start()
    {
        _waiting = m_mainMenu is { m_isInteractable: false };
        if (_waiting)
        {
            _pop = AnimationCurve.EaseOutBack(0, 0, m_popSeconds, 1, 0.2f);
            transform.localScale = Vector3.zero;
        }
    }

    protected override void Update()
    {
        if (!_waiting || m_mainMenu is null || _pop is null)
        {
            return;
        }
        if (_shownFor == 0 && !m_mainMenu.m_isInteractable)
        {
            return;
        }
        _shownFor += Time.deltaTime;
        float scale = _pop.Evaluate(Mathf.Min(_shownFor, m_popSeconds));
        transform.localScale = new Vector3(scale, scale, 1);
        _waiting = _shownFor < m_popSeconds;
    }
}
