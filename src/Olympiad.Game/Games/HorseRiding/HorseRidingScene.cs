using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Games.Shared.Racing;
using Olympiad.Game.Model;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.Shell;
using Olympiad.Game.UI;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.HorseRiding;

/// <summary>
/// The course: player 1's deck at the bottom, the two lanes across the middle, and the top deck for player 2 (turned
/// to face them) or a stand of spectators' flags when the CPU rides.
/// </summary>
public static class HorseRidingScene
{
    public const string Name = "HorseRiding";

    /// <summary>Each lane's centre lies this far from the screen's middle.</summary>
    private const float LaneOffset = 300;

    /// <summary>From the screen's middle to the outer edge of a lane.</summary>
    private const float LanesReach = 500;

    /// <summary>The lanes hold three track parts, so the race keeps to the portrait width however wide the window is.</summary>
    private const float ColumnWidth = 1080;

    public static void Build(Scene scene)
    {
        var shell = ShellObjects.AddGameManager();
        _ = HorseRidingIcon.Icon;
        bool twoPlayers = shell.m_currentPlayerAmount == PlayerAmount.TWO_PLAYERS;
        bool player2Turned = MatchSeating.Player2WordsTurned;
        var canvas = Scene.Canvas("Canvas");
        canvas.Child("Backdrop").Stretch().Image(HorseRidingIcon.Backdrop);
        var course = Column(canvas);
        var manager = canvas.Child("HR_GameManager").Add<HR_GameManager>(Sounds);

        var player1Side = course.Child("Player1Side").Stretch();
        var player2Side = course.Child("Player2Side").Stretch();
        if (player2Turned)
        {
            player2Side.FacingTop();
        }
        // Lane 1 first, so on a tick where both horses reach the line, player 1's lane is processed first.
        var lane1 = HorseLane.Lane(player1Side, 1, -LaneOffset);
        var lane2 = HorseLane.Lane(player2Side, 2, player2Turned ? -LaneOffset : LaneOffset);
        var deck1 = Deck(player1Side, towardsTop: false);
        var deck2 = Deck(player2Side, towardsTop: !player2Turned);
        HorseCourseParts.ProgressBand(course, lane1, lane2, player2Turned);
        if (!twoPlayers)
        {
            HorseCourseParts.Stand(deck2);
            RaceCpuName.Build(deck2, Palette.Player2);
        }

        manager.m_trackmanagers = [lane1, lane2];
        manager.m_buttonsCG = [HorseDeck.Controls(deck1, 1, lane1), HorseDeck.Controls(deck2, 2, lane2)];
        manager.m_runBbuttons = [lane1.m_RunButton, lane2.m_RunButton];
        manager.m_jumpButtons = [lane1.m_JumpButton, lane2.m_JumpButton];
        MatchWidgets.AddStandard(canvas, manager);
    }

    private static void Sounds(HR_GameManager manager)
    {
        manager.m_backgroundMusic = HorseRidingSounds.RidingMusic;
        manager.m_footstepClip = HorseRidingSounds.Hoofbeat;
        manager.m_shootClip = HorseRidingSounds.StartBell;
        manager.m_applauseClip = HorseRidingSounds.FinishCheer;
        manager.m_obstacleHitClip = HorseRidingSounds.ObstacleHit;
        manager.m_obstacleFallClip = HorseRidingSounds.ObstacleFall;
    }

    private static GameObject Column(GameObject canvas)
    {
        var column = canvas.Child("Course");
        var rect = column.transform;
        rect.anchorMin = new Vector2(0.5f, 0);
        rect.anchorMax = new Vector2(0.5f, 1);
        rect.pivot = new Vector2(0.5f, 0.5f);
        rect.sizeDelta = new Vector2(ColumnWidth, 0);
        return column;
    }

    /// <summary>A player's deck, from the outer edge of their lane to the screen's edge, as the side is turned.</summary>
    private static GameObject Deck(GameObject side, bool towardsTop)
    {
        var deck = side.Child("Deck").Image(HorseRidingIcon.DeckPanel);
        var rect = deck.transform;
        rect.anchorMin = new Vector2(0, towardsTop ? 0.5f : 0);
        rect.anchorMax = new Vector2(1, towardsTop ? 1 : 0.5f);
        rect.pivot = new Vector2(0.5f, 0.5f);
        rect.offsetMin = new Vector2(0, towardsTop ? LanesReach : 0);
        rect.offsetMax = new Vector2(0, towardsTop ? 0 : -LanesReach);
        deck.Child("Kerb").Band(towardsTop ? 0 : 1, 10).Image(null, Palette.Paper);
        return deck;
    }
}
