using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Games.Shared.Racing;
using Olympiad.Game.Model;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.Shell;
using Olympiad.Game.UI;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Athletics;

/// <summary>
/// The sprint: player 1's deck at the bottom, the two lanes across the middle with the race's progress between
/// them, and the top deck for player 2 (turned to face them) or the grandstand when the CPU runs.
/// </summary>
public static class AthleticsScene
{
    public const string Name = "Athletics";

    /// <summary>Each lane's centre lies this far from the screen's middle.</summary>
    private const float LaneOffset = 300;

    public static void Build(Scene scene)
    {
        var shell = ShellObjects.AddGameManager();
        _ = AthleticsIcon.Icon;
        bool twoPlayers = shell.m_currentPlayerAmount == PlayerAmount.TWO_PLAYERS;
        bool player2Turned = MatchSeating.Player2WordsTurned;
        var canvas = Scene.Canvas("Canvas");
        canvas.Child("Backdrop").Stretch().Image(StadiumArt.Backdrop);
        var stadium = StadiumParts.Column(canvas);
        var manager = canvas.Child("AT_GameManager").Add<AT_GameManager>(AthleticsSetup.Sounds);

        var player1Side = stadium.Child("Player1Side").Stretch();
        var player2Side = stadium.Child("Player2Side").Stretch();
        if (player2Turned)
        {
            player2Side.FacingTop();
        }
        // Lane 1 first, so on a tick where both runners reach the line, player 1's lane is processed first.
        var lane1 = LaneParts.Lane(player1Side, 1, -LaneOffset);
        var lane2 = LaneParts.Lane(player2Side, 2, player2Turned ? -LaneOffset : LaneOffset);
        var deck1 = StadiumParts.Deck(player1Side);
        var deck2 = twoPlayers ? StadiumParts.Deck(player2Side, towardsTop: !player2Turned) : CpuStand(player2Side);
        StadiumParts.ProgressBand(stadium, lane1, lane2, player2Turned);

        manager.m_trackmanagers = [lane1, lane2];
        manager.m_buttonsCG = [DeckParts.Controls(deck1, 1, lane1), DeckParts.Controls(deck2, 2, lane2)];
        AthleticsSetup.DebugLabels(player1Side, player2Side, manager);
        MatchWidgets.AddStandard(canvas, manager);
    }

    /// <summary>The grandstand above the CPU's lane, with the CPU's name by the lane as a player's deck has theirs.</summary>
    private static GameObject CpuStand(GameObject side)
    {
        var stand = StadiumParts.Grandstand(side);
        RaceCpuName.Build(stand, Palette.Player2);
        return stand;
    }
}
