/*
 * Writes the action's name into the Text on the same object at each enable and each language
 * change, unsubscribing on disable because the event is static.
 */
using Olympiad.Engine;
using Olympiad.Game.Localisation;

namespace Olympiad.Game.Frontend.Controls;

/// <summary>An action's name on the controls screen, following the language.</summary>
public sealed class ControlsActionLabel : Behaviour
{
    public PlayerAction m_action;

    protected override void OnEnable()
    {
        GameLanguage.Changed += Refresh;
        Refresh();
    }

    protected override void OnDisable() => GameLanguage.Changed -= Refresh;

    private void Refresh() => GetComponent<Text>()?.text = ControlsRows.ActionName(m_action);
}
