using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Shell;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Tests.Shell.Fixture;

/// <summary>The tap race's screen: player 2's half on top, player 1's below, one big button each, and the shared widgets.</summary>
public static class TapRaceScene
{
    public const string P1Key = "P1/Tap";
    public const string P2Key = "P2/Tap";

    public static void Build(Scene scene) => Build(scene, withTieWindow: false);

    public static void Build(Scene scene, bool withTieWindow)
    {
        ShellObjects.AddGameManager();
        // The manager comes first, so its frame tick sees a back press before the windows do.
        var manager = new GameObject("TapRaceManager").AddComponent<TapRaceManager>();
        var canvas = Scene.Canvas("Canvas");
        canvas.Child("Field").Stretch().Image(null, Palette.Sky);
        manager.m_buttonsCG[0] = Half(canvas, "P1", Palette.Player1, top: false, manager.PressP1, KeyCode.Z);
        manager.m_buttonsCG[1] = Half(canvas, "P2", Palette.Player2, top: true, manager.PressP2, KeyCode.M);
        MatchWidgets.AddStandard(canvas, manager, withTieWindow: withTieWindow);
    }

    private static CanvasGroup Half(GameObject canvas, string name, Color colour, bool top, Action press, KeyCode key)
    {
        var half = canvas.Child(name).Span(new Vector2(0, top ? 0.5f : 0), new Vector2(1, top ? 1 : 0.5f)).Group();
        if (top)
        {
            half.FacingTop();
        }
        WidgetParts.RoundButton(half, "Tap", colour, SharedIcons.Continue, 300, new Vector2(0.5f, 0.5f), 0, 0, press, key);
        return half.Get<CanvasGroup>();
    }
}
