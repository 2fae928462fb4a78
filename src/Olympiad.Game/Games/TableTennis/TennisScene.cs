using Olympiad.Engine;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.Shell;
using Olympiad.Game.UI;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.TableTennis;

/// <summary>
/// The table tennis match: the green table seen from above in the middle of the hall, the top bat (player 2 or the
/// CPU) and the bottom bat (player 1) at its ends, each player's two buttons in their band of the screen, and the
/// score stand beside the net.
/// </summary>
public static class TennisScene
{
    public const string Name = "Tennis";

    public const float ButtonsY = 178;
    public const float CpuPlateY = -140;

    public static void Build(Scene scene)
    {
        ShellObjects.AddGameManager();
        var canvas = Scene.Canvas("Canvas");
        canvas.Child("Hall").Stretch().Image(TennisArt.Hall);
        var bottom = TennisSeatParts.Seat(canvas, player: 1);
        var top = TennisSeatParts.Seat(canvas, player: 2);
        var manager = new GameObject("TennisManager").Add<Ctrl_GamePingPong>(WithSounds);

        var table = TennisTableParts.Table(canvas);
        var batTop = TennisBatParts.Bat(table, iJugador: 1, manager);
        var batBottom = TennisBatParts.Bat(table, iJugador: 2, manager);
        var balls = TennisTableParts.Balls(table, manager);
        var sparks = TennisTableParts.Sparks(table);

        var buttons1 = TennisButtonRow.Build(bottom, batBottom, KeyMap.Player1, player: 1, ButtonsY, facingTop: false);
        var buttons2 = TennisButtonRow.Build(top, batTop, KeyMap.Player2, player: 2, -ButtonsY, facingTop: MatchSeating.TopTurned);
        var board = TennisScoreBoard.Build(canvas, manager.puntosMax);
        var cpuPlate = TennisCpuPlate.Build(top, CpuPlateY);
        top.With<TennisTopSeat>(seat =>
        {
            seat.m_cpuPlate = cpuPlate;
            seat.m_playerName = board.Top.Name;
            seat.m_cpuName = board.CpuName;
            seat.m_scoreHalf = board.Top.Root.transform;
        });

        manager.palaArriba = batTop;
        manager.palaAbajo = batBottom;
        manager.lPelotas = balls;
        manager.goParticulaGolpe = sparks;
        manager.goBotonesTop = buttons2.gameObject;
        manager.txtPuntosP1 = board.Top.Score;
        manager.txtPuntosP2 = board.Bottom.Score;
        manager.m_buttonsCG = [buttons1, buttons2];
        manager.m_serveHints = [TennisServePrompt.Build(table, facingTop: false), TennisServePrompt.Build(table, facingTop: true)];
        MatchWidgets.AddStandard(canvas, manager);
    }

    private static void WithSounds(Ctrl_GamePingPong manager)
    {
        manager.audio_golpePelota = TennisSounds.Hit;
        manager.audio_botePelota = TennisSounds.Bounce;
        manager.m_pointClip = TennisSounds.Point;
    }
}
