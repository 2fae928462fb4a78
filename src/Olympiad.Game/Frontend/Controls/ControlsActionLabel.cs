using Olympiad.Engine;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Frontend.Controls;

/// <summary>An action's name on the controls screen, following the language.</summary>
public sealed class ControlsActionLabel : Behaviour
{
    public PlayerAction m_action;

    protected override void OnEnable()
    {
        GameManager.OnChangeLanguage += Refresh;
        Refresh();
    }

    protected override void OnDisable() => GameManager.OnChangeLanguage -= Refresh;

    private void Refresh() => GetComponent<Text>()?.text = ControlsRows.ActionName(m_action);
}
