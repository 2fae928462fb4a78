using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.Shell;
using Olympiad.Game.UI;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Swimming;

/// <summary>
/// The swimming race: player 1's deck at the bottom with the marker and four colour buttons, the two lanes of the
/// pool across the middle with the race's progress between them, and the top deck for player 2 (turned to face
/// them) or the stands when the CPU swims.
/// </summary>
public static class SwimmingScene
{
    public const string Name = "Swimming";

    /// <summary>Each lane's centre lies this far from the screen's middle.</summary>
    public const float LaneOffset = 240;

    public static void Build(Scene scene)
    {
        var shell = ShellObjects.AddGameManager();
        bool twoPlayers = shell.m_currentPlayerAmount == PlayerAmount.TWO_PLAYERS;
        bool player2Turned = MatchSeating.Player2WordsTurned;
        var canvas = Scene.Canvas("Canvas");
        canvas.Child("Backdrop").Stretch().Image(SwimmingArt.PlayerDeck);
        var pool = SwimmingPoolParts.Column(canvas);
        var manager = canvas.Child("SW_GameManager").Add<SW_GameManager>(SwimmingSetup.Configure);

        var player1Side = pool.Child("Player1Side").Stretch();
        var player2Side = pool.Child("Player2Side").Stretch();
        if (player2Turned)
        {
            player2Side.FacingTop();
        }
        // Lane 1 first, so on a tick where both swimmers reach the wall, player 1's lane is processed first.
        var lane1 = SwimmingLane.Build(player1Side, 0, -LaneOffset);
        var lane2 = SwimmingLane.Build(player2Side, 1, player2Turned ? -LaneOffset : LaneOffset);
        var deck1 = SwimmingDeck.Deck(player1Side, 1);
        var deck2 = twoPlayers ? SwimmingDeck.Deck(player2Side, 2, towardsTop: !player2Turned) : SwimmingPoolParts.Stands(player2Side);
        SwimmingPoolParts.ProgressBand(pool, lane1, lane2, player2Turned);

        SwimmingDeck.Marker(deck1, lane1);
        manager.m_iaColorMarker = SwimmingDeck.Marker(deck2, lane2);
        manager.m_trackmanagers = [lane1, lane2];
        manager.m_buttonsCG = [SwimmingDeck.Buttons(deck1, 1, lane1, facingTop: false), SwimmingDeck.Buttons(deck2, 2, lane2, facingTop: player2Turned)];
        MatchWidgets.AddStandard(canvas, manager);
    }
}
