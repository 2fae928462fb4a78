/*
 * Builds the match's object tree from the back forward, then hands the manager the parts it runs.
 * The order follows the references: the goals give the marks and mouths, the puck needs the
 * manager, the strikers need the puck and their goal's mark, and the screen halves need the
 * strikers. Two numberings meet here: striker 1 is the top one, while player 1 steers the bottom
 * one.
 */
using Olympiad.Engine;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.Shell;
using Olympiad.Game.UI;
using Olympiad.Game.UI.Building;
using static Olympiad.Game.Games.AirHockey.HockeyGeometry;

namespace Olympiad.Game.Games.AirHockey;

/// <summary>
/// The air hockey match: the table fills the screen, split by the centre line; the blue striker guards the top
/// goal and the red one the bottom goal, and each half of the screen steers its own striker.
/// </summary>
public static class HockeyScene
{
    public const string Name = "Hockey";

    public static void Build(Scene scene)
    {
        ShellObjects.AddGameManager();
        var manager = new GameObject("HockeyManager").Add<Ctrl_GameHockey>(WithSounds);
        var canvas = Scene.Canvas("Canvas");
        canvas.Child("Arena").Stretch().Image(HockeyArt.Arena);
        var table = canvas.Child("Table").Centered(TableWidth, TableHeight).Image(HockeyArt.Table);
        var centreLine = table.Child("CentreLine").Centered(2 * FieldHalfWidth, 0).transform;
        HockeyWalls.Build(table);
        var (topGoal, topMouth) = HockeyGoals.Build(table, numJugador: 1);
        var (bottomGoal, bottomMouth) = HockeyGoals.Build(table, numJugador: 2);
        // The scores come before the puck and strikers among the table's children, so the moving
        // pieces are drawn over them.
        var topScore = HockeyScoreParts.Top(table);
        var bottomScore = HockeyScoreParts.Bottom(table);

        var puck = HockeyPieces.Puck(table, manager);
        var top = HockeyPieces.Striker(table, numJugador: 1, manager, centreLine, puck, topGoal);
        var bottom = HockeyPieces.Striker(table, numJugador: 2, manager, centreLine, puck, bottomGoal);
        var player1Half = HockeyControls.Half(canvas, bottom, player: 1);
        var player2Half = HockeyControls.Half(canvas, top, player: 2);

        manager.player1 = top;
        manager.player2 = bottom;
        manager.puck = puck;
        // Mouths go by striker number, top first; the halves and key hints below go by player, so
        // the bottom half is first there.
        manager.m_mouths = [topMouth, bottomMouth];
        manager.txtPuntos1 = topScore;
        manager.txtPuntos2 = bottomScore;
        // Serve1 lies where the puck is built, in the top half; Serve2 mirrors it.
        manager.posIni1 = table.Child("Serve1").Centered(0, 0, 0, ServeY).transform;
        manager.posIni2 = table.Child("Serve2").Centered(0, 0, 0, -ServeY).transform;
        manager.m_buttonsCG = [player1Half.Half, player2Half.Half];
        manager.m_keyHints = [player1Half.KeyHint, player2Half.KeyHint];
        MatchWidgets.AddStandard(canvas, manager);
    }

    private static void WithSounds(Ctrl_GameHockey manager)
    {
        manager.audioGolpe = HockeySounds.Hit;
        manager.audioGol = HockeySounds.Goal;
        manager.audioInicio = HockeySounds.Start;
    }
}
