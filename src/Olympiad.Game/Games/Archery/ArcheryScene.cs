using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.Shell;
using Olympiad.Game.UI;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Archery;

/// <summary>
/// The archery range: player 1's field on the bottom half and player 2's (or the CPU's) turned to face the top, each
/// looking down its own lane at a board, with the bow, wind gauge, score and clock at the archer's end.
/// </summary>
public static class ArcheryScene
{
    public const string Name = "Archery";

    public static void Build(Scene scene)
    {
        ShellObjects.AddGameManager();
        // First in the scene: its set-up marks the CPU before the archers draw their first wind.
        var manager = new GameObject("AR_GameManager").Add<AR_GameManager>(ArcherySetup.Tuned);
        var canvas = Scene.Canvas("Canvas");
        var player1 = ArcheryFieldBuilder.Build(canvas, player: 1);
        var player2 = ArcheryFieldBuilder.Build(canvas, player: 2);
        canvas.Child("Divider").Band(0.5f, 12).Image(SharedArt.Pill, Palette.Paper);
        ArcheryScoreCardBuilder.TopSide(player2);
        ArcherySetup.Connect(manager, player1, player2);
        MatchWidgets.AddStandard(canvas, manager);
    }
}
