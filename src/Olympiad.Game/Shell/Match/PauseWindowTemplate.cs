using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Shell.Match;

/// <summary>The pause window over a match: resume, or leave for the menu. Built hidden; its animations run on real time.</summary>
public static class PauseWindowTemplate
{
    /// <summary>Nearly opaque, so art as big as the card under it does not peek out round its rounded corners.</summary>
    public const float Dim = 0.95f;

    public static InGamePopup Build(GameObject parent, StandardGameManager manager)
    {
        var root = parent.Child("PauseWindow").Stretch().Group().Hidden();
        WidgetParts.Backdrop(root, Dim);
        var content = root.Child("Content").Stretch();
        WidgetParts.Card(content, 820, 760, -20);
        var ribbon = WidgetParts.Ribbon(content, "Ribbon", Palette.Ink, 330, 700);
        ribbon.Title.gameObject.Localised("PAUSE_TITLE");
        var popup = root.Add<InGamePopup>(p => p.m_manager = manager);
        WidgetParts.WideButton(content, "Resume", Palette.Go, SharedIcons.Continue, "PAUSE_RESUME", "RESUME", 600, 0, 60,
            popup.PressNativeBackOnPause, KeyCode.Space, KeyCode.Return);
        WidgetParts.WideButton(content, "Home", Palette.Player2, SharedIcons.Home, "BUTTON_HOME", "MENU", 600, 0, -170,
            manager.GoToMenu, KeyCode.Backspace);
        popup.OnNativeBackPressed.AddListener(popup.PressNativeBackOnPause);
        root.Add<Animator>(animator =>
        {
            animator.controller = WidgetAnimations.Popup();
            animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        });
        return popup;
    }
}
