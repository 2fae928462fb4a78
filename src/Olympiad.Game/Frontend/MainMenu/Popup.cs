using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>
/// A menu popup's show and hide: the show animation ends with <see cref="EnablePopup"/> (and the popup's glints), and
/// only then can it be closed, through the "Hide" animation, whose end hands back to the menu.
/// </summary>
public sealed class Popup : Behaviour
{
    public const string HideTrigger = "Hide";

    public List<ShineEffect> m_shinyEffectList = [];
    public Animator? m_animator;
    public bool m_isEnabled;

    /// <summary>The control the keys start on when the popup opens.</summary>
    public Selectable? m_firstChoice;

    protected override void Awake() => m_animator = GetComponent<Animator>();

    protected override void OnEnable() => m_isEnabled = false;

    public void EnablePopup()
    {
        m_isEnabled = true;
        if (EasierPlay.ReducedMotion)
        {
            return;
        }
        foreach (var shine in m_shinyEffectList)
        {
            shine.Play();
        }
    }

    public void HideAnimation()
    {
        if (!m_isEnabled)
        {
            return;
        }
        m_isEnabled = false;
        m_animator?.SetTrigger(HideTrigger);
    }

    public void ClosePopup() => MainMenu.Instance?.CloseActivePopup();
}
