/*
 * Assembles the dive in code: Build creates the manager, has the other Diving builders make the
 * halves, pads, lamps and middle row, then stores what they return in the manager's fields. The
 * halves come before the controls, which are parented to their roots, and before the row, which
 * has to draw over them.
 */
using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.Shell;
using Olympiad.Game.UI;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Diving;

/// <summary>
/// The dive: player 1's board and pool fill the lower half, player 2's the upper half turned to face the top; the
/// row of arrows and the press bar sit between them, and each player's pad and lamps in their own half.
/// </summary>
public static class DivingScene
{
    public const string Name = "Diving";

    /// <summary>
    /// Sizes both lamp rows and the arrow row alike, so each arrow has its lamp; at 5 the arrow row
    /// is 646 wide.
    /// </summary>
    public const int ShownArrows = 5;

    public static void Build(Scene scene)
    {
        ShellObjects.AddGameManager();
        var canvas = Scene.Canvas("Canvas");
        // Made before the halves because its m_sceneMaxPos decides how tall their scenery is
        // built.
        var manager = new GameObject("DivingManager").Add<DI_GameManager>(m => m.m_player2ReadsFromFarEnd = MatchSeating.TopTurned);
        var bottom = DivingHalf.Build(canvas, player: 1, manager.m_sceneMaxPos, manager.m_cloudsMaxPos);
        var top = DivingHalf.Build(canvas, player: 2, manager.m_sceneMaxPos, manager.m_cloudsMaxPos);
        var pad1 = DivingControls.Pad(bottom.Root, player: 1, KeyMap.Player1);
        var pad2 = DivingControls.Pad(top.Root, player: 2, KeyMap.Player2);
        var lamps1 = DivingControls.Lamps(bottom.Root, ShownArrows, out var lampRow1);
        var lamps2 = DivingControls.Lamps(top.Root, ShownArrows, out var lampRow2);
        // Not handed to the manager: the plate switches itself off at start when two play.
        DivingCpuPlate.Build(top.Root);
        var row = DivingRow.Build(canvas, ShownArrows);

        manager.m_floatScores = true;
        // In these pairs index 0 is player 1 and index 1 player 2; a swapped pair would show one
        // player's result in the other's half.
        manager.m_players = [bottom.Diver, top.Diver];
        manager.m_splashEffect = [bottom.Splash, top.Splash];
        manager.m_scenes = [bottom.Scenery, top.Scenery];
        manager.m_verdictGO = [bottom.VerdictPlate, top.VerdictPlate];
        manager.m_verdictTexts = [bottom.Verdict, top.Verdict];
        manager.m_sequenceCG = row.Row;
        manager.m_sequenceItems = row.Arrows;
        manager.m_memoTimersCG = row.TimerGroups;
        manager.m_memoTimers = row.Timers;
        manager.m_pressTimerRT = row.PressBar;
        manager.m_pressedSequences = [lampRow1, lampRow2];
        manager.m_P1_pressedSequenceItems = lamps1;
        manager.m_P2_pressedSequenceItems = lamps2;
        manager.m_buttons = [pad1.gameObject, pad2.gameObject];
        manager.m_buttonsCG = [pad1, pad2];
        manager.m_buttonOKClip = DivingSounds.ButtonOk;
        manager.m_buttonFailClip = DivingSounds.ButtonFail;
        manager.m_ticktackLoop = DivingSounds.TickTack;
        manager.m_screamClips = DivingSounds.Screams;
        manager.m_splashClip = DivingSounds.Splash;
        // Comes last so the standard widgets lie over the halves and the row.
        MatchWidgets.AddStandard(canvas, manager, withTieWindow: true);
    }
}
