using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.Shell;
using Olympiad.Game.UI;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Fencing;

/// <summary>
/// The fencing bout: the steel piste up the middle of the hall with the two fencers facing each other across it,
/// player 1's seat at the bottom and player 2's at the top (turned to face them; the CPU's plate in a one-player
/// match), the scoring machine beside the piste, a word over the piste for each parry, false start and touch, and the
/// shared match widgets over it all.
/// </summary>
public static class FencingScene
{
    public const string Name = "Fencing";

    public static void Build(Scene scene)
    {
        var shell = ShellObjects.AddGameManager();
        bool twoPlayers = shell.m_currentPlayerAmount == PlayerAmount.TWO_PLAYERS;
        bool player2Turned = MatchSeating.Player2WordsTurned;
        var canvas = Scene.Canvas("Canvas");
        canvas.Child("Hall").Stretch().Image(FencingArt.Hall);
        var gameArea = canvas.Child("GameArea").With<FencingGameArea>();
        FencingPisteParts.Field(gameArea);
        var area = gameArea.transform;

        var seat1 = FencingSeatParts.Seat(canvas, player: 0, facingTop: false);
        var seat2 = FencingSeatParts.Seat(canvas, player: 1, facingTop: player2Turned);
        var (strikes1, strikeLights1) = FencingSeatParts.Strikes(seat1, area);
        var (strikes2, strikeLights2) = FencingSeatParts.Strikes(seat2, area);
        var (controls1, button1) = FencingControls.Build(seat1, player: 0, facingTop: false);
        var (controls2, button2) = FencingControls.Build(seat2, player: 1, facingTop: player2Turned);
        if (!twoPlayers)
        {
            FencingCpuPlate.Build(seat2);
        }
        var (score1, points1) = FencingSeatParts.ScorePanel(seat1, player: 0, plainName: null, area);
        var (score2, points2) = FencingSeatParts.ScorePanel(seat2, player: 1, twoPlayers ? null : FencingCpuPlate.CpuName, area);
        var bout = FencingPisteParts.Bout(gameArea);

        var manager = new GameObject("FE_GameManager").Add<FE_GameManager>(m =>
        {
            m.m_attackSprite = FencingArt.AttackIcon;
            m.m_defenseSprite = FencingArt.DefenseIcon;
            m.m_playersMovement = bout.Movement;
            m.m_playersPositioner = bout.Positioner;
            m.m_sparkTemplate = FencingSpark.Template;
            m.m_effectContainer = bout.Effects;
            m.m_sparkOffset = FencingPisteParts.SparkOffset;
            m.m_strikesGO = [strikes1, strikes2];
            m.m_strikeManagers = [strikeLights1, strikeLights2];
            m.m_buttonsCG = [controls1, controls2];
            m.m_buttons = [button1, button2];
            m.m_players = bout.Fencers;
            m.m_scoreTexts = [score1, score2];
            m.m_scoreManagers = [points1, points2];
            WithSounds(m);
        });
        FencingScoringBox.Build(canvas, manager);
        FencingCallouts.Build(canvas, manager, player2Turned);
        MatchWidgets.AddStandard(canvas, manager, area);
    }

    private static void WithSounds(FE_GameManager manager)
    {
        manager.m_failClip = FencingSounds.FalseStart;
        manager.m_correctClip = FencingSounds.Touch;
        manager.m_applauseClip = FencingSounds.Applause;
        manager.m_swingClips = FencingSounds.Swings;
        manager.m_impactClips = FencingSounds.Impacts;
    }
}
