using Olympiad.Engine;
using Olympiad.Game.Games.Athletics;
using Olympiad.Game.Model;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.Shell;
using Olympiad.Game.UI;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.LongJump;

/// <summary>
/// The long jump: player 1's deck at the bottom with the run and jump buttons, the two lanes with runway, board and
/// sand pit across the middle, each player's distance on the band between them, and the top deck for player 2
/// (turned to face them) or the grandstand when the CPU jumps.
/// </summary>
public static class LongJumpScene
{
    public const string Name = "LongJump";

    /// <summary>Each lane's centre lies this far from the screen's middle.</summary>
    private const float LaneOffset = 300;

    public static void Build(Scene scene)
    {
        var shell = ShellObjects.AddGameManager();
        _ = LongJumpIcons.Icon;
        bool twoPlayers = shell.m_currentPlayerAmount == PlayerAmount.TWO_PLAYERS;
        bool player2Turned = MatchSeating.Player2WordsTurned;
        var canvas = Scene.Canvas("Canvas");
        canvas.Child("Backdrop").Stretch().Image(StadiumArt.Backdrop);
        var stadium = StadiumParts.Column(canvas);
        var manager = canvas.Child("LJ_GameManager").Add<LJ_GameManager>(LongJumpSetup.Sounds);

        // The band goes first, under the distance plates each side puts on it.
        LongJumpBand.Build(stadium);
        var player1Side = stadium.Child("Player1Side").Stretch();
        var player2Side = stadium.Child("Player2Side").Stretch();
        if (player2Turned)
        {
            player2Side.FacingTop();
        }
        var lane1 = LongJumpLane.Build(player1Side, 1, -LaneOffset, manager);
        var lane2 = LongJumpLane.Build(player2Side, 2, player2Turned ? -LaneOffset : LaneOffset, manager);
        var deck1 = StadiumParts.Deck(player1Side);
        var deck2 = twoPlayers ? StadiumParts.Deck(player2Side, towardsTop: !player2Turned) : StadiumParts.Grandstand(player2Side);
        LongJumpBand.Plate(player1Side, lane1, cpu: false, aboveMiddle: false);
        LongJumpBand.Plate(player2Side, lane2, cpu: !twoPlayers, aboveMiddle: !player2Turned);

        // In one-player mode player 2's controls are there but hidden: the CPU reads whether its run button is on.
        var controls1 = LongJumpDeck.Build(deck1, 1);
        var controls2 = LongJumpDeck.Build(deck2, 2);
        Wire(lane1, controls1);
        Wire(lane2, controls2);
        manager.m_trackmanagers = [lane1, lane2];
        manager.m_runBbuttons = [controls1.Run, controls2.Run];
        manager.m_jumpButtons = [controls1.Jump, controls2.Jump];
        manager.m_buttonsCG = [controls1.Group, controls2.Group];
        LongJumpSetup.DebugLabels(player1Side, player2Side, manager);
        MatchWidgets.AddStandard(canvas, manager, withTieWindow: true);
    }

    private static void Wire(LJ_TrackManager lane, LongJumpDeck.Controls controls)
    {
        lane.m_RunButton = controls.Run;
        lane.m_JumpButton = controls.Jump;
    }
}
