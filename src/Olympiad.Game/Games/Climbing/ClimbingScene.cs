using Olympiad.Engine;
using Olympiad.Game.Games.OlderMatchFlow;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Climbing;

/// <summary>
/// The climbing race: the screen split into two walls, player 1's red climber on the bottom one and player 2's blue
/// one on the top one turned to face them, each with a timing bar and tap button at the player's own edge.
/// </summary>
public static class ClimbingScene
{
    public const string Name = "Climbing";

    /// <summary>Wall travel a climber must pass, not just reach, to win: seventeen good steps, or nine perfect ones.</summary>
    public const float WinHeight = -1440;

    public static void Build(Scene scene)
    {
        ShellObjects.AddGameManager();
        var canvas = Scene.Canvas("Canvas");
        var bottom = ClimbingHalf.Build(canvas, player: 1, WinHeight);
        var top = ClimbingHalf.Build(canvas, player: 2, WinHeight);
        canvas.Child("Divider").Band(0.5f, 12).Image(Content.Art.SharedArt.Pill, Content.Art.Palette.Ink);

        var manager = new GameObject("ClimbingManager").Add<CL_GameManager>(m =>
        {
            m.botController = bottom;
            m.topController = top;
            m.gameMusic = ClimbingSounds.GameMusic;
            m.correctClip = ClimbingSounds.Good;
            m.perfectClip = ClimbingSounds.Perfect;
            m.missClip = ClimbingSounds.Miss;
            m.m_buttonsCG = [bottom.transform.Find("Controls/TapButton")?.GetComponent<CanvasGroup>(),
                top.transform.Find("Controls/TapButton")?.GetComponent<CanvasGroup>()];
        });
        var widgets = LegacyMatchWidgets.Add(canvas, manager);
        widgets.CuentaAtras.audioTick = ClimbingSounds.Tick;
    }
}
