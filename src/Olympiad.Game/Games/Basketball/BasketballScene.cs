/*
 * Builds the match's object tree in one pass and holds no state of its own. Build makes the
 * managers, then a canvas with a courts layer, where one builder is run per player, and then the
 * CPU object. WithSounds and Tuned are callbacks that fill a component's fields as it is added.
 * BasketballWiring.Connect comes after both courts and the CPU because it takes all of them as
 * arguments, and the match widgets go onto the canvas last.
 */
using Olympiad.Engine;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.Shell;
using Olympiad.Game.UI;
using Olympiad.Game.UI.Building;
using static Olympiad.Game.Games.Basketball.BasketballGeometry;

namespace Olympiad.Game.Games.Basketball;

/// <summary>
/// The basketball scene: player 1's court on the bottom half, player 2's (or the CPU's) turned to face the top,
/// their scoreboards meeting in the middle, and the shared match widgets over them.
/// </summary>
public static class BasketballScene
{
    public const string Name = "Basketball";

    public static void Build(Scene scene)
    {
        ShellObjects.AddGameManager();
        var manager = new GameObject("BA_GameManager").Add<BA_GameManager>(WithSounds);
        var canvas = Scene.Canvas("Canvas");
        var courts = canvas.Child("Courts").Stretch();
        var placer = courts.Add<BA_CourtPlacer>(Tuned);
        // Made once and handed to both courts, so a change to this template reaches both players.
        var ball = BasketballBallTemplate.Create();
        var bottom = BasketballCourtBuilder.Build(courts, player: 1, ball);
        var top = BasketballCourtBuilder.Build(courts, player: 2, ball);
        // Added whatever the mode, as nothing here checks for a one-player match. Its court and
        // aim both come from the top side, so the CPU can only stand in for player 2.
        var cpu = courts.Child("CPU").Add<BA_IA>(ia =>
        {
            ia.campo = top.Court;
            ia.goObj = top.CpuAim;
        });
        BasketballWiring.Connect(manager, placer, cpu, bottom, top);
        MatchWidgets.AddStandard(canvas, manager);
    }

    private static void WithSounds(BA_GameManager manager)
    {
        manager.m_basketAmbienceClip = BasketballSounds.Arena;
        manager.m_ballBounceClip = BasketballSounds.Bounce;
        manager.m_ballHitsRimClip = BasketballSounds.Rim;
        manager.m_ballThroughNetClip = BasketballSounds.Swish;
        manager.m_finalBuzzClip = BasketballSounds.FinalBuzz;
        manager.m_fewTimeBuzzClip = BasketballSounds.FewTime;
        manager.m_scoreClip = BasketballSounds.Score;
    }

    /// <summary>This arena's floor, ball areas, basket and aim, as shares of the court background.</summary>
    private static void Tuned(BA_CourtPlacer placer)
    {
        placer.m_ballSpawnerMinY = FloorTop;
        placer.m_ballSpawnerMaxY = BallAreaTop;
        // The CPU's spawn heights take the same two limits as the player's, so moving FloorTop or
        // BallAreaTop shifts both.
        placer.m_IAballSpawnerMinY = FloorTop;
        placer.m_IAballSpawnerMaxY = BallAreaTop;
        placer.m_basketBoardCollisionPoints = BoardPath;
        placer.m_basketRingPos = RingCentre;
        placer.m_basketRingRadius = RingRadius;
        (placer.m_topBasketColliderMinX, placer.m_topBasketColliderMinY) = (TopArea.Min.x, TopArea.Min.y);
        (placer.m_topBasketColliderMaxX, placer.m_topBasketColliderMaxY) = (TopArea.Max.x, TopArea.Max.y);
        (placer.m_botBasketColliderMinX, placer.m_botBasketColliderMinY) = (BotArea.Min.x, BotArea.Min.y);
        (placer.m_botBasketColliderMaxX, placer.m_botBasketColliderMaxY) = (BotArea.Max.x, BotArea.Max.y);
        (placer.m_iaTargetX, placer.m_iaTargetY) = (CpuAim.x, CpuAim.y);
    }
}
